/*
 * Checks a table of forbidden states at regular looks and throws a PlayFailure for the first one
 * that has lasted beyond its grace. Look has to be called once every FramesPerLook frames, because
 * grace is worked out from the number of looks and not from a clock.
 */
namespace HullDown.Playtest.Endurance;

/// <summary>Knows what must never be so, whatever the player does, and ends the run when it is.</summary>
internal sealed class Watchdog
{
    public const int FramesPerLook = 15;

    private const float LowestGround = -100;

    /// <summary>
    /// The order decides which complaint is reported when several are due at one look. A grace of 0
    /// fails at the first look that finds the state. The height test is written as "not &gt;" so
    /// that a height that is not a number also counts as out of the world.
    /// </summary>
    private static readonly Taboo[] Taboos =
    [
        new("the game is frozen with no menu open", 2, () => Time.Scale == 0 && (Pointer.WantsCapture || Whereabouts.IsInGarage)),
        new("the game is frozen with nothing to click", 8, () => Time.Scale == 0 && Whereabouts.Controls().Count == 0),
        new("the battle goes on behind a menu", 1, () => Time.Scale > 0 && Whereabouts.Menu is { TimeScale: 0 }),
        new("the pointer is captured under a menu", 1, () => Pointer.WantsCapture && (Whereabouts.Menu is not null || Whereabouts.IsInGarage)),
        new("the loading does not end", 10, () => Whereabouts.IsLoading),
        new("there are two battles at once", 0, () => Whereabouts.IsInBattle && Stage.AllScenes.CountBy(scene => scene.Name).Any(name => name.Value > 1)),
        new("the battle is fought in a tank that is not owned", 0, () => Whereabouts.Tank is { ShipStats.Unlocked: false }),
        new("the mission is a locked one", 0, () => Whereabouts.IsInBattle && EndlessManager.Instance is null && IsMissionLocked()),
        new("the tank has left the world", 0, () => Whereabouts.Tank is { Transform.Position.Y: not > LowestGround }),
        new("gold or a stock is below zero", 0, () => Account.UnSafeInstance is { } account && IsOverdrawn(account)),
    ];

    private readonly int[] looksBroken = new int[Taboos.Length];

    public void Look()
    {
        foreach (var (i, taboo) in Taboos.Index())
        {
            // One look that finds the state gone sets its count back to 0, so only an unbroken
            // stretch uses up the grace.
            looksBroken[i] = taboo.IsBroken() ? looksBroken[i] + 1 : 0;
            // At 60 frames a second, a grace of 1 lets four looks pass (4 * 15 = 60) and fails at
            // the fifth.
            if (looksBroken[i] * FramesPerLook > taboo.SecondsOfGrace * Time.FramesPerSecond)
                throw new PlayFailure(taboo.Complaint);
        }
    }

    /// <summary>
    /// Without a LevelManager the pattern does not match, and the mission counts as not locked.
    /// </summary>
    private static bool IsMissionLocked() =>
        (LoadInScenes.Instance, LevelManager.Instance) is (var chosen, { } progress)
        && (chosen.CurrentMission > progress.UnlockedLevels || chosen.Difficulty > progress.GetDifficultyUnlocked(chosen.CurrentMission));

    private static bool IsOverdrawn(Account account) => account.HardCurrency < 0 || account.SpecialPowerAmounts.Values.Any(stock => stock < 0);

    /// <summary>A state that may last no longer than a transition does.</summary>
    private sealed record Taboo(string Complaint, float SecondsOfGrace, Func<bool> IsBroken);
}
