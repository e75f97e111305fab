namespace LastSeen.Game;

/// <summary>Switches the animators of what blinks for attention: red dots, and the phone's call to leave.</summary>
internal static class Blinker
{
    public static void SetBlinking(this Animator animator, bool blinking)
    {
        animator.SetBool("Play", blinking);
        animator.SetBool("Stop", !blinking);
    }
}
