using System.Text.Json;
using System.Xml.Linq;
using LastSeen.Game;

namespace LastSeen.Desktop;

/// <summary>Libraries that are slow the first time are tried out on spare cores while the window opens.</summary>
public static class WarmUp
{
    public static void Begin()
    {
        Action[] rehearsals =
        [
            () => JsonSerializer.Deserialize<AdManagerSettings>("{}"),
            () => JsonSerializer.Serialize(new Dictionary<string, string> { ["key"] = "value" }),
            () => XDocument.Parse("""<a b="c"><d /></a>""", LoadOptions.SetLineInfo),
            Picture.WarmUp,
        ];
        foreach (var rehearsal in rehearsals)
            Task.Factory.StartNew(rehearsal, TaskCreationOptions.LongRunning);
    }
}
