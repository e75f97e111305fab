/*
 * Makes cases and chats fail on purpose and checks that the walkthrough can still finish them.
 * Each test unlocks one chapter in a returning player's save, drives the story to the failure, and
 * then lets Finishes play on from there.
 */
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

        // GAMESUCCESS is a stop too, so a case that is solved by mistake fails the next check at
        // once. By then the walkthrough must have turned its own aim from Failure to Success.
        walkthrough.PlaysUntil(() => walkthrough.Front is EnumScene.EVENTSPANEL or EnumScene.GAMESUCCESS);
        Assert.Equal((EnumScene.EVENTSPANEL, StoryNode.Success), (walkthrough.Front, walkthrough.Aim));
        // A copy, because the record's own list may change while the case is replayed.
        var evidence = SaveGame.Record.KeyWordsNum.ToList();

        walkthrough.Finishes();
        Assert.Empty(evidence.Except(SaveGame.Record.KeyWordsNum));
    }

    [Theory]
    [InlineData("She needn't know.", false)]
    [InlineData("I'm reporting you.", true)]
    public void A_chat_that_ends_in_a_block_can_be_had_again(string reply, bool closesTheGame)
    {
        using var player = new Setup().Returning(save => save.CheckpointUnlock = [603]).Launched();
        var walkthrough = new Walkthrough(player, 603);
        walkthrough.PlaysUntil(() => player.CanSee(reply));

        player.Taps(reply).Taps("SendButton").WaitsUntil(() => MessageManager.Instance.isFailed);
        if (closesTheGame)
            player.Restarts();

        walkthrough.Finishes();
        Assert.DoesNotContain(MessageManager.Instance.msgCharacterInfos, contact => contact.isBlackList);
    }
}
