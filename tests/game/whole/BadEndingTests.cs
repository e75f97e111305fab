using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class BadEndingTests
{
    [Theory]
    [InlineData(605)]
    [InlineData(601)]
    [InlineData(602)]
    [InlineData(603)]
    [InlineData(604)]
    [InlineData(606)]
    public void A_case_that_has_gone_wrong_can_be_rewound_and_solved(int chapter)
    {
        using var player = new Setup().Returning(save => save.CheckpointUnlock = [chapter]).Launched();
        var walkthrough = new Walkthrough(player, chapter) { Aim = StoryNode.Failure };

        walkthrough.PlaysUntil(() => walkthrough.Front is EnumScene.EVENTSPANEL or EnumScene.GAMESUCCESS);
        Assert.Equal((EnumScene.EVENTSPANEL, StoryNode.Success), (walkthrough.Front, walkthrough.Aim));
        var evidence = SaveGame.Record.KeyWordsNum.ToList();

        walkthrough.Finishes();
        Assert.Empty(evidence.Except(SaveGame.Record.KeyWordsNum));
    }
}
