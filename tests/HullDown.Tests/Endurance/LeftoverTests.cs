/*
 * Looks for memory and objects that outlive a battle. One test compares a census of the game
 * before and after further round trips, and the other holds weak references to a battle's units
 * and expects all of them to be collected in the menus.
 */
using System.Runtime.CompilerServices;
using HullDown.Content.Screens;

namespace HullDown.Tests.Endurance;

public sealed class LeftoverTests
{
    [Fact]
    public void Battles_leave_nothing_behind_once_the_caches_are_full()
    {
        using var game = new TestGame().InMenus();
        // The first two trips fill the caches, so that only growth after them counts.
        game.MakeRoundTrip();
        game.MakeRoundTrip();
        var warm = Census.Take();

        game.MakeRoundTrip();
        game.MakeRoundTrip();
        var later = Census.Take();

        Assert.True(later.IsAs(warm), $"{warm}\nbecame\n{later}");
    }

    [Theory]
    [InlineData(7)]
    [InlineData(15)]
    [InlineData(0)]
    public void Back_in_the_garage_nothing_keeps_the_last_battles_units_in_memory(int mission)
    {
        using var game = new TestGame().InMenus();
        // Mission 0 stands for endless mode.
        if (mission == 0)
            game.StartEndless();
        else
            game.StartMission(mission);
        game.Run(3);
        var units = WatchTheUnits();

        game.Tap(Key.Escape);
        game.WaitFor(Menus.Pause);
        EventManager.LoadMenu();
        game.FinishLoading();
        game.Run(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was held only by objects whose finalisers have just
        // run.
        GC.Collect();

        Assert.Empty(units.Where(unit => unit.IsAlive).Select(unit => ((SceneObject)unit.Target!).Name));
    }

    // Made apart from the test, so that no local of its frame holds a unit.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheUnits() =>
        [.. Stage.FindAll<Health>().Select(health => new WeakReference(health.Object))];
}
