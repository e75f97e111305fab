using ClientFrame.Enums;
using static ClientFrame.Enums.EnumGuidType;

namespace ClientFrame.Managers;

public sealed partial class GuidanceManager
{
    private static readonly EnumGuidType[] GuidesWithinStory = [CHANGE_CLOTHES, EVIDENCE, SEARCH];

    private readonly List<InnerNodeInfo> nodeList = [];

    /// <summary>Logs which guides lie ahead of this player, and in which order.</summary>
    private void LogPlan()
    {
        Log.Warning(
            $"GuidanceManager.init,SysExitFlag={SysExitFlag},MESSAGE={GetGuidanceMode(MESSAGE)}," +
            $"EVIDENCE={GetGuidanceMode(EVIDENCE)},CHANGE_CLOTHES={GetGuidanceMode(CHANGE_CLOTHES)}," +
            $"STORYPLAY={GetGuidanceMode(STORYPLAY)}");
        if (BuildChain() is { } message)
            Log.Warning($"GuidanceManager.init,msg={message}");
        Log.Warning($"GuidanceManager.init,nodeList.count={nodeList.Count}");
    }

    /// <summary>Adds the guides that lie ahead to the chain, and says in words which case it is.</summary>
    private string? BuildChain()
    {
        var restarted = SysExitFlag != 0;
        var story = InnerNodeInfo.CreateInfo(STORYPLAY);
        if (GetGuidanceMode(MESSAGE))
        {
            var message = InnerNodeInfo.CreateInfo(MESSAGE);
            message.NextNode = story;
            story.SubGuidTypes.AddRange(GuidesWithinStory);
            nodeList.AddRange(message, story);
            return restarted ? "重启过1都没走完，顺序123" : "没重启过，顺序123";
        }

        if (!restarted)
            return null;

        story.SubGuidTypes.AddRange(GuidesWithinStory.Where(GetGuidanceMode));
        if (GetGuidanceMode(STORYPLAY))
            nodeList.Add(story);
        return "重启过1走完，顺序优先完成3，在完成2";
    }

    private void LogCurrentStep(string caller)
    {
        if (CurInfo is { } step)
        {
            Log.Warning(
                $"{caller} called, SectionName={step.SectionName},Guid={step.Guid}, " +
                $"OperateName={step.OperateName}, UIRes={step.UIRes}");
        }
    }

    /// <summary>A link of the chain: a guide, those that occur within it, and the one that follows.</summary>
    private sealed class InnerNodeInfo
    {
        public EnumGuidType Guid { get; private init; }

        public List<EnumGuidType> SubGuidTypes { get; } = [];

        public InnerNodeInfo? NextNode { get; set; }

        public bool Completed { get; set; }

        public static InnerNodeInfo CreateInfo(EnumGuidType guid) => new() { Guid = guid };
    }
}
