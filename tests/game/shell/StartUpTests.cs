using LastSeen.Game;

namespace LastSeen.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 9)]
    public void The_save_is_taken_when_the_cloud_answers_or_has_been_asked_twice(bool offline, int seconds)
    {
        using var player = new Player(new Setup { Offline = offline }.Returning(save => save.Strength = 42));

        player.Waits(seconds - 0.1f);
        Assert.False(MainManager.Instance.IsLoadSuccess);
        player.Waits(0.2f);

        Assert.Equal((42, !offline), (Energy.Amount, MainManager.Instance.Is_ServerData));
        Assert.False(Panels.IsPooled(EnumScene.LOADING_2));
        player.FinishesLoading();
    }
}
