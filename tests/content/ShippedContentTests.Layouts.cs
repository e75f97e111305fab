/*
 * Builds the layouts under content and reads their XML and the C# sources as text, to find
 * wording, paths, buttons and parts that do not match. Tests that need live objects create a
 * Player first and then build the layout through Dormant, under an inactive parent. A test that
 * reports through Expect must end with AssertNoFaults; the others rely on building without an
 * exception or on xUnit's own asserts.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    /// <summary>
    /// Tells the dresser's things from its other tappable objects by name: 12 characters still make
    /// a thing, 13 do not.
    /// </summary>
    private const int LongestNameOfAThing = 12;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Every_layout_builds(Language language)
    {
        // Dormant looks up "Canvas" in the scene, so the player is created first and kept until
        // the test ends.
        using var player = new Player(Setup.Bare with { Language = language });
        foreach (var (file, text) in Files("content", "*.xml"))
        {
            // A widget that wants parameters is built by the layouts that include it.
            if (file != Path.Combine("content", "Styles.xml") && !text.Contains("<Parameter "))
                Dormant(Path.ChangeExtension(Path.GetRelativePath("content", file), null));
        }
    }

    [Fact]
    public void Wording_written_in_a_layout_is_in_both_languages()
    {
        foreach (var (file, text) in Files("content", "*.xml"))
        {
            foreach (var element in XElement.Parse(text).DescendantsAndSelf())
            {
                // The attribute that holds English wording, and the one that must accompany it;
                // the two pairs differ in case because XML attribute names are case-sensitive.
                foreach (var (english, chinese) in new[] { ("Value", "Zh"), ("label", "zh") })
                {
                    // A missing attribute becomes "", in which Word finds nothing, so the element
                    // passes.
                    var wording = (string?)element.Attribute(english) ?? "";
                    Expect(!Word().IsMatch(wording) || element.Attribute(chinese) is not null,
                        file, $"\"{wording}\" has no Chinese");
                }
            }
        }

        AssertNoFaults();
    }

    [Fact]
    public void Every_resource_that_the_code_names_has_its_file()
    {
        // Holds every path twice, with and without its extension, and with forward slashes,
        // because code may name a resource either way: a file Models/NZ_0.rig is found as
        // "Models/NZ_0.rig" and as "Models/NZ_0".
        var files = Directory.GetFiles(ShippedTables.Content, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ShippedTables.Content, file).Replace('\\', '/'))
            .SelectMany(file => new[] { file, Path.ChangeExtension(file, null) }).ToHashSet();
        // First segments of the content paths; they tell a resource path from any other quoted
        // text that has a slash in it.
        var folders = files.Select(path => path.Split('/')[0]).ToHashSet();

        // The code completes these with a side, a number, a mask's kind or an attribute.
        string[] sides = ["_L", "_R"];
        // Without an entry here, a path that code completes at run time would be looked up as an
        // unfinished name. "Models/NZ_" is checked as Models/NZ_0, Models/NZ_1 and Models/NZ_2.
        var endings = new Dictionary<string, string[]>
        {
            ["Mertarial/UnlimitedSlide"] = sides,
            ["Mertarial/UnlimitedSlideChild"] = sides,
            ["Models/NZ_"] = ["0", "1", "2"],
            ["Audios/"] = Enum.GetNames<MaskKind>(),
            ["Textures/UI/"] = Enum.GetNames<MaskKind>(),
            ["Textures/Heart/"] = ["charm", "chic", "pure", "posh", "cool", "cute", "sexy"],
        };
        foreach (var (file, text) in Files("src", "*.cs"))
        {
            foreach (var path in QuotedPath().Matches(text).Select(match => match.Groups[1].Value))
            {
                // A path without an entry gets one empty ending, so it is checked as it stands.
                foreach (var whole in endings.GetValueOrDefault(path, [""]).Select(ending => path + ending))
                {
                    // Passes if the file exists, if the path is still a bare folder prefix, or if
                    // its first segment is nothing in content. "Audios/" does not pass as a
                    // prefix, since its endings have been added by now.
                    Expect(files.Contains(whole) || whole.EndsWith('/') || !folders.Contains(whole.Split('/')[0]),
                        file, $"there is no \"{whole}\"");
                }
            }
        }

        AssertNoFaults();
    }

    [Fact]
    public void Escape_stands_for_every_screen_s_own_back_close_or_cancel()
    {
        // Buttons are matched by these exact object names, so a way out with a new name is not
        // checked until it is added here.
        string[] waysOut =
        [
            "BackButton", "backButton", "BackButton_Event", "BackButton_plot", "CloseButton", "CloseAdvert", "CloseDiary",
            "Cancel", "cancel", "CancelButton",
        ];
        using var player = new Player(Setup.Bare);
        foreach (var (file, _) in Files(Path.Combine("content", "Panel"), "*.xml"))
        {
            var screen = Dormant(Path.ChangeExtension(Path.GetRelativePath("content", file), null));
            // A shortcut counts for its Control when it has one, otherwise for the object that
            // carries it.
            var escapes = screen.ComponentsInTree<KeyShortcut>().Where(shortcut => shortcut.Keys.Contains(Key.Escape))
                .Select(shortcut => shortcut.Control ?? shortcut.Object).ToList();
            foreach (var button in screen.ComponentsInTree<Button>().Where(button => waysOut.Contains(button.Object.Name)))
                Expect(escapes.Contains(button.Object), file, $"Escape does not stand for {button.Object.Path}");
        }

        AssertNoFaults();
    }

    [Theory]
    [InlineData("Panel/FadeInOutPanel", true)]
    [InlineData("Panel/DialogBoxPanel", true)]
    [InlineData("Panel/MobilePhonePanel", true)]
    [InlineData("Panel/AttackNPC", true)]
    [InlineData("Panel/MakeupPanel", true)]
    [InlineData("Panel/DollPanel", true)]
    [InlineData("Panel/JigsawPuzzlePanel", true)]
    [InlineData("Panel/SpecialMaskPanel", false)]
    [InlineData("Panel/PageTips", false)]
    [InlineData("Panel/EnergeTips", false)]
    [InlineData("Panel/FlyTextPanel", false)]
    public void A_panel_stops_every_tap_or_none(string path, bool stopsTaps)
    {
        using var player = new Player(Setup.Bare);
        var catchers = Dormant(path).ComponentsInTree<Graphic>().Where(graphic => graphic.CatchesTaps).ToList();

        // One catcher that covers the whole screen is enough to stop every tap, whereas a panel
        // that lets taps through may not have even a small one.
        if (stopsTaps)
            Assert.Contains(catchers, graphic => graphic.Object.ScreenBounds.Covers(Screen.Bounds));
        else
            Assert.Empty(catchers);
    }

    [Fact]
    public void Layouts_have_the_parts_that_the_code_takes_on_trust()
    {
        using var player = new Player(Setup.Bare);
        foreach (var path in new[] { "Panel/FadeInOutPanel", "Panel/KeyWordPanel" })
        {
            // The same layout is built twice: equal materials would mean that its copies share
            // one, and a change of colour on one would show on the other.
            var (one, other) = (MaterialOf(path), MaterialOf(path));
            Expect(one != other && one.Color.A == 0, path, "needs a material of its own, starting unseen");
        }

        foreach (var path in new[] { "Guidances/HOMEPAGE_GUID_3", "Guidances/HOMEPAGE_GUID_4" })
            Expect(Dormant(path).Find("GotIt").Active, path, "needs a button of its own");

        ExpectOn<Game.Guid>("Guidances/RELOADING_GUID_8", panel => panel);
        ExpectOn<DollPanelView>("Panel/DollPanel", panel => panel);
        // This component sits on the child LoadPanel, while the two above sit on the root of their
        // layout.
        ExpectOn<AnimatedScenesPanel>("Panel/MainPanel", panel => panel.Find("LoadPanel"));

        var dresser = Dormant("Panel/MakeupPanel");
        var things = dresser.Find("lay_1").Children;
        foreach (var item in dresser.ComponentsInTree<Graphic>().Where(one => one.CatchesTaps).Select(one => one.Object))
        {
            // Holds in both directions: a short name must be a direct child of lay_1 with one
            // child of its own, and a longer name must not be a direct child of lay_1.
            Expect(item.Name.Length <= LongestNameOfAThing ? things.Contains(item) && item.ChildCount == 1
                : !things.Contains(item), item, "the dresser's things, and only they, have a short name and one child");
        }

        // Clues and hints share these slots in a side story: with 10 slots, 7 clues and 3 hints
        // would fit, but 8 and 3 would not.
        var slots = Dormant("Panel/PlotPanel").Find("EvidenceContent").ChildCount;
        foreach (var chapter in English.Chapters.Where(chapter => !Chapter.IsMainStory(chapter.Id)))
        {
            var hints = English.NodesOf(chapter.Id).Count(node => node.Has("TipsView"));
            Expect(chapter.Number("evidenceNum") + hints <= slots, chapter, "outgrows the evidence list");
        }

        AssertNoFaults();

        static Material MaterialOf(string path) => Dormant(path).ComponentsInTree<Graphic>().First().Material;

        void ExpectOn<T>(string path, Func<SceneObject, SceneObject> carrier)
            where T : Component =>
            Expect(carrier(Dormant(path)).TryGet<T>() is not null, path, $"lacks its {typeof(T).Name}");
    }

    /// <summary>A copy under an inactive parent of the screen's size, so that none of its components starts.</summary>
    private static SceneObject Dormant(string path) => Layout.Create(path,
        new SceneObject("Dormant", SceneObject.FindInScene("Canvas")) { Active = false, Size = Screen.Bounds.Size });

    /// <summary>
    /// Captures a quoted text that starts with a word and a slash, up to the closing quote or the
    /// first brace of an interpolation: $"Models/NZ_{n}" gives "Models/NZ_".
    /// </summary>
    [GeneratedRegex(@"""(\w+/[^""{\n]*)[""{]")]
    private static partial Regex QuotedPath();

    /// <summary>
    /// A capital followed by small letters counts as wording, unless a brace or a word character
    /// stands before it: "Start" does, "OK" and "{Name}" do not.
    /// </summary>
    [GeneratedRegex(@"(?<![{\w])[A-Z][a-z]+")]
    private static partial Regex Word();
}
