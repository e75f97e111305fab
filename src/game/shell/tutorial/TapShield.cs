namespace LastSeen.Game;

/// <summary>
/// Keeps taps from the screen while a tutorial's next overlay is on its way. One that got through could put away the
/// control that the overlay waits for.
/// </summary>
internal static class TapShield
{
    public static void Cover(SceneObject panel, float seconds)
    {
        var shield = new SceneObject(nameof(TapShield), panel.Parent) { Size = Screen.Bounds.Size };
        shield.Add<Image>().Color = Color.Clear;
        TimerManager.Instance.AddData(seconds, shield.Destroy);
    }
}
