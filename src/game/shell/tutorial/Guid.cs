namespace LastSeen.Game;

/// <summary>Ends the wardrobe's tutorial when its object is tapped.</summary>
public sealed class Guid : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) => GuidanceManager.Instance.EndGuid(GuideSection.Wardrobe);
}

/// <summary>Takes the taps on its object, so that they reach nothing above it.</summary>
public sealed class Guid_1 : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) { }
}
