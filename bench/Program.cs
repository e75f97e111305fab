using LastSeen.Bench;

// xvfb-run -s "-screen 0 1280x1082x24" dotnet run -c Release --project bench
// On that display the window is 450 × 974. Words after "--" choose among the measurements; when more than one is
// chosen, each runs in a process of its own.
var chosen = (string name) => args.Length == 0 || args.Contains(name);
try
{
    if (args is ["endurance", .. var trial])
        return Math.Sign(Endurance.Run(trial));

    Desk.Connect();
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

var measurements = new (string Name, Action<GameWindow> Run)[]
{
    ("chapter", Story.WholeChapter),
    ("visits", Screens.FirstVisits),
    ("returns", Screens.Returns),
    ("video", Story.IntoVideo),
    ("screens", Screens.Frames),
    ("steps", Story.LongTable),
    ("history", Screens.LongHistory),
    ("save", Screens.SaveWithOutfits),
    ("still", Screens.Still),
};

// Each measurement starts cold, as a player's first chapter and first visits do after a launch: in a process of its
// own, so that none is warmed by the compiling, reading and drawing of the one before it.
List<string> picked = [.. measurements.Select(measurement => measurement.Name).Prepend("launch").Where(chosen)];
if (picked.Count > 1)
    return picked.Select(RunAlone).Max();

if (chosen("launch"))
    Launch.FirstPicture();

WarmUp.Begin();
using var window = new GameWindow(Language.English);
foreach (var (_, run) in measurements.Where(measurement => chosen(measurement.Name)))
    run(window);
return 0;

static int RunAlone(string measurement)
{
    using var alone = System.Diagnostics.Process.Start(Environment.ProcessPath!, [measurement]);
    alone.WaitForExit();
    return Math.Sign(alone.ExitCode);
}
