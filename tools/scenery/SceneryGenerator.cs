/*
 * Finds the concrete subclasses of Place by reflection and writes each as an SVG named after its
 * class, so a new background needs no registration, just a public constructor without parameters.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Draws every <see cref="Place"/> as a background.</summary>
internal sealed class SceneryGenerator : IGenerator
{
    public string Name => "scenery";

    public void Generate(Workspace workspace)
    {
        var places = typeof(Place).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Place)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<Place>();
        foreach (var place in places)
            workspace.Write($"Textures/Backgrounds/{place.Name}.svg", place.ToSvg());
    }
}
