/*
 * Checks the animator through a small graph that moves one object along X: flags switch its
 * states, fades mix them and a second layer lies on top. Each test calls Start for a fresh player
 * and animator, changes the animator, lets time pass and compares the object's position with its
 * place at 10.
 */
namespace LastSeen.Tests;

public class AnimatorTests
{
    private const string States = """
        <animator>
          <layer>
            <state name="Rest"><go to="Slide" when="Play !Stop" /></state>
            <state name="Slide" length="2" behaviour="RaisesBusy">
              <keys on="X">0:0 1:100</keys>
              <go to="Rest" when="Stop" />
            </state>
            <state name="Far"><set on="X" value="400" /></state>
          </layer>
          <layer weight="0"><state name="Left"><set on="X" value="-400" /></state></layer>
        </animator>
        """;

    [Fact]
    public void Flags_lead_from_state_to_state_and_move_the_object_from_its_place()
    {
        using var player = Start(out var animator);
        animator.SetBool("Play", true);
        animator.SetBool("Stop", true);
        player.Waits(1);
        Assert.Equal("Rest", animator.CurrentState());

        // Slide lasts 2 seconds, so 3 seconds bring the normalized time to 1.5: it counts on past
        // 1. The key value 100 is added to the object's own 10, which gives 110.
        animator.SetBool("Stop", false);
        player.Waits(3);
        Assert.True(animator.GetBool("Busy"));
        Assert.Equal(1.5f, animator.NormalizedTime(), 0.01f);
        Assert.Equal(110, animator.Object.AnchoredPosition.X, 0.01f);

        animator.SetBool("Stop", true);
        player.Steps();
        Assert.False(animator.GetBool("Busy"));
        Assert.Equal(10, animator.Object.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_fade_can_be_frozen_interrupted_and_overlaid_without_a_jump()
    {
        using var player = Start(out var animator);
        float OffsetAfter(float seconds)
        {
            player.Waits(seconds);
            return animator.Object.AnchoredPosition.X - 10;
        }

        animator.CrossFade("Far", 1);
        Assert.Equal(200, OffsetAfter(0.5f), 0.1f);
        animator.Speed = 0;
        Assert.Equal(200, OffsetAfter(1), 0.1f);
        animator.Speed = 1;
        // This fade starts from the frozen mix at 200, not from Far's 400, so halfway to Rest the
        // offset is 100.
        animator.CrossFade("Rest", 1);
        Assert.Equal(100, OffsetAfter(0.5f), 0.1f);
        // After another second the fade to Rest is over and adds nothing, which leaves a quarter
        // of the second layer's -400.
        animator.SetLayerWeight(1, 0.25f);
        Assert.Equal(-100, OffsetAfter(1), 0.1f);
    }

    [Fact]
    public void An_unknown_state_is_one_error_and_changes_nothing()
    {
        using var player = Start(out var animator);
        animator.Play("Far");

        // The wait is longer than the fade asked for, so a fade begun in spite of the error would
        // show in the state.
        player.SeesError("no state Nowhere", () => animator.CrossFade("Nowhere", 0.5f)).Waits(1);

        Assert.Equal("Far", animator.CurrentState());
    }

    private static Player Start(out Animator animator)
    {
        var player = new Player(Setup.Bare.With("States.anim", States)
            .With("Mover.xml", """<Animator Name="Mover" Position="10,0" Graph="States" />"""));
        animator = Layout.Create("Mover", SceneObject.FindInScene("Canvas")).Get<Animator>();
        return player;
    }

    /// <summary>
    /// Slide names this class in its behaviour attribute, so Busy shows whether entering and
    /// leaving the state were both reported.
    /// </summary>
    private sealed class RaisesBusy : StateBehaviour
    {
        public override void OnStateEntered(Animator animator) => animator.SetBool("Busy", true);

        public override void OnStateLeft(Animator animator) => animator.SetBool("Busy", false);
    }
}
