namespace LastSeen.Game;

/// <summary>Keeps an animator's "OnClick" parameter down for as long as the state that carries this plays.</summary>
public sealed class AnimeEnd : StateBehaviour
{
    private const string Parameter = "OnClick";

    public override void OnStateEntered(Animator animator) => animator.SetBool(Parameter, false);

    public override void OnStateLeft(Animator animator) => animator.SetBool(Parameter, true);
}
