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
        // The phone closes itself and its pages through the pool, so they are entered there too.
        PanelPool.TryAdd(EnumScene.MOBILEPHONE, phone.Object);
        Push("MessagePanel", EnumScene.MESSAGE);
        Push("Message_2Panel", EnumScene.MESSAGE_2);
        Raise(phone);

        void Push(string name, EnumScene page)
        {
            ShowPanelNew(name, ScriptName: null, PhoneLayer, () => phone.SlideToLeftInitUI(name, null));
            PanelPool.TryAdd(page, PanelGbDic[name]);
        }
    }

    /// <summary>For debugging: brings the story screen and its characters back to their full size.</summary>
    public void Test()
    {
        Panels.Find(EnumScene.STORYPLAY)?.Scale = Vector2.One;
        PlotManager.Instance?.ModelController(1, 1);
    }
}
