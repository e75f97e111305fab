using LastSeen.Desktop;

SessionEnd.HearInterrupts();
Options options;
try
{
    options = Options.Parse(args, Desk.SystemLanguage());
}
catch (LaunchException mistake)
{
    // Options are typed where the error output is seen.
    Launcher.Print(Console.Error, mistake.Message);
    return 1;
}

if (options.Help)
{
    Launcher.Print(Console.Out, Options.Usage);
    return 0;
}

try
{
    WarmUp.Begin();
    Desk.Connect();
    // The window and its GL context are slow to come, so the first scene is built beside them.
    var stageOptions = Launcher.StageOptionsFor(options) with { Live = true, OpenLink = Desk.OpenLink };
    var starting = Task.Run(() => Launcher.Start(options, stageOptions));
    using var window = new GameWindow(options.Language);
    Stage stage;
    try
    {
        stage = starting.GetAwaiter().GetResult();
    }
    catch (DataFolderException refusal)
    {
        Launcher.Print(Console.Error, refusal.Message);
        Refusal.ShowIn(window, stageOptions, refusal.Message);
        return 1;
    }

    using (stage)
        new GameLoop(stage, window).Run();
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or DataFolderException)
{
    // Started from a menu, nobody sees the error output. Without a display the box does not show either.
    Launcher.Print(Console.Error, refusal.Message);
    Desk.Refuse(refusal.Message, options.Language);
    return 1;
}
