using ClientFrame.Enums;
using ClientFrame.Infos;

namespace ClientFrame.Managers;

/// <summary>
/// Runs the tutorials. Their steps wait on a stack; panels and controls report their use by name, and the step on top
/// shows its overlay until the right one does.
/// </summary>
public sealed partial class GuidanceManager : IManager
{
    private readonly SortedDictionary<EnumGuidType, List<GuidanceInfo>> dataList = [];
    private readonly Stack<GuidanceInfo> waitList = new();

    public static GuidanceManager Instance => Stage.Single<GuidanceManager>();

    /// <summary>The step that is waiting for the player.</summary>
    public GuidanceInfo? CurInfo { get; private set; }

    public void Init()
    {
        waitList.Clear();
        LogPlan();
    }

    public void Dispose()
    {
        dataList.Clear();
        waitList.Clear();
        nodeList.Clear();
    }

    public void AddData(EnumGuidType guid, string sectionName, string operateName, byte uiType) =>
        Register(guid, GuidanceInfo.CreateInfo(sectionName, operateName, uiType, ""));

    public void AddData(EnumGuidType guid, string sectionName, string operateName, string resName) =>
        Register(guid, GuidanceInfo.CreateInfo(sectionName, operateName, 0, resName));

    /// <summary>Lines up the two guides that a run can begin with. The others start through BeginGuid.</summary>
    public void GotoValidData()
    {
        waitList.Clear();
        var story = StepsToDo(EnumGuidType.STORYPLAY);
        // The message guide leads into the story by itself, so that only the last story step is left to teach.
        Push(GetGuidanceMode(EnumGuidType.MESSAGE) ? story.TakeLast(1) : story);
        Push(StepsToDo(EnumGuidType.MESSAGE));
        Log.Warning($"GuidanceManager.init,waitList.count={waitList.Count}");
    }

    /// <summary>Starts a guide that is still to do, and shows the current step if it belongs to this panel.</summary>
    public void BeginGuid(string sectionName, EnumGuidType guid = EnumGuidType.NONE, float waitTime = 0)
    {
        Log.Warning($"BeginGuid called, sectionName={sectionName},guid={guid}");
        if (guid != EnumGuidType.NONE)
        {
            if (GetGuidanceMode(guid))
                Push(StepsToDo(guid));
            Log.Warning($"GuidanceManager.BeginGuid,waitList.count={waitList.Count}");
        }

        if (CurInfo is not { Finished: false } step || step.SectionName != sectionName)
            return;

        LoadUI(step, waitTime);
        LogCurrentStep(nameof(BeginGuid));
    }

    /// <summary>Reports the use of a control. True if the current step waited for it; the next one is shown.</summary>
    public bool HasGuidance(string sectionName, string operateName, float waitTime = 0)
    {
        if (CurInfo is not { } step || step.SectionName != sectionName || step.OperateName != operateName)
            return false;

        Log.Warning($"HasGuidance called {step.UIType}");
        Consume(step);
        if (CurInfo?.Guid != step.Guid)
            SetGuidanceMode(step.Guid, true);

        LoadUI(CurInfo, waitTime);
        LogCurrentStep(nameof(HasGuidance));
        return true;
    }

    /// <summary>Ends the current step if it belongs to this panel, and stores its guide as completed.</summary>
    public void EndGuid(string sectionName, Action? callBack = null)
    {
        Log.Warning($"EndGuid called, first={sectionName}");
        if (CurInfo is not { } step)
            return;

        Log.Warning($"EndGuid called,马上要设置数据了,sectionName={sectionName}, CurInfo.SectionName={step.SectionName}");
        if (step.SectionName != sectionName)
            return;

        Consume(step);
        SetGuidanceMode(step.Guid, true);
        Log.Warning($"GuidanceManager.EndGuid,waitList.count={waitList.Count}");
        callBack?.Invoke();
        LogCurrentStep(nameof(EndGuid));
    }

    /// <summary>Shows the overlay of whichever step is current after the wait; it need not be this one.</summary>
    public void LoadUI(GuidanceInfo? info, float waitTime = 0)
    {
        if (CurInfo is null)
            return;

        if (waitTime > 0)
            TimerManager.Instance.AddData(waitTime, ShowOverlay);
        else
            ShowOverlay();
    }

    private void Register(EnumGuidType guid, GuidanceInfo step)
    {
        if (!dataList.TryGetValue(guid, out var steps))
            dataList[guid] = steps = [];

        steps.LastOrDefault()?.Next = step;
        steps.Add(step);
        (step.Finished, step.Guid) = (!GetGuidanceMode(guid), guid);
    }

    private List<GuidanceInfo> StepsToDo(EnumGuidType guid) =>
        GetGuidanceMode(guid) && dataList.TryGetValue(guid, out var steps) ? steps : [];

    private void Push(IEnumerable<GuidanceInfo> steps)
    {
        foreach (var step in steps.Reverse())
            waitList.Push(step);
        CurInfo = waitList.FirstOrDefault();
    }

    private void Consume(GuidanceInfo step)
    {
        step.Finished = true;
        UIManage.Instance.UnLoadUI(step.UIRes);
        waitList.TryPop(out _);
        CurInfo = waitList.FirstOrDefault();
    }

    private void ShowOverlay()
    {
        if (CurInfo is not { UIType: not 0 } step)
            return;

        // A step remembers one overlay. An earlier one would stay on the screen for good and keep the taps.
        UIManage.Instance.UnLoadUI(step.UIRes);
        UIManage.Instance.LoadFirst(step.UIType, overlay =>
        {
            step.UIRes = overlay.Name;
            overlay.Active = true;
        });
    }
}
