/*
 * Plays the whole game while tapping random answers, to show that wrong or locked choices never
 * block the ending. After each move of the walkthrough, OnOffer collects the answers on screen and
 * MayGuess limits the tries for each question. The seed fixes the guesses, so a failure can be
 * repeated.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class GuessingTests
{
    /// <summary>How often one decision is guessed at before the walkthrough gets to answer it.</summary>
    private const int Guesses = 3;

    [Theory]
    [InlineData(1, Language.English)]
    [InlineData(2, Language.Chinese)]
    public void Wrong_answers_and_locked_options_never_shut_the_way_to_the_end(int seed, Language language)
    {
        using var player = new Setup { Seed = seed, Language = language }.Returning().Launched();
        var walkthrough = new Walkthrough(player);
        var chance = new Random(seed);
        var visits = new Dictionary<int, int>();

        walkthrough.Finishes(afterMove: () =>
        {
            Assert.Empty(player.ClippedTexts());
            // The order matters: a visit is counted only when there are at least two answers, and
            // the point is looked up after a second's wait. An answer with no point to tap is
            // skipped.
            if (OnOffer(player, walkthrough) is ({ Count: > 1 } answers, var question) && MayGuess(question)
                && player.Waits(1).PointOn(answers[chance.Next(answers.Count)]) is { } point)
            {
                player.TapsAt(point).Waits(0.3f);
                if (MessageChildPanelView.Instance?.sendLight.Active == true)
                    player.Taps("SendButton");
                player.Waits(1.2f);
            }
        });

        // Visits 1 to 3 are guessed at; from the fourth on, the walkthrough answers.
        bool MayGuess(int question) => (visits[question] = visits.GetValueOrDefault(question) + 1) <= Guesses;
    }

    /// <summary>
    /// A chat question is known by its first reply, and a story question by the current node.
    /// </summary>
    private static (List<SceneObject> Answers, int Question) OnOffer(Player player, Walkthrough walkthrough) =>
        walkthrough.Front == EnumScene.MESSAGE_2 && MessageChildPanelView.Instance is { } chat
            ? ([.. Enumerable.Range(1, MessageManager.PlayerOptions.Count(reply => reply != 0))
                .Select(place => chat.Object.Find($"speek_{place}Button"))], MessageManager.PlayerOptions[0])
            : (player.Options().ConvertAll(option => option.Object), SummaryManager.Instance.ID);
}
