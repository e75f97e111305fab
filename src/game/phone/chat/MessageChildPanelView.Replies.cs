/*
 * Carries a reply from offer to draft. SetOptionNew copies the words of
 * MessageManager.PlayerOptions onto the buttons, and OpenOption starts the step that grows them,
 * InitOption for texts or InitOptionNew for a picture. Picking a text sets CurrentId and the input
 * bar, which SendBtnClickNew reads; SmallOption then clears the buttons away. While sending holds
 * a row, nothing can be opened or picked, and SendComplete keeps text replies that are already
 * showing from growing again.
 */
namespace LastSeen.Game;

public sealed partial class MessageChildPanelView
{
    private const float TextRepliesDelay = 0.5f;
    private const float PictureReplyDelay = 0.25f;
    private const float ButtonInterval = 0.1f;

    /// <summary>Stands in the input bar for a reply that blocks or unblocks, which has no words.</summary>
    private const string Wordless = ".";

    /// <summary>True while no text replies are showing.</summary>
    public bool SendComplete { get; private set; } = true;

    /// <summary>The reply that is about to be sent.</summary>
    public int CurrentId { get; private set; }

    public string NextId => Table.GetData(CurrentId)?.NextIds ?? "";

    /// <summary>
    /// A zero in the first slot means that nothing is on offer; a picture uses that slot too.
    /// </summary>
    private static bool HasRepliesWaiting => MessageManager.PlayerOptions[0] != 0 && Chat.ThreadIsSelected;

    private Button[] OptionButtons => [speek_1Button, speek_2Button, speek_3Button];

    private Button[] ReplyButtons => [PictureButton, .. OptionButtons];

    private Text[] OptionTexts => [speek_1Text, speek_2Text, speek_3Text];

    /// <summary>Offers the replies that the thread has just put up.</summary>
    public void SetOptionNew()
    {
        // In picture mode the words stay blank, which makes Pick refuse the text slots.
        foreach (var (text, option) in OptionTexts.Zip(MessageManager.PlayerOptions))
            text.Value = Chat.PictureMode ? "" : Table.GetData(option)?.Dialogue;
        TipsText.Value = Texts.Get(TextId.ChooseReply);
        OpenOption();
    }

    public void ResetOption()
    {
        foreach (var text in OptionTexts)
            text.Value = "";
    }

    public void OpenOption()
    {
        AudioManager.Instance.ButtonAudioClip();
        if (!HasRepliesWaiting || sending is not null)
            return;

        if (Chat.PictureMode)
        {
            // The step has a name so that sending a reply can stop it halfway.
            StartStep(nameof(OpenOption), InitOptionNew());
            return;
        }

        if (SendComplete)
            StartStep(nameof(OpenOption), InitOption());
        GuidanceManager.Instance.HasGuidance(GuideSection.Conversation, GuideControl.InputBar);
    }

    public void SelectOption1()
    {
        if (!Pick(0))
            return;

        if (Table.GetData(CurrentId)?.Blocks is null)
        {
            GuidanceManager.Instance.HasGuidance(GuideSection.Conversation, GuideControl.FirstReply);
            return;
        }

        // SendBtnClickNew gives up on an empty input bar, so the dot has to be there first;
        // TextLine does not store it.
        ShowDraft(Wordless);
        Send();
    }

    public void SelectOption2() => Pick(1);

    public void SelectOption3() => Pick(2);

    public IEnumerable<Wait> InitOption()
    {
        yield return Wait.Seconds(TextRepliesDelay);
        foreach (var (button, text) in OptionButtons.Zip(OptionTexts))
        {
            // An empty slot costs no wait: with two replies the buttons come at about 0.6 and 0.7
            // seconds.
            if (text.Value == "")
            {
                button.Object.Active = false;
                continue;
            }

            yield return Wait.Seconds(ButtonInterval);
            // With a draft in the bar, only a button with the same words is lit.
            LightEdge(button, sendText.Value == "" || sendText.Value == text.Value);
            Grow(button);
        }

        SendComplete = false;
    }

    public IEnumerable<Wait> InitOptionNew()
    {
        yield return Wait.Seconds(PictureReplyDelay);
        // The offer may have been withdrawn during the wait.
        if (!Chat.PictureMode)
            yield break;

        yield return Wait.Seconds(ButtonInterval);
        foreach (var button in OptionButtons)
            button.Object.Active = false;
        CurrentId = MessageManager.PlayerOptions[0];
        var face = PictureButton.Image;
        face.Picture = Res.Picture(MessageManager.PlayerPictureOption[0]) ?? face.Picture;
        face.SetNativeSize();
        Grow(PictureButton);
    }

    /// <summary>Takes the replies away, from the bottom up and the picture last.</summary>
    public IEnumerable<Wait> SmallOption()
    {
        foreach (var button in ReplyButtons.Reverse().Where(button => button.Object.Active))
        {
            yield return Wait.Seconds(ButtonInterval);
            AnimeManager.GetInstance().BigToSmall(button.Object);
        }

        // Sending allows for this: up to four buttons take 0.4 seconds, while SendBtnClickNew
        // waits 0.6 before the thread moves on. Ending later would blank the words of the next
        // replies.
        SendComplete = true;
        ResetOption();
    }

    private static void Grow(Button button)
    {
        button.Object.Active = true;
        AnimeManager.GetInstance().SmallToBig_2(button.Object);
    }

    private static void LightEdge(Button button, bool lit) => button.Object.Find("Edge").Active = lit;

    /// <summary>Puts a reply into the input bar, and tells whether there was one to pick.</summary>
    private bool Pick(int slot)
    {
        AudioManager.Instance.ButtonAudioClip();
        if (OptionTexts[slot].Value == "" || sending is not null)
            return false;

        CurrentId = MessageManager.PlayerOptions[slot];
        ShowDraft(OptionTexts[slot].Value);
        // ShowDraft has just put out the edges of all three buttons, so this one is lit after it.
        LightEdge(OptionButtons[slot], true);
        return true;
    }

    private void ShowDraft(string words)
    {
        TipsText.Value = "";
        sendText.Value = words;
        sendLight.Active = words != "";
        foreach (var button in OptionButtons)
            LightEdge(button, false);
    }
}
