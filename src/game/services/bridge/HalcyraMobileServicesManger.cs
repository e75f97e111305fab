namespace LastSeen.Game;

/// <summary>The receiver for the platform's further services, of which the game uses none.</summary>
public sealed class HalcyraMobileServicesManger : Component
{
    public static HalcyraMobileServicesManger? Instance => Stage.Live<HalcyraMobileServicesManger>();

    protected override void OnCreated() => Scenes.Keep(Object);
}
