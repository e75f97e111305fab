/*
 * Shows a node of the story and settles what comes after it. StartTable does this for a table's
 * first row, PlayNode for a given node. Afterwards Story.ID has moved to a successor, pending
 * holds an action for the next tap, or the story waits at the node, as it does for a small game.
 * SpeakView has to run before MoveOn, because it sets shownID, to which a broken link returns.
 */
namespace LastSeen.Game;

// Showing a node.
public sealed partial class PlotManager
{
    /// <summary>
    /// Nodes with sound 0 leave this unchanged, so a later node that names the same sound again
    /// does not restart it.
    /// </summary>
    private int LastBgSoundID;

    /// <summary>Starts the node's background sound, unless it has none or that one is playing.</summary>
    public void AudioPlay(int BgSoundID)
    {
        if (BgSoundID == 0 || BgSoundID == LastBgSoundID)
            return;

        LastBgSoundID = BgSoundID;
        if (Res.Load<SoundClip>(BgSoundID) is null)
            Report($"There is no sound {Res.Describe(BgSoundID)}.");
        AudioManager.Instance.AudioPlay(BgSoundID, true, AudioManager.BackgroundSource);
    }

    public void NewFavorableDegree(int ID)
    {
        if (Story.GetData(ID) is not { CharacterFavorability: not "" } node)
            return;

        Log.Info($"{node.CharacterFavorability.Length}");
        Favour.Change(node);
    }

    private void StartTable()
    {
        var first = Story.GetDatas()[0];
        Story.ID = first.Id;
        // An action armed in the previous table must not run on the first tap of this one, nor may
        // options taken there count towards a required set here.
        pending = Pending.Nothing;
        DropChoices();
        // A first node with a message does not move on: Story.ID stays at it, and its models,
        // sound and video are left out.
        if (first.MsgFinishedToId != "")
        {
            MessageManager.Instance.MessageComplete = false;
            AnnounceMessage(MessageOf(first));
            plotPanelView.DialougViewImage(first.ShowIndex, true);
            SpeakView(first.Id);
            UmengManager.Instance.Homepage(MessageOf(first));
        }
        else
        {
            ModelController(first.ModelRes, first.AnimationRes);
            plotPanelView.DialougViewImage(first.ShowIndex, true);
            SpeakView(first.Id);
            AudioPlay(first.BgSoundRes);
            if (first.VedioRes != 0)
                ArmVideo(first);
            else
                MoveOn(first);
        }

        // MoveOn may already have made the successor current, so a plain first node gets its
        // successor's background, while one that arms a video or brings a message gets its own.
        plotPanelView.ChangeBG((Story.CurrentNode ?? first).BgPictureRes);
        Foresight.From(first, Story.GetData);
    }

    private void PlayNode(SummaryInfo node)
    {
        if (node.Id == SpecialNode.EvidenceGuide)
            OfferGuide(EnumGuidType.EVIDENCE);
        else if (node.Id == SpecialNode.SearchGuide)
            OfferGuide(EnumGuidType.SEARCH);

        ShowNode(node);
        if (!OpenScene(node))
            ChooseNext(node);
        Foresight.From(node, Story.GetData);
    }

    private static void OfferGuide(EnumGuidType guide)
    {
        // Whoever has found a second profile knows the phone, and the guide would point at the wrong row.
        if (HomePageManager.Instance.homeCharacterInfos.Count > 1)
            GuidanceManager.Instance.Waive(guide);
        else if (MainManager.Instance.GetGuidanceMode(guide))
            GuidanceManager.Instance.BeginGuid(GuideSection.Story, guide);
    }

    private void ShowNode(SummaryInfo node)
    {
        if (node.SearchTerms != "")
            Toasts.Show(node.SearchTerms);

        // The order counts. CurrentSpeaker reads where ModelController has put the first of two
        // characters: at X -1.4 it gives LeftSide, so the box gets false. SpeakView comes later
        // because it stops the talking again when there is nothing to type.
        ModelController(node.ModelRes, node.AnimationRes);
        plotPanelView.DialougViewImage(node.ShowIndex, CurrentSpeaker(node.ModelRes) == RightSide);
        SpeakView(node.Id);
        plotPanelView.ChangeBG(node.BgPictureRes);
        if (node.KeyWords != "" || node.SearchKeysID != 0 || node.HomePageKeysID != 0)
        {
            // KeyWordView waits for the line that SpeakView has just started; begun earlier, it
            // would watch the previous one. SettleGrant sets this id back to 0, so a save that
            // brings the grant forward does not give it twice.
            currentKeywordsID = node.Id;
            StartStep(nameof(KeyWordView), KeyWordView());
        }

        if (node.IsChoice == NodeKind.SaveBanner)
            Panels.Open(EnumScene.ARXHIVETIPS);
        if (node.IsChoice == NodeKind.AdvertOffer && Chapter.IsBelowMainStory(Story.CurrentPlotID))
            OpenAfterPan(() => Panels.Open(EnumScene.ADVIEW));

        AudioPlay(node.BgSoundRes);
        NewFavorableDegree(node.Id);
        if (node is { CharacterFavorability: not "", FavorableDegreefeedback: not "" })
        {
            Log.Info(node.FavorableDegreefeedback);
            Favour.Explain(node.FavorableDegreefeedback);
        }
    }

    /// <summary>Opens or arms the small game of a node that has one. That game then chooses the next node.</summary>
    private bool OpenScene(SummaryInfo node)
    {
        // The diary and the jigsaw are armed for the next tap; the other games open now, or once
        // the pan is over.
        switch (node.Id)
        {
            case SpecialNode.FirstHitGame or SpecialNode.SecondHitGame:
                Story.isChoices = false;
                OpenAfterPan(() => Panels.Open(EnumScene.ATTACKNPC));
                break;
            case SpecialNode.Diary:
                pending = Pending.IsOpenDiary;
                break;
            case SpecialNode.Dresser:
                Story.isChoices = false;
                OpenAfterPan(() => Fade.Through(OpenDresser));
                break;
            case SpecialNode.Doll:
                OpenAfterPan(() => Panels.Open(EnumScene.DOLL));
                Story.isChoices = true;
                break;
            case SpecialNode.Jigsaw:
                pending = Pending.IsJigsaw;
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>A chapter that resumes on a game or an offer pans across its place first; the panel waits.</summary>
    private void OpenAfterPan(Action open)
    {
        if (plotPanelView.IsPanning)
            StartStep(nameof(OpenAfterPan), AfterPan());
        else
            open();

        IEnumerable<Wait> AfterPan()
        {
            yield return Wait.Until(() => !plotPanelView.IsPanning);
            open();
        }
    }

    private void OpenDresser()
    {
        // The fade calls this later, when the screen may be gone or the story may have left the
        // dresser's node.
        if (Exists && Story.ID == SpecialNode.Dresser)
            Panels.Open(EnumScene.DRESSER);
    }
}
