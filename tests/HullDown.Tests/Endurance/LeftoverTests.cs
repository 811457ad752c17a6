namespace HullDown.Tests.Endurance;

public sealed class LeftoverTests
{
    [Fact]
    public void Battles_leave_nothing_behind_once_the_caches_are_full()
    {
        using var game = new TestGame().InMenus();
        game.MakeRoundTrip();
        game.MakeRoundTrip();
        var warm = Census.Take();

        game.MakeRoundTrip();
        game.MakeRoundTrip();
        var later = Census.Take();

        Assert.True(later.IsAs(warm), $"{warm}\nbecame\n{later}");
    }
}
