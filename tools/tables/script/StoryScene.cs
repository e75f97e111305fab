namespace LastSeen.Tools.Tables;

/// <summary>Someone on stage, with the state they are in or the two they pass through.</summary>
internal sealed record StagedPerson(ScriptPerson Person, int[] States);

/// <summary>What carries over from line to line. Each node repeats it, since play may resume at any of them.</summary>
/// <param name="Stage">The one in focus comes first.</param>
internal sealed record StoryScene(int Background, Bilingual Caption, int Music, StagedPerson[] Stage)
{
    public bool Shows(ScriptPerson person) => Stage.Any(staged => staged.Person == person);

    public StoryScene WithStates(ScriptPerson person, int[] states) => this with
    {
        Stage = [.. Stage.Select(staged => staged.Person == person ? staged with { States = states } : staged)],
    };

    public StoryScene FocusedOn(ScriptPerson person) =>
        this with { Stage = [.. Stage.OrderBy(staged => staged.Person != person)] };

    /// <summary>The scene once everyone has reached their last state.</summary>
    public StoryScene Settled() =>
        this with { Stage = [.. Stage.Select(staged => staged with { States = staged.States[^1..] })] };

    public void WriteTo(TableRow node, TableRow? previous)
    {
        node["BgPictureRes"] = Background;
        node["Words"] = Caption;
        node["BgSoundRes"] = Music;
        node["ModelRes"] = string.Join(',', Stage.Select(staged => staged.Person.Model));

        List<int> states = [.. Stage.SelectMany((staged, index) => index == 0 ? staged.States : staged.States[^1..])];
        node["AnimationRes"] = string.Join(',', states);

        // The game ignores a list equal to the last one even when other people are meant, so spell it differently.
        if (Stage is [{ States: [var only] }, ..]
            && previous?["AnimationRes"] == node["AnimationRes"] && previous["ModelRes"] != node["ModelRes"])
        {
            node["AnimationRes"] = string.Join(',', states.Prepend(only));
        }
    }
}
