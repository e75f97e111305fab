namespace LastSeen.Game;

public sealed partial class UIManage
{
    public void OpenMassagePanelNew(OpenEnd? CallBack = null) { } // PENDING

    public void OpenPersonPage(OpenEnd? CallBack = null) { } // PENDING

    public void OpenSearchPage(OpenEnd? CallBack = null) { } // PENDING

    public void ShowNewMessageTips(int MessageID, OpenEnd? CallBack = null) { } // PENDING
}
