/*
 * Hands ShowPanel the two fades as callbacks; a null panel name does nothing, and EndLoading moves
 * this panel a screen height away instead of destroying it.
 */
namespace LastSeen.Game;

public sealed partial class LoadingPanel
{
    /// <summary>Opens a panel by name, between two fades.</summary>
    public void Init(string? panelName, string? scriptName)
    {
        if (panelName is not null)
            StartStep(UIManage.GetIstance().ShowPanel(panelName, scriptName, 0, false, StartAnime, EndLoading));
    }

    public void StartAnime() => AnimeManager.GetInstance().StartFade(false);

    public void EndLoading()
    {
        AnimeManager.GetInstance().StartFade(true);
        Object.LocalPosition = new Vector2(0, Screen.Height);
    }
}
