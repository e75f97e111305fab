namespace LastSeen.Game;

/// <summary>The picture and sound at a decision or a result.</summary>
public sealed partial class MaskPanelView : Component
{
    public static MaskPanelView? Instance => Stage.Live<MaskPanelView>();

    public void ChageImage(Picture? sprite, string AudioClip) { } // PENDING

    public void Change() { } // PENDING

    public void ToSmaller() { } // PENDING

    public void ToBiger() { } // PENDING
}
