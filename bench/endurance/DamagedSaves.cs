/*
 * Checks that the game survives saves with one wrong value. RealSaves plays the game to obtain two
 * saves, Damages pairs their fields with bad values, and Play launches the game on each pair. A
 * damage's place in the list is also its seed, so changing the order or the values changes which
 * random inputs a damage meets. The panel trial borrows PlaysIntoMainStory to reach the same
 * point.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LastSeen.Bench;

/// <summary>Spoils each field of real saves in turn, then opens every screen and plays at random.</summary>
internal static partial class DamagedSaves
{
    private const int RandomInputs = 150;

    private static readonly string[] Numbers = ["0", "-1", "4", "903", "6051111", "2147483647", "-2147483648"];
    /// <summary>
    /// These are pieces of JSON, parsed in Play: a text carries its own quotes, and a bare null is
    /// JSON's null.
    /// </summary>
    private static readonly string[] Texts = ["null", "\"\"", "\"../../../etc/passwd\"", "\"{0}<b>,\\u0000-1,x\""];
    private static readonly string[] Lists = ["null", "[]"];

    public static int Run()
    {
        var damages = RealSaves().SelectMany(Damages).ToList();
        var failures = Endurance.CountFailures(damages.Index(), damage => Play(damage.Item, seed: damage.Index));
        Report.Figure($"Failures on {damages.Count:N0} damaged saves", failures, "saves", 0);
        return failures;
    }

    /// <summary>Solves the first case, saves an outfit, and reads some way into the main story.</summary>
    public static Player PlaysIntoMainStory(Player player)
    {
        new Walkthrough(player, Chapter.Tutorial).Finishes();
        player.OpensWardrobe().Taps("CameraButton").WaitsOutFade().Taps("ChangeClothesButton").Waits(1);
        player.Taps(player.Stage.Root.Find("ChangeClothesContent").Child(0)).Waits(1);
        return new Walkthrough(player, Chapter.FirstMain).PlaysUntil(() => SaveGame.Record.AllChoiceID.Any(IsLate));

        static bool IsLate(int option) => option > 9011050;
    }

    /// <summary>One save from the main story, and one from the middle of a chat in a case.</summary>
    private static List<string> RealSaves()
    {
        using var player = new Setup().Returning(save => save.Strength = 500).Launched();
        // This save is taken before the same player goes on to case 601, because both saves are
        // read from the same key.
        var inMainStory = SaveOf(PlaysIntoMainStory(player));
        new Walkthrough(player, 601).PlaysUntil(() => MessageManager.PlayerOptions[0] != 0);
        return [inMainStory, SaveOf(player)];

        static string SaveOf(Player player)
        {
            player.Pauses();
            return KeyValueStore.GetString(MainManager.DataPath);
        }
    }

    /// <summary>A field of a list's entries is spoilt in all of them at once.</summary>
    private static IEnumerable<Damage> Damages(string save) =>
        from field in Fields(JsonNode.Parse(save)).DistinctBy(NameOf)
        from value in field switch
        {
            JsonArray => Lists,
            _ when field.GetValueKind() == JsonValueKind.Number => Numbers,
            _ when field.GetValueKind() == JsonValueKind.String => Texts,
            JsonValue => ["true", "false"],
            _ => ["null", "{}"],
        }
        select new Damage(save, NameOf(field), value);

    private static void Play(Damage damage, int seed)
    {
        var save = JsonNode.Parse(damage.Save)!;
        // The matches are listed before any is replaced, as replacing changes the tree that Fields
        // is walking. The value is parsed again for each match, since a JsonNode can have only one
        // parent.
        foreach (var field in Fields(save).Where(field => NameOf(field) == damage.Field).ToList())
            field.ReplaceWith(JsonNode.Parse(damage.Value));

        var setup = new Setup { Seed = seed }.Returning().WithStored(MainManager.DataPath, save.ToJsonString());
        // Even seeds move the spoilt save to the cloud file and leave the local one empty, while
        // odd seeds keep it in the local store. Each damage is therefore tried by one of the two
        // routes.
        if (seed % 2 == 0)
            setup = setup.WithStored(MainManager.DataPath, "").WithData(GameSetups.CloudFile, save.ToJsonString());
        try
        {
            using var player = setup.Launched().Tours();
            new RandomPlayer(player, seed).Plays(RandomInputs);
        }
        catch (PlayerException failure)
        {
            // The message gains the seed, field and value, which together identify the damage.
            throw new PlayerException($"Seed {seed}, {damage.Field} = {damage.Value}: {failure.Message}");
        }
    }

    /// <summary>
    /// Yields every node below this one, parents before their children. Fields that hold null are
    /// dropped by OfType and so are never spoilt.
    /// </summary>
    private static IEnumerable<JsonNode> Fields(JsonNode? node)
    {
        var children = node switch
        {
            JsonObject record => record.Select(field => field.Value),
            JsonArray list => list,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Fields(child).Prepend(child));
    }

    /// <summary>
    /// Removes the list positions from a path, so $.myMessage[3].PersonID becomes
    /// $.myMessage[].PersonID and stands for that field in every entry.
    /// </summary>
    private static string NameOf(JsonNode field) => Place().Replace(field.GetPath(), "[]");

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Place();

    private sealed record Damage(string Save, string Field, string Value);
}
