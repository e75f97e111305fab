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

        probe.Labels[0].MaterialAlpha = 0.5f;

        Assert.Equal(new Rect(-335, -812, 700, 100), probe.Target!.ScreenBounds);
        Assert.Equal("走", probe.Labels[0].Value);
        Assert.Equal(
            (true, 20f, 0.5f), (probe.Labels[1].Bold, probe.Labels[1].FontSize, probe.Labels[1].MaterialAlpha));
    }

    [Theory]
    [InlineData("""<Image Name="x" Radius="round" />""", "Radius")]
    [InlineData("""<Image Name="x" Colour="#ffffff" />""", "Colour")]
    [InlineData("""<Image Name="x" Picture="Textures/none" />""", "Picture")]
    [InlineData("""<Probe Target="nobody" />""", "Target")]
    [InlineData("""<Text Name="x" Style="Fancy" />""", "Style")]
    [InlineData("""<Imgae Name="x" />""", "Imgae")]
    [InlineData("""<Include Layout="Broken" />""", "Layout")]
    public void A_mistake_names_the_file_the_line_and_the_field(string element, string field)
    {
        using var player = new Player(Setup.Bare.With("Broken.xml", $"<Object Name=\"root\">\n{element}\n</Object>"));

        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Broken"));

        Assert.Contains("Broken.xml:2", mistake.Message);
        Assert.Contains(field, mistake.Message);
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
        var mistake = Assert.Throws<LayoutException>(() => Layout.Create("Broken"));
        Assert.Contains("Broken.xml:2", mistake.Message);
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

        Assert.Equal(new Vector2(340, 165), root.Size);
        Assert.Equal(new Rect(-160, -72.5f, 100, 40), root.Find("5").ScreenBounds);
    }

    [Fact]
    public void A_path_that_leaves_the_content_folder_finds_nothing()
    {
        using var player = new Player(Setup.Bare.WithData("secret.json", "{}"));

        Assert.Null(Resources.Load("../data/secret"));
        Assert.Null(Resources.Load(Path.Combine(player.DataFolder, "secret")));
        Assert.Null(Resources.Load("Textures/\0"));
    }
}
