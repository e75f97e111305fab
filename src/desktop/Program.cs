using LastSeen.Desktop;

try
{
    var options = Options.Parse(args, Desk.SystemLanguage());
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    WarmUp.Begin();
    Desk.Connect();
    // The window and its GL context are slow to come, so the first scene is built beside them.
    var stageOptions = Launcher.StageOptionsFor(options) with { Live = true, OpenLink = Desk.OpenLink };
    var starting = Task.Run(() => Launcher.Start(options, stageOptions));
    using var window = new GameWindow(options.Language);
    using var stage = starting.GetAwaiter().GetResult();
    new GameLoop(stage, window).Run();
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or DataFolderException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
