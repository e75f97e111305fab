/*
 * Checks how Options.Parse combines arguments with the system's language, which applies when no
 * --language is given, and how it refuses bad input.
 */
using LastSeen.Desktop;

namespace LastSeen.Tests;

public class OptionsTests
{
    [Fact]
    public void Options_override_the_system()
    {
        Assert.Equal(Language.Chinese, Options.Parse([], Language.Chinese).Language);
        Assert.Equal(
            new Options("here", Language.English) { Offline = true },
            Options.Parse(["--offline", "--language", "en", "--data-dir", "here"], Language.Chinese));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--language fr")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --offline")]
    public void A_wrong_option_is_refused_by_name(string line)
    {
        var refusal = Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '), Language.English));

        // The message must name the option and not its value: for "--language fr" that is
        // --language.
        Assert.Contains(line.Split(' ')[0], refusal.Message);
    }
}
