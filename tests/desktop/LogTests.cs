/*
 * Checks that the log action built by Launcher survives a failing console, by swapping both
 * console writers for one that throws; the test passes if neither call throws.
 */
using System.Text;
using LastSeen.Desktop;

namespace LastSeen.Tests;

public class LogTests
{
    [Fact]
    public void A_line_that_cannot_be_written_is_dropped_and_the_game_goes_on()
    {
        // The console writers belong to the whole process, so they are put back even on failure.
        var (output, errors) = (Console.Out, Console.Error);
        try
        {
            Console.SetOut(new FullDisk());
            Console.SetError(new FullDisk());
            var log = Launcher.StageOptionsFor(new Options("unused", Language.English) { Developer = true }).Log;

            log(LogLevel.Information, "to the output, with --developer");
            log(LogLevel.Error, "Could not save: to the error output");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter's other overloads end up here by default.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
