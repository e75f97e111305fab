/*
 * Loads the art once, then builds one rig for each appearance and uses it for the rig file, the
 * portrait and the card, so the three agree. Icons follow in a separate pass, because they depend
 * on the garments and not on who wears them.
 */
namespace LastSeen.Tools.Wardrobe;

/// <summary>Writes the heroine's rigs, portraits and cards, and an icon for each garment.</summary>
internal sealed class WardrobeGenerator : IGenerator
{
    public string Name => "wardrobe";

    public void Generate(Workspace workspace)
    {
        var art = new WardrobeArt(workspace);
        var pictures = new WardrobePictures(art);
        // The number comes from the order of the appearances and ends up in three file names, so
        // reordering them renames the output.
        foreach (var (number, appearance) in art.Appearances.Index())
        {
            var rig = HeroineRig.Build(art, appearance);
            workspace.Write($"Models/NZ_{number}.rig", rig.ToString());
            workspace.Write($"Textures/Heads/NZ_{number}.svg", pictures.Portrait(rig, appearance));
            workspace.Write($"Textures/Appearances/NZ_{number}.svg", pictures.Card(rig, appearance));
        }

        foreach (var garment in art.Garments)
            workspace.Write($"{garment.IconPath}.svg", pictures.Icon(garment));
    }
}
