namespace LastSeen.Game;

/// <summary>The rays behind a reward, which turn for as long as they are shown.</summary>
public sealed class TurningLight : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Clock.FrameTime) % 360;
}
