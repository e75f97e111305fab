using System.Globalization;

namespace LastSeen.Game;

// What follows a node: its successor at once, or an action that waits for the next tap.
public sealed partial class PlotManager
{
    private Pending pending;

    /// <summary>What the next tap does in place of showing a node. A step arms one action at most.</summary>
    private enum Pending
    {
        Nothing,

        /// <summary>Opens the options of a decision or of a required set.</summary>
        choiceBegin,

        /// <summary>Leaves for the wardrobe.</summary>
        ReLoadingBegin,
        BeginVideo,
        isMessage,
        isNameChoice,
        IsOpenDiary,
        IsJigsaw,
    }

    /// <summary>Whether the next step belongs to the line on show: its options, its video, its message.</summary>
    public bool HasPendingAction => pending != Pending.Nothing;

    private void ChooseNext(SummaryInfo node)
    {
        if (node.FavorableDegreeNextIds != 0)
        {
            // An outcome that names no node would otherwise read as 0, the chapter's start. Without its test the
            // line leads on as a plain one.
            MoveOn(node, FavorableManager.Instance.Outcome(node.FavorableDegreeNextIds) ?? node.NextIds);
        }
        else if (SpecialNode.IsNameChoice(Story.CurrentPlotID, node.Id))
        {
            ArmWithoutSkip(Pending.isNameChoice);
        }
        else if (RequiredIds(node.Id))
        {
            ArmOptions(node, isRequired: true);
        }
        else if (node.IsChoice == NodeKind.Decision)
        {
            ArmOptions(node, isRequired: false);
            Story.CurrentChoiceID = node.Id;
        }
        else if (node.ClothesSuccessNextId != 0)
        {
            ArmWithoutSkip(Pending.ReLoadingBegin);
        }
        else if (node.MsgFinishedToId != "")
        {
            pending = Pending.isMessage;
            SaveGame.Write();
            UmengManager.Instance.Homepage(MessageOf(node));
        }
        else if (node is { IsChoice: NodeKind.VisitedBranch or NodeKind.EvidenceBranch, OptionsTrigger: not "" })
        {
            Branch(node, node.IsChoice == NodeKind.VisitedBranch ? Story.IsCrossCurrentId : Story.IsCrossKeys);
        }
        else if (node.VedioRes != 0)
        {
            ArmVideo(node);
        }
        else if (Tools.IdList(node.NextIds) is [var set, var continuation, ..])
        {
            ReturnToSet(node, set, continuation);
        }
        else
        {
            MoveOn(node);
            Log.Info($"{Story.ID}");
            plotPanelView.PlotJumpButton.Object.Active = Story.IsCrossCurrentId(Story.ID);
        }
    }

    private void ArmWithoutSkip(Pending action)
    {
        pending = action;
        plotPanelView.PlotJumpButton.Object.Active = false;
    }

    private void Branch(SummaryInfo node, Predicate<int> isMet)
    {
        if (Tools.IdList(node.OptionsTrigger) is [var first, var second, var otherwise, ..])
            MoveOn(node, isMet(first) && isMet(second) ? node.NextIds : $"{otherwise}");
        else
            Report($"The branch at node {node.Id} needs three triggers, not \"{node.OptionsTrigger}\".");
    }

    /// <summary>Goes on by the node's own link.</summary>
    internal void MoveOn(SummaryInfo from) => MoveOn(from, from.NextIds);

    internal void MoveOn(SummaryInfo from, int successor) => MoveOn(from, $"{successor}");

    /// <summary>Makes a successor the next node. A broken link leaves the story where it is, and so playable.</summary>
    internal void MoveOn(SummaryInfo from, string successor)
    {
        if (int.TryParse(successor, CultureInfo.InvariantCulture, out var next) && IsPlayable(next))
        {
            Story.ID = next;
            return;
        }

        Report($"Node {from.Id} leads to \"{successor}\", which is no node.");
        Story.ID = shownID;
    }

    /// <summary>Does what the last step armed, and tells whether there was anything.</summary>
    private bool RunPendingAction(SummaryInfo node)
    {
        // The phone and the hints can move the story away from the node that armed the action.
        var action = node.Id == shownID ? pending : Pending.Nothing;
        pending = Pending.Nothing;
        switch (action)
        {
            case Pending.choiceBegin:
                OptionPopup(node);
                break;
            case Pending.isNameChoice:
                Story.isChoices = false;
                NameChoice(node.SpecialSpeaker, Story.CurrentPlotID, node.Id);
                break;
            case Pending.ReLoadingBegin:
                GoReLoding();
                break;
            case Pending.BeginVideo:
                PlayVideo(node);
                break;
            case Pending.isMessage:
                var chat = MessageManager.Instance;
                AnnounceMessage(chat.MessageComplete ? chat.SetID : MessageOf(node));
                break;
            case Pending.IsOpenDiary or Pending.IsJigsaw:
                Story.isChoices = false;
                Panels.Open(action == Pending.IsOpenDiary ? EnumScene.DIARYBOOKPANEL : EnumScene.JIGSAWPUZZLE);
                plotPanelView.DialougViewImage(DialogueBox.None, true);
                break;
        }

        return action != Pending.Nothing;
    }

    private static void GoReLoding()
    {
        Story.isChoices = false;
        Heroine.Prepare();
        Fade.Through(() => Panels.Replace(EnumScene.STORYPLAY, EnumScene.RELOADING));
    }

    private static int MessageOf(SummaryInfo node) => Tools.FirstId(node.MsgFinishedToId);

    private void AnnounceMessage(int message)
    {
        UIManage.GetIstance().ShowNewMessageTips(message, null);
        if (Object.Scale == Vector2.Zero)
            Panels.Find(EnumScene.MOBILETIPS)?.Scale = Vector2.Zero;
    }
}
