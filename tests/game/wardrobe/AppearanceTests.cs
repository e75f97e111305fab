/*
 * Checks the choice of appearance on entering the wardrobe: how the carousel settles after drags,
 * when the choice is saved, and that taps during its closing slide do nothing. The player sends
 * raw pointer input or taps at points, since the timing within a movement matters.
 */
using LastSeen.Game;
using static LastSeen.Tests.Wardrobes;

namespace LastSeen.Tests;

public class AppearanceTests
{
    /// <summary>Each drag is the distances from the press through which the pointer goes.</summary>
    [Theory]
    [InlineData("-150", 0)]
    [InlineData("-250", 1)]
    [InlineData("250", 2)]
    [InlineData("-250 -250", 2)]
    [InlineData("250,50 -250,0", 0)]
    [InlineData("250,-250", 1)]
    public void The_carousel_comes_to_rest_whole_and_the_middle_card_is_chosen(string drags, int race)
    {
        using var player = new Setup().Returning(save => save.myClothesList = [Bob]).Launched().OpensWardrobe();
        var input = player.Stage.Input;

        // Where the pointer is released decides: -150 stays on card 0, -250 goes to 1, and 250
        // wraps round to 2. "250,50" returns before release and changes nothing.
        foreach (var drag in drags.Split(' '))
        {
            input.Move(Vector2.Zero);
            input.Press();
            foreach (var distance in drag.Split(','))
            {
                input.Move(new Vector2(float.Parse(distance), 0));
                player.Steps(2);
            }

            input.Release();
            player.Steps(2);
        }

        player.Waits(0.5f);
        Assert.Equal(
            [(-400, 0.8f), (0, 1), (400, 0.8f)],
            Shown("RaceContent").Children.Select(card => (MathF.Round(card.WorldPosition.X), card.Scale.X)));

        // Cancelling the confirmation must leave the choice unsaved. Only the second round stores
        // it.
        player.Taps("OK").Taps("CancelButton");
        Assert.False(SaveGame.Record.RaceChoice);
        player.ChoosesAppearance();
        Assert.Equal((true, race, "Hair=1"), (SaveGame.Record.RaceChoice, SaveGame.Record.Race, OnModel()));
    }

    [Fact]
    public void Nothing_answers_a_tap_while_the_choice_slides_away()
    {
        using var player = new Setup().Returning().Launched().OpensWardrobe().Taps("OK").Taps("OkButton").Steps(2);

        // Both taps go to points, because a tap by name would need a button that answers.
        player.TapsAt(Shown("OK").WorldPosition).Steps(15).TapsAt(Shown("di_Clothes").WorldPosition);

        Assert.True(player.Waits(1).CanTap("di_Mall"));
    }
}
