namespace LastSeen.Game;

/// <summary>The faces of an option's button, in the order of its layout.</summary>
public enum ChoiceLook
{
    Default,
    Locked,
    Opened,
    Costly,
}

/// <summary>The button of one option.</summary>
public sealed class ChoiceBtnManager : Component
{
    private const int LabelIndex = 4;
    private const int TakenMarkerIndex = 6;
    private const float AskedAlpha = 0.7f;

    /// <summary>The default face.</summary>
    private Image image = null!;

    public Button ChoiceButton => Object.Get<Button>();

    public Text Label => Looks.Child(LabelIndex).Get<Text>();

    /// <summary>Whether the option belongs to a required set.</summary>
    public bool Required { get; private set; }

    /// <summary>Everything that is seen of the button, and so what slides away.</summary>
    public SceneObject Looks => Object.Child(0);

    public void CopyChoices(bool isRequired) => Required = isRequired;

    public void Wear(ChoiceLook look)
    {
        Looks.Child((int)ChoiceLook.Default).Active = false;
        Looks.Child((int)look).Active = true;
    }

    public void MarkTakenBefore() => Looks.Child(TakenMarkerIndex).Active = true;

    /// <summary>Greys an option of a required set. It follows a tap only once the option has been paid for.</summary>
    public void ChoiceBtnClick()
    {
        if (!Required)
            return;

        ChoiceButton.Interactable = false;
        image.Color = image.BorderColor = Color.Grey;
        Looks.Get<AlphaGroup>().Alpha = AskedAlpha;
    }
}
