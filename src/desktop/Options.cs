/*
 * Turns the command line into one record of settings. Parse starts from defaults, takes arguments
 * off a queue from left to right and copies the record for each option, so the last of a repeated
 * option wins. A mistake ends the parse with a LaunchException whose message is meant for the
 * player.
 */
namespace LastSeen.Desktop;

/// <summary>The command line, which stands in for a device's settings.</summary>
public sealed record Options(string DataFolder, Language Language)
{
    public const string Usage = """
        Last Seen, a story investigation game.

        Usage: LastSeen [options]
          --data-dir DIR    where saves are kept (default: the user's application-data folder)
          --language en|zh  the language of the game (default: the system's)
          --offline         play without login, cloud save and advertisements
          --developer       show the debug buttons, allow the developer screenshot, print the full log
          --help            show this text
        """;

    public bool Offline { get; init; }

    public bool Developer { get; init; }

    public bool Help { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments, Language systemLanguage)
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty
        // string, and the default would become a path relative to the working directory.
        var appData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(appData, "LastSeen"), systemLanguage);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // --help does not end the parse, so a wrong option after it still throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option) },
                "--language" => options with { Language = LanguageCalled(ValueOf(option)) },
                "--offline" => options with { Offline = true },
                "--developer" => options with { Developer = true },
                "--help" => options with { Help = true },
                _ => throw new LaunchException($"There is no option {option}; --help lists them."),
            };
        }

        return options;

        // Takes the value off the same queue, so the loop never sees it as an option. "--data-dir
        // --offline" throws instead of naming a folder --offline, while a value may begin with a
        // single dash.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new LaunchException($"{option} needs a value.");
    }

    private static Language LanguageCalled(string code) => code switch
    {
        "en" => Language.English,
        "zh" => Language.Chinese,
        _ => throw new LaunchException($"--language takes en or zh, not {code}."),
    };
}
