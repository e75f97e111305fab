/*
 * Maps the simple name of each concrete component class, as a layout's tag writes it, to its type.
 */
namespace LastSeen.Engine;

/// <summary>The component classes that a layout can name.</summary>
internal sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> byName = [];

    public ComponentTypes()
    {
        // Later entries overwrite earlier ones, so a class from the options' assemblies replaces
        // an engine class of the same name.
        foreach (var assembly in Stage.Current.Options.ComponentAssemblies.Prepend(typeof(Component).Assembly))
        {
            foreach (var type in assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract))
                byName[type.Name] = type;
        }
    }

    public static Type? Find(string name) => Stage.Single<ComponentTypes>().byName.GetValueOrDefault(name);
}
