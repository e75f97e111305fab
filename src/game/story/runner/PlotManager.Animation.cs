namespace LastSeen.Game;

// Expressions and talking.
public sealed partial class PlotManager
{
    private const int TalkingLayer = 1;
    private const float BlendSeconds = 0.5f;
    private const float HandOverAt = 0.7f;
    private const float HandOverSeconds = 0.7f;

    /// <summary>The texts that name the people who move their mouths.</summary>
    private static readonly (int First, int Last)[] CharacterNames =
        [(1100001, 1100013), (1100016, 1100022), (1100024, 1100026), (1100042, 1100044)];

    /// <summary>The states played last, and by whom: the same states on other people are a new animation.</summary>
    private (string Models, string States) AnimationsIds;

    /// <summary>The state that the first character plays, and the one to which it hands over.</summary>
    private string currentAnim = "", nextAnim = "";

    /// <summary>Sets the speed of the characters' animations.</summary>
    public void AudioController(float num)
    {
        foreach (var character in animator)
            character?.Speed = num;
    }

    /// <summary>The first character plays one state, or two in turn. A second one gets the last state.</summary>
    private void Animation(string models, string AnimationRes)
    {
        if (AnimationsIds == (models, AnimationRes))
            return;

        AnimationsIds = (models, AnimationRes);
        StopStep(nameof(HandOver));
        var states = Array.ConvertAll(Tools.IdList(AnimationRes), id => Res.FileName(id) ?? "");
        if (animator[0] is not { } first || states.Length == 0)
            return;

        if (animator[1] is { } second)
        {
            if (states.Length is not (2 or 3))
                return;

            PlayState(second, states[^1], BlendSeconds);
            states = states[..^1];
        }

        var isUnblended = first.Object.Name == UnblendedModel;
        PlayState(first, states[0], isUnblended ? 0 : BlendSeconds);
        if (states.Length < 2)
            return;

        (currentAnim, nextAnim) = (states[0], states[1]);
        StartStep(nameof(HandOver), isUnblended ? AnimationClip_SJ() : AnimationClip());
    }

    private IEnumerable<Wait> AnimationClip() => HandOver(animator[0], HandOverSeconds);

    private IEnumerable<Wait> AnimationClip_SJ() => HandOver(animator[0], blendSeconds: 0);

    private IEnumerable<Wait> HandOver(Animator? character, float blendSeconds)
    {
        if (character is null)
            yield break;

        yield return Wait.Until(
            () => character.CurrentState() == currentAnim && character.NormalizedTime() > HandOverAt);
        PlayState(character, nextAnim, blendSeconds);
    }

    private static void PlayState(Animator character, string state, float blendSeconds)
    {
        if (character.HasState(state))
            character.CrossFade(state, blendSeconds);
    }

    private void SetTalking(bool talks) => animator[0]?.SetLayerWeight(TalkingLayer, talks ? 1 : 0);

    private static bool IsCharacterName(string? speaker) =>
        !string.IsNullOrEmpty(speaker) && CharacterNames
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Any(id => LanguageManager.Instance.GetData(id) is not null && Texts.Get(id) == speaker);
}
