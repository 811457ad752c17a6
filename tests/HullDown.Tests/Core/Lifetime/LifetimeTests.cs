/*
 * Checks that a TimedDestroyer goes between 4.9 and 5.1 seconds of game time, and that a second at
 * time scale zero does not count.
 */
namespace HullDown.Tests.Core;

public sealed class LifetimeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timed_destroyer_counts_game_time_only()
    {
        var destroyer = game.Add(new TimedDestroyer());
        game.Run(4.9f);
        Time.Scale = 0;
        game.Run(1);
        Assert.True(destroyer.Exists);

        Time.Scale = 1;
        game.Run(0.2f);
        Assert.False(destroyer.Exists);
    }
}
