namespace LastSeen.Game;

// Aids to debugging.
public sealed partial class MainManager
{
    private const int TestFlyTexts = 20;

    public void TestDialog() =>
        DialogBoxManager.Instance.ShowDialog(EnumDialogResut.OK, "", "确定要退出游戏吗?", "退出");

    public void TestFlyText()
    {
        for (var i = 0; i < TestFlyTexts; i++)
            DialogBoxManager.Instance.FlyDialog("玩家又找到一个线索");
    }

    /// <summary>A timed step that shows, once a second, that timed steps run.</summary>
    public IEnumerable<Wait> LoadGameFile()
    {
        while (true)
        {
            Log.Info("11111");
            yield return Wait.Seconds(1);
        }
    }

    public Language GetLanguage() => Device.Language;
}
