/*
 * Puts on every row of ClothesInfo in turn, for each of three heroine rigs, and compares the parts
 * that the rig then shows with the base parts that should remain plus the garment named by the
 * item's icon.
 */
namespace LastSeen.Tests;

/// <summary>The clothes table and the heroine's art are written apart, so these hold them together.</summary>
public sealed class HeroineRigTests
{
    [Theory]
    [InlineData("Models/NZ_0")]
    [InlineData("Models/NZ_1")]
    [InlineData("Models/NZ_2")]
    public void Every_item_shows_the_garment_of_its_icon_and_leaves_her_covered(string path)
    {
        using var player = new Player(Setup.Bare);
        var tables = new ShippedTables(english: true);
        var model = Rig.Create(path);
        string[] underneath = ["Skin", "OwnHair", "Camisole", "Shorts"];
        // Base parts that an item hides, by its ParamId; an item with another ParamId hides
        // nothing, so all four stay expected.
        var replaced = new Dictionary<string, string[]>
        {
            ["Hair"] = ["OwnHair"],
            ["Dress"] = ["Camisole", "Shorts"],
            ["Top"] = ["Camisole"],
            ["Bottom"] = ["Shorts"],
        };

        foreach (var item in tables.All["ClothesInfo"])
        {
            var parameter = model.Find<RigParameter>("Parameters/" + item["ParamId"]);
            parameter.Value = item.Number("ParamValue");
            model.Get<Animator>().Play(NameOf(item, "AnimationRes"));
            player.Steps();

            var expected = underneath.Except(replaced.GetValueOrDefault(item["ParamId"], []));
            // Names are cut at the first dot, so several pieces of one garment count once.
            var shown = model.Get<RigModel>().ShownParts.Select(part => part.Split('.')[0]).Distinct();
            Assert.Equal(expected.Append(NameOf(item, "IconRes")).Order(), shown.Order());
            // The model serves the whole loop, and the next item may drive another parameter.
            parameter.Value = 0;
        }

        string NameOf(ShippedRow item, string column) => Path.GetFileName(tables.PathOf(item.Number(column)));
    }
}
