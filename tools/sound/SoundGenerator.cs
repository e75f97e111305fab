/*
 * Renders each sound by calling its recipe and saves the tape it returns as an Ogg file. One table
 * ties file names to recipes, and Generate works through it in parallel.
 */
namespace LastSeen.Tools.Sound;

/// <summary>Plays the music and the effects into content/Audios.</summary>
internal sealed class SoundGenerator : IGenerator
{
    /// <summary>
    /// The key becomes the path, so "Music/calm" ends up as Audios/Music/calm.ogg.
    /// </summary>
    private static readonly Dictionary<string, Func<Tape>> Sounds = new()
    {
        ["background"] = Music.Home,
        ["Music/calm"] = Music.Calm,
        ["Music/curious"] = Music.Curious,
        ["Music/tense"] = Music.Tense,
        ["Music/tender"] = Music.Tender,
        ["Music/playful"] = Music.Playful,
        ["Music/night"] = Music.Night,
        ["Music/reveal"] = Music.Reveal,
        ["Chapter 1/KeysWords"] = Effects.Keyword,
        ["Crux"] = Effects.Decision,
        ["Success"] = Effects.Success,
        ["Fail"] = Effects.Failure,
        ["strength"] = Effects.EnergySpent,
        ["HitNPC"] = Effects.Catch,
        ["MissNPC"] = Effects.Miss,
        ["snap"] = Effects.Snap,
        ["page"] = Effects.PageTurn,
        ["WO/说话声音_2"] = Effects.Lullaby,
        ["WO/羊叫声"] = Effects.Bleat,
    };

    public string Name => "sound";

    public bool WritesText => false;

    /// <summary>
    /// Recipes run side by side and share the instruments, whose note caches are concurrent for
    /// that reason; a recipe must not lean on another having finished.
    /// </summary>
    public void Generate(Workspace workspace) =>
        Parallel.ForEach(Sounds, sound => sound.Value().Save(workspace.ContentPath($"Audios/{sound.Key}.ogg")));
}
