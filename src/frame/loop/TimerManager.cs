/*
 * Counts delays down by the frame time and calls each callback at most once. The AddData overloads
 * append to one list, and OnUpdate, which MainManager calls from its frame hook, shortens the
 * delays and takes out what has run down. A delay of 0.05 with frames of 0.02 fires in the third.
 */
namespace ClientFrame.Managers;

/// <summary>One-shot timers that belong to no object, and so fire whatever has been closed meanwhile.</summary>
public sealed class TimerManager : IManager
{
    private readonly List<TimerInfo> tmrList = [];

    public static TimerManager Instance => Stage.Single<TimerManager>();

    public void Init() { }

    public void Dispose() { }

    public void AddData(float delayTime, Action? callback) =>
        tmrList.Add(new TimerInfo { DelayTime = delayTime, CallBack1 = callback });

    public void AddData(float delayTime, Action<SceneObject?>? callback, SceneObject? item) =>
        tmrList.Add(new TimerInfo { DelayTime = delayTime, CallBack2 = callback, ObjParam = item });

    public void AddData(float delayTime, Action<object?>? callback, object? value) =>
        tmrList.Add(new TimerInfo { DelayTime = delayTime, CallBack3 = callback, SysObjParam = value });

    public void ClearData() => tmrList.Clear();

    public void OnUpdate()
    {
        // By position, because a callback may add timers or clear them all.
        var position = 0;
        // Count is read afresh each time, so a timer appended by a callback can be reached in this
        // same pass and lose the full frame time at once.
        while (position < tmrList.Count)
        {
            var timer = tmrList[position];
            timer.DelayTime -= Clock.FrameTime;
            if (timer.DelayTime <= 0)
            {
                // Removal comes before the callback, which may clear the list and leave nothing at
                // this position. The next timer moves into the gap, so position stays.
                tmrList.RemoveAt(position);
                timer.Fire();
            }
            else
            {
                position++;
            }
        }
    }

    /// <summary>A pending timer, with one of its three callbacks set.</summary>
    private sealed class TimerInfo
    {
        public Action? CallBack1 { get; init; }

        public float DelayTime { get; set; }

        public Action<SceneObject?>? CallBack2 { get; init; }

        public SceneObject? ObjParam { get; init; }

        public Action<object?>? CallBack3 { get; init; }

        public object? SysObjParam { get; init; }

        /// <summary>
        /// Each AddData overload sets one callback and leaves the other two null. A timer given a
        /// null callback just expires.
        /// </summary>
        public void Fire()
        {
            CallBack1?.Invoke();
            CallBack2?.Invoke(ObjParam);
            CallBack3?.Invoke(SysObjParam);
        }
    }
}
