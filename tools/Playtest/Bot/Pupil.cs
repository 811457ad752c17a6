/*
 * Checks which tutorial page is showing and returns an Intent that TankBot takes in place of the
 * Tactician's, or null to let ordinary play go on. The two pages about powers share one cooldown,
 * so between key presses the bot falls back to normal play.
 */
namespace HullDown.Playtest.Bot;

/// <summary>Does what a tutorial's page asks, where ordinary play would not.</summary>
internal sealed class Pupil(Hands hands)
{
    private const int PowersPage = 3, RepairPage = 4;
    private const float StraightAhead = 30;
    private const float GlancePixels = 200;
    private const float SecondsBetweenKeys = 2;

    private static readonly SpecialType[] PowersToTry = [SpecialType.Missile, SpecialType.Torpedo, SpecialType.Airstrike];

    private float nextKeyAt;
    private int powersTried;

    /// <returns>Nothing if the bot may play as usual.</returns>
    public Intent? Follow(Situation now)
    {
        switch (Stage.Find<UIPageSequence>())
        {
            case SteeringTutorial { CurrentIndex: 0 }:
                return new Intent("learns to drive", now.Position + Vector3.Forward * StraightAhead);
            // The case above has already taken index 0, so this one covers the later steering
            // pages, and only while no destination is set.
            case SteeringTutorial when now.Orders.Destination is null:
                hands.MoveMouse(new Vector2(GlancePixels, 0));
                return new Intent("looks round");
            case ShootingTutorial { CurrentIndex: PowersPage } when Time.Now > nextKeyAt:
                // The remainder wraps the count, so the presses go Missile, Torpedo, Airstrike and
                // then Missile again.
                return Try(PowersToTry[powersTried++ % PowersToTry.Length]);
            case ShootingTutorial { CurrentIndex: RepairPage } when Time.Now > nextKeyAt:
                return Try(SpecialType.Repair);
            default:
                return null;
        }
    }

    private Intent Try(SpecialType power)
    {
        hands.Press(Quartermaster.KeyOf(power));
        nextKeyAt = Time.Now + SecondsBetweenKeys;
        return new Intent("tries a power");
    }
}
