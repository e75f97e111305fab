using System.Reflection;
using System.Runtime.CompilerServices;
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
            () => Markup.Strip("<color=#123456><size=20>a</size></color>"),
        ];
        foreach (var rehearsal in rehearsals)
            Task.Factory.StartNew(rehearsal, TaskCreationOptions.LongRunning);
        new Thread(CompileAhead) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Compiling ahead" }.Start();
    }

    /// <summary>
    /// Compiles the game's own code before it first runs. Left to the first call, the first visit to a screen would
    /// compile a few hundred methods in one frame. Compiling runs nothing, static constructors included.
    /// </summary>
    private static void CompileAhead()
    {
        const BindingFlags all = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        Assembly[] game = [typeof(Stage).Assembly, typeof(ClientFrame.Managers.UIManage).Assembly, typeof(MainManager).Assembly];
        try
        {
            foreach (var type in game.SelectMany(assembly => assembly.GetTypes()))
            {
                if (type.ContainsGenericParameters)
                    continue;

                foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
                {
                    if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                        continue;

                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                    catch (Exception)
                    {
                        // A method that cannot be compiled now is compiled, or fails, when it is first called.
                    }
                }
            }
        }
        catch (Exception)
        {
            // What is not compiled here is compiled when it is first called. An exception that left this thread would
            // end the game.
        }
    }
}
