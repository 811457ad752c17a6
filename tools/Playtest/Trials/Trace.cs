/*
 * Prints a status line to the console for a battle in progress, at most once in each Interval of
 * play time. Look gets the bot and the current time, ignores calls that come before next, and
 * otherwise builds a fresh Situation from the bot's tank and formats it together with the bot's
 * intent.
 */
using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Trials;

/// <summary>A line every few seconds of play, for finding out why a battle went as it did.</summary>
internal sealed class Trace : IOnlooker
{
    private const float Interval = 4;

    private float next;

    public static string Describe(Transform unit) => $"{unit.Object.Name} at {Place(unit.Position)}";

    public void Look(TankBot bot, float seconds)
    {
        if (seconds < next)
            return;

        // Counted from this call and not from the old mark, so a late call shifts the later lines:
        // printing at 5.5 sets the mark to 9.5.
        next = seconds + Interval;
        var now = new Situation(bot.Now.Tank.Require<Player>());
        var foe = bot.Intent.Foe.OrNull is { } unit ? $" {Describe(unit)} ({unit.Require<Health>().CurrentHealth:0} hp)" : "";
        var charges = now.Orders.Charges.Select(charge => $"; keeps {Describe(charge)} ({charge.Require<Health>().CurrentHealth:0} hp)");
        Console.WriteLine(
            $"  {seconds,3:0} s  objective {Stage.Find<Mission>()?.CurrentObjectiveIndex ?? 0}  {Place(now.Position),-12}"
            + $" {now.Vehicle.Speed,3:0} m/s  health {now.HealthShare * 100,3:0}%"
            + $"  enemies {now.Hostiles.Count,2}, {now.Threats.Count(threat => now.CanHit(threat, Gunner.Range))} in range"
            + $"  {bot.Intent.Doing}{foe}{string.Concat(charges)}");
    }

    private static string Place(Vector3 point) => $"[{point.X:0}, {point.Z:0}]";
}
