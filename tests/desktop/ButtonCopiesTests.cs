using LastSeen.Desktop;

namespace LastSeen.Tests;

public class ButtonCopiesTests
{
    /// <summary>
    /// Each report is a press (P) or release (R) of a source device's button at a server time, as in "P4.1@100", sent
    /// by that device itself or, with an m before it, by the master pointer; the answer marks those that are passed on
    /// with + and those dropped with -.
    /// </summary>
    [Theory]
    [InlineData("the device's and the master's copies together", "P4.1@100 mP4.1@100 R4.1@112 mR4.1@112", "+-+-")]
    [InlineData("the master's copies held back by a focus click", "P4.1@100 R4.1@112 mP4.1@100 mR4.1@112", "++--")]
    [InlineData("the master's copy first", "mP4.1@100 P4.1@100 mR4.1@112 R4.1@112", "+-+-")]
    [InlineData("a quick double click", "P4.1@100 R4.1@110 mP4.1@100 mR4.1@110 P4.1@150 mP4.1@150 R4.1@160 mR4.1@160", "++--+-+-")]
    [InlineData("a double click whose first copies come late", "P4.1@100 R4.1@110 P4.1@150 R4.1@160 mP4.1@100 mR4.1@110 mP4.1@150 mR4.1@160", "++++----")]
    [InlineData("a double click bunched into one millisecond", "P4.1@100 R4.1@100 P4.1@100 R4.1@100 mP4.1@100 mR4.1@100 mP4.1@100 mR4.1@100", "++++----")]
    [InlineData("and its copies together", "P4.1@100 mP4.1@100 R4.1@100 mR4.1@100 P4.1@100 mP4.1@100 R4.1@100 mR4.1@100", "+-+-+-+-")]
    [InlineData("a device that reports only for itself", "P4.1@100 R4.1@100 P4.1@100 R4.1@100", "++++")]
    [InlineData("other buttons and devices", "P4.1@100 P4.3@100 P9.1@100 R4.1@100 R9.1@100", "+++++")]
    [InlineData("three wheel notches in one millisecond", "P4.5@100 mP4.5@100 R4.5@100 mR4.5@100 P4.5@100 mP4.5@100 R4.5@100 mR4.5@100 P4.5@100 R4.5@100", "++++++++++")]
    [InlineData("the server's clock wrapping around", "P4.1@4294967290 R4.1@4294967295 P4.1@3 mP4.1@3 R4.1@8", "+++-+")]
    public void One_press_and_release_is_passed_on_once(string _, string reports, string passed)
    {
        var copies = new ButtonCopies();

        var answers = reports.Split(' ').Select(report =>
        {
            var master = report.StartsWith('m');
            var kind = report.TrimStart('m');
            var (device, at) = (kind[1..].Split('@')[0].Split('.'), uint.Parse(kind.Split('@')[1]));
            return copies.Admit(kind[0] == 'P', master, int.Parse(device[0]), int.Parse(device[1]), at) ? '+' : '-';
        });

        Assert.Equal(passed, string.Concat(answers));
    }
}
