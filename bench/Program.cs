using LastSeen.Bench;

// xvfb-run -s "-screen 0 1280x1082x24" dotnet run -c Release --project bench
// On that display the window is 450 × 974. Words after "--" choose among the measurements.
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

if (chosen("launch"))
    Launch.FirstPicture();

WarmUp.Begin();
using var window = new GameWindow(Language.English);
var measurements = new (string Name, Action<GameWindow> Run)[]
{
    ("chapter", Story.WholeChapter),
    ("visits", Screens.FirstVisits),
    ("video", Story.IntoVideo),
    ("screens", Screens.Frames),
    ("steps", Story.LongTable),
    ("history", Screens.LongHistory),
    ("save", Screens.SaveWithOutfits),
    ("still", Screens.Still),
};
foreach (var (_, run) in measurements.Where(measurement => chosen(measurement.Name)))
    run(window);
return 0;
