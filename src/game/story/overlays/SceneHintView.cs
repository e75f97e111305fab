namespace LastSeen.Game;

public sealed class SceneHintView : Component
{
    public bool isFade { get; set; }

    public void SetText(string text) { } // PENDING

    public void StartIE() { } // PENDING
}
