/*
 * Reports energy use, story choices, checkpoints and timed choices as statistics events. Each
 * method matches an identifier against fixed lists and passes an event name to the senders in the
 * other part of the class, or straight to the facade. An identifier outside the lists falls
 * through and sends nothing.
 */
using Sdk;

namespace LastSeen.Game;

public sealed partial class UmengManager
{
    private static readonly int[] CountedChoices =
    [
        6021178, 6021224, 6021322, 6021328, 6021334, 6021338, 6021344, 6021354, 6021356, 6021364, 6031246,
        6031471, 6031477, 6031487, 9010149, 9010151, 9010153, 9010155, 9010227, 9010234, 9010240,
    ];

    /// <summary>These all report under the first one's name.</summary>
    private static readonly int[] FirstChapterChoices =
        [6051154, 6051163, 6051173, 6051196, 6051204, 6051218, 6051234, 6051242, 6051315, 6051327, 6051337];

    private static readonly int[] MarkedCheckpoints =
    [
        1001, 1073, 1075, 1138, 1140, 1247, 1249, 1297, 1298, 1395, 1400, 6021001, 6021057, 6021060,
        6021167, 6021172, 6021385, 6031001, 6031098, 6031102, 6031356, 6031359, 6031541, 6031546, 9010470,
    ];

    public void GetStrengthData() => Count("click_EnergyConsumption");

    public void GetPlotData(int id)
    {
        // For example, 6021178 is counted as select_6021178, while 6051242 goes out as
        // select_6051154 with an empty label.
        if (CountedChoices.Contains(id))
            Count($"select_{id}");
        else if (FirstChapterChoices.Contains(id))
            Send($"select_{FirstChapterChoices[0]}");
    }

    public void GetCheckpointData(int id)
    {
        // Events sent with the player mark also set a flag in the save, so the first one alone
        // carries EventPeople. The last branch leaves that flag untouched.
        if (MarkedCheckpoints.Contains(id))
            CountWithPlayerMark($"click_{id}");
        else if (id == 6021390)
            CountWithPlayerMark($"select_{id}");
        else if (id == 9010002)
            CountWithPlayerMark("click_9010001");
        else if (id is 9020001 or 9020640 or 9030001 or 9030501)
            Count($"click_{id}");
    }

    public void GetChoiceData(int id, string time)
    {
        if (id is 9010058 or 9010060 or 9010089 or 9010096 or 9010100)
            SdkFuc.LogEvent($"select_{id}", new Dictionary<string, string> { [EventTime] = time });
    }
}
