namespace LastSeen.Game;

/// <summary>The masks, each named as its picture and its sound are.</summary>
public enum MaskKind
{
    /// <summary>A decision.</summary>
    Crux,
    Success,
    Fail,
}

/// <summary>The full-screen picture and sound that mark a decision or a result.</summary>
public static class Mask
{
    /// <summary>What the story logs when it opens a mask.</summary>
    public const string OpenedLine = "氛围出现";

    /// <summary>Shows a mask, which stays until it is dismissed.</summary>
    public static void Show(MaskKind kind) => Open(kind)?.ToSmaller();

    /// <summary>Shows a mask that goes by itself.</summary>
    public static void Flash(MaskKind kind) => Open(kind)?.Change();

    /// <summary>Lets the mask, if there is one, grow and close.</summary>
    public static void Dismiss() => Panels.Find<MaskPanelView>(EnumScene.MASKPANEL)?.ToBiger();

    private static MaskPanelView? Open(MaskKind kind)
    {
        var mask = Panels.Open<MaskPanelView>(EnumScene.MASKPANEL);
        mask?.ChageImage(Resources.Load<Picture>($"Textures/UI/{kind}"), $"{kind}");
        return mask;
    }
}
