namespace LastSeen.Game;

public sealed partial class HitGame
{
    public SoundSource[] audio = [];

    /// <summary>Plays a sound on the panel's own first source instead of the game's effect source.</summary>
    public void LoadAudioClip(string path) => audio.FirstOrDefault()?.Play(Resources.Load<SoundClip>(path));
}
