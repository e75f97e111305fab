/*
 * Checks two drawn parts of the game: a polygon line built from an XML layout, by its points and
 * its pixels, and the colour screen, by its button sizes and its log.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class VariantTests
{
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 200)]
    public void The_polygon_starts_at_the_top_and_runs_clockwise_within_its_limits(bool clampMax, float east)
    {
        using var player = new Player(Setup.Bare.With("Polygon.xml", $"""
            <Line Name="Polygon" Size="0,0" Position="10,20">
              <AttrLine numbers="0.5,2,-1,1" size="100" realTimeUpdate="true" clampMax="{clampMax}" />
            </Line>
            """));
        // The last point (-90, 20) and the first (10, 70) have their middle at (-40, 45), the
        // centre of this square. It changes only if the outline is closed.
        var closingEdge = new Rect(-42, 43, 4, 4);
        var blank = Screen.Capture(closingEdge);

        var line = Resources.Require<Layout>("Polygon").Create(SceneObject.FindInScene("Canvas")).Get<Line>();
        player.Steps(2);

        // Each number times 100 is a distance from (10, 20): 0.5 gives 50 up, 2 gives 200 east or
        // 100 when clamped, and -1 becomes 0 either way.
        Assert.Equal([new(10, 70), new(10 + east, 20), new(10, 20), new(-90, 20)], line.Points.Select(Vector2.Round));
        Assert.NotEqual(blank, Screen.Capture(closingEdge));
    }

    [Fact]
    public void The_colour_screen_marks_one_colour_and_asks_for_clothes_first()
    {
        using var player = new Setup().Returning().Launched().ReachesHome();
        Panels.Open<ClothesTransformation>(EnumScene.CLOTHESTRANSFORMATION)!.AllClothesView();

        player.Taps("ChoiceColorButton_1").Taps("ChoiceColorButton_3").Taps("OKButton")
            .Screenshots("wardrobe-variants");

        var colours = Wardrobes.Shown("ChoiceColorContent").Children;
        // The third button alone is enlarged, so the second choice has put the first one back to
        // its normal size.
        Assert.Equal([1, 1, 1.1f, 1, 1], colours.Select(button => button.Scale.X));
        Assert.Contains("请选择服装", player.LogLines);
    }
}
