using Registry = ClientFrame.Managers.UIManage;

namespace LastSeen.Bench;

/// <summary>Opens, draws and closes every panel again and again, and sees whether anything piles up.</summary>
internal static class PanelRounds
{
    private const int WarmUpRounds = 3;
    private const int FramesBetweenPictures = 45;
    private const int Readings = 10;

    /// <summary>What the whole process may hold once every screen has been seen, and at any time after.</summary>
    private const long ResidentBudgetMiB = 300;

    /// <summary>How far resident memory may rise over the rounds and still count as flat.</summary>
    private const long FlatMiB = 20;

    public static int Run(int rounds)
    {
        Desk.Connect();
        using var window = new GameWindow(Language.English);
        using var player = new Setup { Live = true }.Returning(save => save.Strength = 500).Launched();
        DamagedSaves.PlaysIntoMainStory(player);

        var toured = new HashSet<EnumScene>();
        Registry.Instance.OnUILoadCompleted += id => toured.Add((EnumScene)id);
        player.Tours().Tours();
        List<EnumScene> others =
        [
            .. Enum.GetValues<EnumScene>().Distinct().Except(toured)
                .Where(id => Registry.Instance.GetUIData((byte)id)?.Url?.StartsWith("Prefabs/") == false),
        ];
        Console.WriteLine($"A round opens {toured.Count} layouts by tapping and {others.Count} directly.");

        player.RunFrame = stage =>
        {
            stage.Step();
            if (stage.Frame % FramesBetweenPictures == 0)
                Draw();
        };
        for (var round = 0; round < WarmUpRounds; round++)
            PlayRound();

        var (first, firstResident) = Read(player, 0);
        var last = first;
        var mostResident = firstResident;
        for (var round = 1; round <= rounds; round++)
        {
            PlayRound();
            if (round % Math.Max(1, rounds / Readings) == 0 || round == rounds)
            {
                (last, var resident) = Read(player, round);
                mostResident = Math.Max(mostResident, resident);
            }
        }

        // What is left over once in a round is a leak. Anything rarer is a cache that fills.
        var piles = last.Where(kind => kind.Value - first.GetValueOrDefault(kind.Key) >= rounds).ToList();
        foreach (var (kind, count) in piles)
            Console.WriteLine($"{kind}: {first.GetValueOrDefault(kind)} → {count}");
        Report.Figure($"Classes that pile up in {rounds} rounds", piles.Count, "classes", 0);
        Report.Figure("Resident memory once every screen has been seen", firstResident, "MiB", ResidentBudgetMiB);
        Report.Figure($"Most resident memory in {rounds} rounds", mostResident, "MiB", ResidentBudgetMiB);
        Report.Figure($"Rise in resident memory over {rounds} rounds", mostResident - firstResident, "MiB", FlatMiB);
        var overBudget = mostResident > ResidentBudgetMiB || mostResident - firstResident > FlatMiB;
        return piles.Count + (overBudget ? 1 : 0);

        void PlayRound()
        {
            player.Tours();
            foreach (var panel in others)
            {
                Panels.Open(panel);
                player.Steps(2);
                Draw();
                Panels.Close(panel);
            }

            player.Waits(5);
        }

        void Draw()
        {
            if (player.Stage.Renderer.Refresh())
                window.Show(player.Stage.Renderer);
        }
    }

    /// <summary>The objects of the run by class, and the process's resident memory in MiB.</summary>
    private static (Dictionary<Type, int> Census, long Resident) Read(Player player, int round)
    {
        player.Stage.Writer.Drain();
        var census = Census.Of(player.Stage);
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        var resident = Environment.WorkingSet >> 20;
        Console.WriteLine(
            $"Round {round,4}: {census.Values.Sum(),7} objects, {census[typeof(SceneObject)],5} of the scene, "
            + $"{managed / 1048576.0,5:0.0} MiB managed, {player.Stage.Renderer.PictureBytes >> 20} MiB of pictures, "
            + $"{resident} MiB resident");
        return (census, resident);
    }
}
