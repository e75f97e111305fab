/*
 * Checks how layout files become scene objects, and how mistakes in them are reported. Most tests
 * put small files into a bare setup, create a player and only then build the layout, because the
 * files come from that player's setup. Failures are checked down to file, line and column, since
 * that is what the writer of a layout has to go by.
 */
namespace LastSeen.Tests;

public class LayoutTests
{
    [Fact]
    public void Includes_styles_and_references_come_together()
    {
        using var player = Showing.Layout("""
            <Probe Name="root" Target="Go" Labels="Go/Label, Note">
              <Include Layout="Widgets/QuietButton" Name="Go" label="Go" zh="走" Anchor="bottom wide" Size="0,100"
                       Margin="40,0,10,0">
                <Text Name="Note" Style="Heading" FontSize="20" Material="@Label" />
              </Include>
            </Probe>
            """, out var root, Setup.Bare with { Language = Language.Chinese });
        var probe = root.Get<Probe>();

        // Note takes its material from Label by reference, so a change made through the first
        // label must show on the second.
        probe.Labels[0].MaterialAlpha = 0.5f;

        // The margins of 40 and 10 leave 700 of a width of 750. The left edge is therefore at -375
        // + 40 = -335.
        Assert.Equal(new Rect(-335, -812, 700, 100), probe.Target!.ScreenBounds);
        Assert.Equal("走", probe.Labels[0].Value);
        Assert.Equal(
            (true, 20f, 0.5f), (probe.Labels[1].Bold, probe.Labels[1].FontSize, probe.Labels[1].MaterialAlpha));
    }

    /// <summary>
    /// Each element is put on the second line of Broken.xml, hence the fixed line in the check. The
    /// last row makes the file include itself, which has to end in an error rather than in endless
    /// building.
    /// </summary>
    [Theory]
    [InlineData("""<Image Name="x" Radius="round" />""", "Radius")]
    [InlineData("""<Image Name="x" Colour="#ffffff" />""", "Colour")]
    [InlineData("""<Probe Target="nobody" />""", "Target")]
    [InlineData("""<Text Name="x" Style="Fancy" />""", "Style")]
    [InlineData("""<Imgae Name="x" />""", "Imgae")]
    [InlineData("""<Include Layout="Broken" />""", "Layout")]
    public void A_mistake_names_the_file_the_line_and_the_field(string element, string field)
    {
        using var player = new Player(Setup.Bare.With("Broken.xml", $"<Object Name=\"root\">\n{element}\n</Object>"));

        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Broken"));

        Assert.StartsWith("Broken.xml, line 2, column ", mistake.Message);
        Assert.Contains(field, mistake.Message);
    }

    [Theory]
    [InlineData("<Object Name=\"root\">\n  <Image Name=\"x\"", "line 2, column ")]
    [InlineData("<!DOCTYPE a [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;\">]>\n<Object Name=\"&b;\" />",
        "line 2, column ")]
    public void A_damaged_layout_file_is_named_with_its_line_and_column(string text, string where)
    {
        using var player = new Player(Setup.Bare.With("Broken.xml", text));

        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Broken"));

        Assert.StartsWith($"Broken.xml, {where}", mistake.Message);
        // The XML reader of .NET ends its own messages with a line and position; the place must
        // not be given a second time in that form.
        Assert.DoesNotContain("position", mistake.Message);
    }

