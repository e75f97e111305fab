namespace LastSeen.Game;

public sealed partial class MessageManager
{
    /// <summary>Plays the tutorial's thread from its first line, whatever an earlier run has left of it.</summary>
    public void StartFirstThread()
    {
        SetID = FirstThread;
        DeleteMsg();
        ResetChain();
        SetMsgID(FirstThread);
    }

    /// <summary>Starts a thread. After an interrupted one, the story's current node says which thread is due.</summary>
    public void SetMsgID(int id)
    {
        var story = SummaryManager.Instance;
        if (MessageComplete)
        {
            CutInterruptedThread();
            if (story.CurrentNode is not { MsgFinishedToId: not "" } node)
                return;

            id = Tools.FirstId(node.MsgFinishedToId);
        }

        ID = SetID = id;
        if (story.CurrentPlotID != Chapter.None)
            CurrentPlotID = story.CurrentPlotID;
        InitMessage();
    }

    /// <summary>The story screen is shown again: a thread that has not reached the story will be replayed.</summary>
    public void PlotReCheck()
    {
        CutInterruptedThread();
        CurrentPlotID = SummaryManager.Instance.CurrentPlotID;
    }

    /// <summary>Takes one step of the thread.</summary>
    public void InitMessage()
    {
        // PENDING
    }

    private void CutInterruptedThread()
    {
        if (SetID != 0 && MessageComplete)
            DeleteMsg();
        ResetChain();
    }

    private void ResetChain()
    {
        MessageComplete = false;
        MessageSendComplete = true;
        CheckComplete = false;
    }
}
