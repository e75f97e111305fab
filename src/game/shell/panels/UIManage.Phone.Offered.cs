namespace LastSeen.Game;

public sealed partial class UIManage
{
    /// <summary>Raises the phone on the conversation, through the panels that are kept by name.</summary>
    public void OpenMessagePanel()
    {
        // These layouts carry their views already, so none is added by name.
        ShowPanelNew("MobilePhonePanel", ScriptName: null, Layer: 0);
        if (MobilePanelView.Instance is not { } phone)
            return;

        phone.SetSelfDown();
        foreach (var page in new[] { "MessagePanel", "Message_2Panel" })
            ShowPanelNew(page, ScriptName: null, PhoneLayer, () => phone.SlideToLeftInitUI(page, null));
        Raise(phone);
    }

    /// <summary>For debugging: brings the story screen and its characters back to their full size.</summary>
    public void Test()
    {
        Panels.Find(EnumScene.STORYPLAY)?.Scale = Vector2.One;
        PlotManager.Instance?.ModelController(1, 1);
    }
}