    /// <summary>
    /// The first row is too deep within one file. In the second, neither file passes 64 alone, but
    /// 40 and 30 make 70, so the depth has to be counted across includes.
    /// </summary>
    [Theory]
    [InlineData(20_000, 1)]
    [InlineData(40, 30)]
    public void A_layout_too_deep_to_build_is_refused_at_its_place(int ownDepth, int includedDepth)
    {
        static string Nested(int depth, string inside) =>
            string.Concat(Enumerable.Repeat("<Object Name=\"o\">", depth)) + inside
            + string.Concat(Enumerable.Repeat("</Object>", depth));
        var setup = Setup.Bare.With("Deep.xml", Nested(ownDepth, "<Include Layout=\"Inner\" />"))
            .With("Inner.xml", Nested(includedDepth, ""));
        using var player = new Player(setup);

        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Deep"));

        Assert.Contains("more than 64 deep", mistake.Message);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_layout_that_fails_in_play_stops_the_game_on_a_screen_that_says_where(Language language)
    {
        // Column 2 is where the element's name starts, just after the bracket.
        const string complaint = "Broken.xml, line 2, column 2: there is no component Imgae.";
        var setup = Setup.Bare.With("Broken.xml", "<Object Name=\"root\">\n<Imgae Name=\"x\" />\n</Object>");
        using var player = new Player(setup with { Language = language });

        player.SeesError("Broken.xml", () => Stage.Guard(() => Layout.Create("Broken"))).Sees(complaint);
        // A second failure must not replace the first: the reason checked below is still the one
        // from Broken.xml.
        player.SeesError("Missing.xml", () => Stage.Guard(() => Layout.Create("Missing")));

        Assert.Equal(complaint, FailureScreen.Reason);
        player.Screenshots("failure-layout");
    }

    [Fact]
    public void A_picture_that_a_layout_names_and_that_is_missing_is_drawn_empty_with_one_line()
    {
        var area = new Rect(-50, -50, 100, 100);
        using var player = new Player(Setup.Bare.With("Subject.xml", """
            <Object Name="root">
              <Image Name="x" Picture="Textures/none" Size="100" />
            </Object>
            """));
        // Taken before the layout exists, so it shows what the area looks like with nothing drawn
        // in it.
        var empty = Screen.Capture(area);
        SceneObject? root = null;

        // Column 19 is where the Picture attribute starts, so the message points at the attribute
        // and not at its element.
        player.SeesError("Subject.xml, line 2, column 19: there is no picture at Textures/none", () =>
            root = Layout.Create("Subject", SceneObject.FindInScene("Canvas")));

        Assert.NotNull(root!.Find<Image>("x").Picture);
        Assert.Equal(empty, Screen.Capture(area));
        // More frames give an error that is repeated with each drawing the chance to appear.
        player.Steps(10);
    }

    [Fact]
    public void A_layout_read_ahead_is_made_as_written_and_a_mistake_in_one_is_still_reported()
    {
        using var player = new Player((Setup.Bare with { Live = true })
            .With("Good.xml", """<Object Name="root"><Text Name="Note" Style="Heading" /></Object>""")
            .With("Broken.xml", "<Object Name=\"root\">\n<Imgae Name=\"x\" />\n</Object>"));
        Resources.Prepare<Layout>("Good");
        Resources.Prepare<Layout>("Broken", soon: false);
        // Time for the reads to happen on their own thread rather than in the loads below.
        SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(300));

        Assert.True(Layout.Create("Good").Find<Text>("Note").Bold);
        // The mistake was met while reading ahead, where nobody could catch it; it has to be
        // thrown to the caller who asks for the layout.
        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Broken"));
        Assert.StartsWith("Broken.xml, line 2, column ", mistake.Message);
    }

    [Fact]
    public void A_grid_in_a_fitted_column_makes_room_for_its_shown_children()
    {
        using var player = Showing.Layout("""
            <Column Name="root" Size="340,0" Padding="10" Spacing="5" Stretch="true">
              <SizeFitter Height="true" />
              <Object Name="head"><PreferredSize Height="50" /></Object>
              <Grid Name="grid" Cell="100,40" Spacing="10">
                <SizeFitter Height="true" />
                <Object Name="1" /><Object Name="2" Active="false" /><Object Name="3" />
                <Object Name="4" /><Object Name="5" />
              </Grid>
            </Column>
            """, out var root);

        player.Steps();

        // Inside the padding 320 are left, just enough for three cells of 100 with two gaps of 10.
        // Four shown children make two rows, 40 + 10 + 40 = 90 high, and the column is 10 + 50 + 5
        // + 90 + 10 = 165.
        Assert.Equal(new Vector2(340, 165), root.Size);
        // The hidden child takes no cell, so 5 is the fourth and opens the second row: -170 + 10 =
        // -160 across, and -82.5 + 10 = -72.5 for its lower edge.
        Assert.Equal(new Rect(-160, -72.5f, 100, 40), root.Find("5").ScreenBounds);
    }

    [Fact]
    public void A_path_that_leaves_the_content_folder_finds_nothing()
    {
        // The file really exists in the data folder, so null means that the path was refused and
        // not just that nothing was there.
        using var player = new Player(Setup.Bare.WithData("secret.json", "{}"));

        Assert.Null(Resources.Load("../data/secret"));
        // Path.Combine drops the first part when the second is a full path, so a full path needs
        // its own check.
        Assert.Null(Resources.Load(Path.Combine(player.DataFolder, "secret")));
        // A null character is not valid in a path; the answer must be null here too, not an
        // exception.
        Assert.Null(Resources.Load("Textures/\0"));
    }
}
