namespace LastSeen.Game;

/// <summary>
/// The heroine's full-length model. Until it has been loaded, and for parameters it lacks, it does nothing.
/// </summary>
public sealed class Heroine
{
    private const string ModelPath = "Models/NZ_";
    private const int FirstAppearance = 0;
    private const float CrossFadeSeconds = 0.5f;

    private readonly SceneObject NZModelParent = new("NZModelParent");
    private SceneObject? model;

    /// <summary>
    /// Reads the chosen appearance ahead, for a wardrobe that opens behind a fade or a leaving panel. Before the
    /// appearance is chosen the wardrobe shows none, and the one chosen is read ahead then.
    /// </summary>
    public static void Prepare()
    {
        if (SaveGame.Record.RaceChoice)
            Resources.Prepare<Rig>(ModelPath + SaveGame.Record.Race);
    }

    /// <summary>Shows the appearance that the player chose.</summary>
    public void Load(string name, float scale, Vector2 position, float depth = 0)
    {
        var rig = Resources.Load<Rig>(ModelPath + SaveGame.Record.Race)
            ?? Resources.Require<Rig>(ModelPath + FirstAppearance);
        model = rig.Create(NZModelParent);
        (model.Name, model.Scale, model.LocalPosition, model.Depth) = (name, new Vector2(scale), position, depth);
    }

    public void Redress()
    {
        foreach (var item in ClothesManager.Instance.WornRows)
            Set(Parameter(item.ParamId), item.ParamValue);
    }

    public void Undress()
    {
        foreach (var item in ClothesManager.Instance.WornRows)
            Set(Parameter(item.ParamId), 0);
    }

    public RigParameter? Parameter(string name) => model?.TryChild($"Parameters/{name}")?.TryGet<RigParameter>();

    public void Set(RigParameter? parameter, float value)
    {
        parameter?.Value = value;
        model?.Get<RigModel>().ForceUpdate();
    }

    public void Play(string state) => model?.Get<Animator>().CrossFade(state, CrossFadeSeconds);

    public void Destroy() => NZModelParent.Destroy();
}
