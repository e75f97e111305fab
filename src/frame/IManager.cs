namespace ClientFrame.Managers;

/// <summary>A service of the frame. Creating one never initialises it: its owner decides when.</summary>
public interface IManager
{
    void Init();

    void Dispose();
}
