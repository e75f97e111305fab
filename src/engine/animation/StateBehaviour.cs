namespace LastSeen.Engine;

/// <summary>Code that an animator file attaches to a state by class name. One instance serves every animator.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEntered(Animator animator) { }

    public virtual void OnStateLeft(Animator animator) { }

    internal static StateBehaviour? Create(string className) => Stage.Current.Options.ComponentAssemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.Name == className && type.IsSubclassOf(typeof(StateBehaviour)))
        .Select(type => (StateBehaviour?)Activator.CreateInstance(type))
        .FirstOrDefault();
}
