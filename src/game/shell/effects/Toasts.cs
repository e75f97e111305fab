namespace LastSeen.Game;

/// <summary>Short texts that slide in and go by themselves.</summary>
public static class Toasts
{
    /// <summary>The pooled toast. There is one at a time: while it is up, a second call changes its text.</summary>
    public static void Show(string text) => Panels.Open<PageTips>(EnumScene.PAGETIPS)?.PageTipsView(text);

    /// <summary>Says how much energy the player has gained.</summary>
    public static void Energy(int amount) => CreateOverDialogs()?.PageTipsView(
        $"<color=#FFFFFF>{Texts.Get(TextId.EnergyGained)}</color>   <color=#F1E681>X{amount}</color>");

    /// <summary>A toast in the place of the energy toast, without its icon.</summary>
    public static void OverDialogs(string text)
    {
        var toast = CreateOverDialogs();
        toast?.EnergeIcon?.Object.Active = false;
        toast?.PageTipsView(text);
    }

    private static PageTips? CreateOverDialogs() => Prefabs.Create(EnumScene.EnergeTips)?.Get<PageTips>();
}
