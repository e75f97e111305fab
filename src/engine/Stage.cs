namespace LastSeen.Engine;

/// <summary>
/// One run of a game. It owns all mutable state; the static members of the engine and of the game are doors into the
/// stage that is current on the calling thread.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> singles = [];
    private readonly Dictionary<Type, Component> latest = [];
    private readonly Random random;
    private readonly FileStream folderLock;
    private bool disposed;

    /// <exception cref="DataFolderException">The data folder cannot be used, or another run holds it.</exception>
    public Stage(StageOptions options)
    {
        Options = options;
        NativeHeap.KeepRegionsFew();
        random = new Random(options.RandomSeed);
        folderLock = DataFolder.Claim(options.DataFolder, options.Language);
        MakeCurrent();
        Writer = new BackgroundWriter(failure => options.Log(LogLevel.Error, $"Could not save: {failure.Message}"));
        Notices = new StorageNotices(options.Log);
        try
        {
            Store = new StoreFile(
                Path.Combine(options.DataFolder, KeyValueStore.FileName), Writer, Notices, options.Log, options.Language);
        }
        catch (DataFolderException)
        {
            folderLock.Dispose();
            throw;
        }

        Resources = new ResourceCache(options.ContentFolders);
        Root = SceneObject.CreateRoot(this);
        Input = new InputRouter(this);
        Renderer = new Renderer(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public static Random Random => Current.random;

    public StageOptions Options { get; }

    /// <summary>The invisible parent of every top-level object.</summary>
    public SceneObject Root { get; }

    public InputRouter Input { get; }

    public Renderer Renderer { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>Writes files in order, off the frame. Closing the stage waits for it.</summary>
    public BackgroundWriter Writer { get; }

    /// <summary>What the player has to hear of the data folder: saves that fail, files that were set aside.</summary>
    public StorageNotices Notices { get; }

    internal StoreFile Store { get; }

    internal ResourceCache Resources { get; }

    /// <summary>The run's one instance of a plain class, created on first use.</summary>
    public static T Single<T>()
        where T : class, new()
    {
        // Resources are also read ahead on other threads, and some of them share the run's instances.
        var singles = Current.singles;
        lock (singles)
        {
            if (!singles.TryGetValue(typeof(T), out var instance))
                singles[typeof(T)] = instance = new T();
            return (T)instance;
        }
    }

    /// <summary>
    /// The component of exactly this class that was created last, even if it has been destroyed since.
    /// </summary>
    public static T? Latest<T>()
        where T : Component => (T?)Current.latest.GetValueOrDefault(typeof(T));

    /// <summary>The component of exactly this class that was created last, unless it has been destroyed.</summary>
    public static T? Live<T>()
        where T : Component => Latest<T>() is { Exists: true } component ? component : null;

    /// <summary>As <see cref="Latest{T}"/>, for a component that the scene promises.</summary>
    public static T Require<T>()
        where T : Component =>
        Latest<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Runs a handler so that its failure is logged and ends nothing but the handler.</summary>
    public static void Guard(Action? handler) => Guard(handler, static run => run?.Invoke());

    public static void Guard<T>(T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public void MakeCurrent() => current = this;

    /// <summary>Does work for this stage on any thread, and leaves the thread's own stage as it was.</summary>
    internal T OnBehalf<T>(Func<T> work)
    {
        var before = current;
        current = this;
        try
        {
            return work();
        }
        finally
        {
            current = before;
        }
    }

    /// <summary>Destroys the scene and waits until everything that was stored is on disk.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        // Last first, so that the objects that a run began with outlive those that rely on them.
        while (Root.ChildCount > 0)
            Root.Child(Root.ChildCount - 1).DestroyNow();
        Store.Flush();
        Renderer.Dispose();
        folderLock.Dispose();
        current = null;
    }

    internal void NoteCreated(Component component) => latest[component.GetType()] = component;
}
