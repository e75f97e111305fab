namespace LastSeen.Game;

/// <summary>A service that start-up initialises once the save is in, and releases when the run ends.</summary>
public interface IManager
{
    void Init();

    void Dispose() { }
}
