/*
 * Checks the registry that turns identifiers into numbered copies of layouts on a layer, and the
 * scene manager that works in a similar way. The tests load and unload by identifier or name and
 * compare the names in Shown, where the number at the end tells the order of creation.
 * Registrations made by FrameHost.Start are already in place when a test adds its own.
 */
using System.Runtime.CompilerServices;
using ClientFrame.Managers;
using static LastSeen.Tests.FrameHost;

namespace LastSeen.Tests;

public class RegistryTests
{
    private static UIManage Registry => UIManage.Instance;

    [Fact]
    public void Copies_are_numbered_through_the_run_and_unloaded_by_name_or_identifier()
    {
        using var player = Start();
        // First already stands for A, and the earlier registration wins: the copies below are A1
        // and A4.
        Registry.AddData(First, "C", Layer);
        Registry.AddData(7, ["B", "C"], Layer);

        // Position, size and scale from the layout, 5,5 and 10,10 and 2, are replaced by neutral
        // values.
        Registry.LoadUI(First, copies => Assert.Equal(
            (Vector2.Zero, Vector2.Zero, Vector2.One),
            (copies[0].LocalPosition, copies[0].SizeOffset, copies[0].Scale)));
        Registry.LoadUI(7);
        Registry.LoadUI(First);
        Registry.LoadUI(Unregistered, _ => Assert.Fail("Nothing was loaded."));
        Assert.Equal(["A1", "B2", "C3", "A4"], Shown);

        // A name removes one copy and null removes none, while an identifier removes all copies
        // loaded under it.
        Registry.UnLoadUI("A1");
        Registry.UnLoadUI(null);
        Assert.Equal(["B2", "C3", "A4"], Shown);

        Registry.UnLoadUI(7);
        Assert.Equal(["A4"], Shown);
    }

    [Fact]
    public void A_number_that_would_give_a_copy_a_name_in_use_is_passed_over()
    {
        using var player = Start(Setup.Bare
            .With("Q.xml", """<Object Name="Q" />""").With("Q1.xml", """<Object Name="Q1" />"""));
        Registry.AddData(7, "Q1", Layer);
        Registry.AddData(8, "Q", Layer);
        // Nine names, B2 to B10, use up the numbers between 1 and 11.
        string[] fillers = [.. Enumerable.Range(2, 9).Select(number => $"B{number}")];

        Registry.LoadUI(7);
        Array.ForEach(fillers, _ => Registry.LoadUI(Second));
        // Number 11 would make Q into Q11, the name that layout Q1 got with number 1, so it
        // becomes Q12.
        Registry.LoadUI(8);
        Registry.LoadUI(Third);
        Assert.Equal(["Q11", .. fillers, "Q12", "C13"], Shown);

        Registry.UnLoadUI("Q11");
        Registry.UnLoadUI(Second);
        Assert.Equal(["Q12", "C13"], Shown);
    }

    [Fact]
    public void A_copy_that_goes_with_its_parent_is_let_go()
    {
        using var player = Start();
        // The child belongs to another identifier than its parent, so unloading First must also
        // drop what the registry holds for Second.
        var item = ItemOfPanel();

        Registry.UnLoadUI(First);
        player.Steps();
        GC.Collect();

        Assert.False(item.IsAlive);

        // A separate method that is not inlined keeps its locals off the caller's stack frame,
        // where they could hold the copy alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference ItemOfPanel()
        {
            List<SceneObject> copies = [];
            Registry.LoadUI(First, copies.AddRange);
            Registry.LoadUI(Second, copies.AddRange);
            copies[1].SetParent(copies[0]);
            return new WeakReference(copies[1]);
        }
    }

    [Fact]
    public void A_missing_layout_fails_the_whole_load_and_leaves_nothing_behind()
    {
        using var player = Start();
        // B comes first and is valid, so a copy of it would remain if the load were not undone.
        Registry.AddData(7, ["B", "Missing"], Layer);

        Assert.Throws<LayoutException>(() => Registry.LoadUI(7));

        Assert.Empty(Shown);
    }

    [Fact]
    public void The_current_scene_is_the_one_asked_for_last_and_its_copies_go_with_the_frame()
    {
        using var player = Start();
        var scenes = SceneManager.Instance;
        scenes.AddData(First, "A", Layer);
        scenes.AddData(Second, "B", Layer);

        scenes.LoadScene(First);
        // Unloading a scene that is not the current one changes nothing.
        scenes.UnLoadScene(Second);
        Assert.Equal(First, scenes.GetCurScene());

        // An unknown scene sets the current one to 0 but leaves the copy of the previous scene on
        // the screen.
        scenes.LoadScene(Unregistered);
        Assert.Equal(0, scenes.GetCurScene());
        Assert.Equal(["A1"], Shown);

        MainManager.Instance.OnDestroyed();
        Assert.Empty(Shown);
    }
}
