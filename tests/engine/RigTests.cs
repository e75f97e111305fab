/*
 * Checks that rig files become models whose parts are drawn, hit and shown as their parameters and
 * states ask. A small rig written out here covers placing and hit tests, broken one-line rigs
 * cover the error messages, and the game's own models are run through their expressions. BgraAt
 * reads one pixel of the finished drawing, so that hit tests and drawing are held to the same
 * answer.
 */
using LastSeen.Desktop;

namespace LastSeen.Tests;

public class RigTests
{
    // The badge stands before its parent, as hair behind a body stands before its head.
    private const string Signpost = """
        <rig unit="100" origin="0,100">
          <part name="Badge" parent="Arm" box="100,-50,100,100">
            <show by="Badge" at="2 3" />
            <svg><rect x="100" y="-50" width="100" height="100" fill="#0000ff" /></svg>
          </part>
          <part name="Arm" box="0,-10,200,20">
            <turn by="Raise" degrees="-90" />
            <svg><rect y="-10" width="200" height="20" fill="#ff0000" /></svg>
          </part>
        </rig>
        """;

    private static readonly string[] Expressions =
        ["Idle", "Smile", "Laugh", "Worried", "Sad", "Surprised", "Angry", "Think", "Nod", "Shy"];

    /// <summary>
    /// The point is in world units of 100 rig units, with y upwards from a base at rig y 100. So
    /// (1.5, 1.3) is rig (150, -30), inside the badge but above the arm, which ends at -10. Raised
    /// by -90 degrees, the arm points up and takes the badge along to x -50 to 50 and y -200 to
    /// -100, where (0.3, 2.5), rig (30, -150), meets it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.5f, 1f, "Arm")]
    [InlineData(2, 0, 1.5f, 1f, "Arm Badge")]
    [InlineData(1, 0, 1.5f, 1.3f, "")]
    [InlineData(3, 1, 1.5f, 1.3f, "")]
    [InlineData(3, 1, 0.3f, 2.5f, "Badge")]
    public void Parts_are_drawn_and_hit_where_parameters_put_them(int badge, int raise, float x, float y, string hits)
    {
        using var player = new Player(Setup.Bare.With("Signpost.rig", Signpost));
        var model = Rig.Create("Signpost");
        var point = new Vector2(x, y) * Screen.PixelsPerWorldUnit;

        model.Find<RigParameter>("Parameters/Badge").Value = badge;
        model.Find<RigParameter>("Parameters/Raise").Value = raise;
        player.Steps();

        Assert.Equal(hits, string.Join(' ', model.Get<RigModel>().HitTest(point)));
        // Where both parts are hit the arm's red is expected, as the badge is drawn behind it.
        Assert.Equal(hits switch { "" => "000000FF", "Badge" => "FF0000FF", _ => "0000FFFF" }, BgraAt(player, point));
    }

    [Theory]
    [InlineData("""<part name="A" parent="B" />""", "no part is called B")]
    [InlineData("""<part name="A" parent="A" />""", "form a loop")]
    [InlineData("""<part name="A"><turn by="B" degrees="left" /></part>""", "left is no number")]
    [InlineData("""<layer><state name="A"><go to="B" when="C" /></state></layer>""", "no state B")]
    public void A_mistake_names_its_file_and_line(string line, string message)
    {
        using var player = new Player(Setup.Bare.With("Broken.rig", $"<rig>\n{line}\n</rig>"));

        var mistake = Assert.Throws<InvalidDataException>(() => Rig.Create("Broken"));

        Assert.StartsWith("Broken.rig:2:", mistake.Message);
        Assert.Contains(message, mistake.Message);
    }

    [Fact]
    public void Every_person_has_exactly_one_mouth_and_one_pair_of_eyes_whatever_they_do()
    {
        using var player = new Player(Setup.Bare);
        var people = Directory.GetFiles(Path.Combine(Launcher.FindContent(), "Models"), "*.rig")
            .Select(file => Rig.Create("Models/" + Path.GetFileNameWithoutExtension(file)))
            .Where(model => model.Name is not ("SJ" or "WO") && !model.Name.StartsWith("NZ_"))
            .ToList();
        var seen = people.ToDictionary(person => person, _ => new HashSet<string>());

        // The expressions are gone through twice. Whole-number division gives layer 1 the weight 0
        // for turns 0 to 9 and 1 for turns 10 to 19.
        foreach (var (turn, state) in Expressions.Concat(Expressions).Index())
        {
            people.ForEach(person => person.Get<Animator>().CrossFade(state, 0.5f));
            people.ForEach(person => person.Get<Animator>().SetLayerWeight(1, turn / Expressions.Length));
            // Ten looks of four steps cover 40 steps, so they take in the half-second fade of 30
            // steps and some time after it.
            for (var look = 0; look < 10; look++)
            {
                player.Steps(4);
                foreach (var person in people)
                {
                    var parts = person.Get<RigModel>().ShownParts.ToList();
                    Assert.Single(parts, part => part.StartsWith("Eyes_"));
                    Assert.Single(parts, part => part.StartsWith("Mouth_") || part.StartsWith("Talk_"));
                    seen[person].UnionWith(parts);
                }
            }
        }

        Assert.NotEmpty(people);
        // Unless shut eyes and a talking mouth were seen on each person, the checks for exactly
        // one would have missed those cases.
        Assert.All(seen.Values, parts => Assert.Superset(new HashSet<string> { "Eyes_Shut", "Talk_Round" }, parts));
    }

    /// <summary>Draws as a window does, again and again until no picture is missing.</summary>
    private static string BgraAt(Player player, Vector2 point)
    {
        using var display = new RasterDisplay();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                var changed = player.Stage.Renderer.Refresh();
                display.Draw(player.Stage.Renderer, Screen.Width, Screen.Height);
                return !changed;
            },
            TimeSpan.FromSeconds(30)));
        // Points count from the centre with y upwards, while rows count from the top downwards,
        // hence the minus.
        var (column, row) = ((int)(Screen.Width / 2f + point.X), (int)(Screen.Height / 2f - point.Y));
        return Convert.ToHexString(display.Pixels, (row * Screen.Width + column) * 4, 4);
    }
}
