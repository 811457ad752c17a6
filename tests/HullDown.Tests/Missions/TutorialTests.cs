/*
 * Plays a steering lesson and a gunnery lesson in a running battle and checks which page each one
 * has reached. The lessons get blank pages from one helper and are driven by simulated keys,
 * pointer movement, damage and game events, after which the game runs until the lesson has caught
 * up. The gunnery test also sets the account's stock of special powers and restarts the game to
 * see what the account holds afterwards.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Missions;

public sealed class TutorialTests
{
    private static SceneObject[] Pages(int count) =>
        [.. Enumerable.Range(0, count).Select(page => new SceneObject($"Page {page}"))];

    [Theory]
    [InlineData(ControlType.Touch, 1)]
    [InlineData(ControlType.Tilt, 2)]
    public void Fifty_metres_and_three_seconds_of_looking_round_reveal_the_target(ControlType aiming, int steeringPage)
    {
        using var game = TestGame.InBattle(new() { Aiming = aiming });
        var lesson = game.Add(new SteeringTutorial { Pages = Pages(5), Target = new SceneObject("Target") });

        game.Hold(Key.W);
        game.RunUntil(() => lesson.CurrentIndex > 0);
        Assert.Equal((steeringPage, false), (lesson.CurrentIndex, lesson.Target!.Active));
        // The page may turn only after about fifty metres along Z; the upper bound leaves room for
        // the step in which the lesson notices.
        Assert.InRange(game.Player.Transform.Position.Z, 49, 52);

        // Sideways only, as a mouse often moves.
        game.Stepped += () => game.NudgePointer(new Vector2(4, 0));
        // Slightly more than the three seconds of looking round that page 3 and the target wait
        // for.
        game.Run(3.2f);
        Assert.Equal([false, false, false, true, false], lesson.Pages.Select(page => page.Active));
        Assert.True(lesson.Target.Active);
    }

    /// <summary>The airstrikes the player brought, and those kept after the lesson's pickup of one.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_gunnery_lesson_survives_an_early_kill_and_gives_back_what_it_lent(int airstrikes, int kept)
    {
        using var game = TestGame.InBattle();
        var stock = Account.Instance.SpecialPowerAmounts;
        (stock[SpecialType.Flamethrower], stock[SpecialType.Airstrike]) = (3, airstrikes);
        var lesson = game.Add(new ShootingTutorial { Pages = Pages(6) });
        var health = game.Player.Require<Health>();
        var finished = false;
        MissionEvents.OnExternalCompleteMission += () => finished = true;
        // Registering the player twice must not disturb the flags: they still tell of the stock as
        // it was before the lesson lent anything.
        EventManager.RegisterPlayer(health.Transform);
        EventManager.RegisterPlayer(health.Transform);
        Assert.Equal((true, airstrikes == 0), (lesson.RepairWasEmtpy, lesson.AirWasEmtpy));

        // The kill, the pickup and the damage all come before the lesson asks for them, yet it has
        // to reach page 3 within half a second.
        game.Spawn(Units.Standing(GroundType.ConvoyTruck), new Vector2(0, -300)).Require<Health>().TakeDamage(1000);
        game.Spawn(Pickups.Create(PickupType.Airstrike), Vector2.Zero);
        // From full health this leaves 0.4 of the start value, so the 0.9 below shows that health
        // was given back in that half second.
        health.TakeDamage(health.StartHealth * 0.6f);
        game.Run(0.5f);
        Assert.Equal(3, lesson.CurrentIndex);
        Assert.Equal(0.9f, health.CurrentHealth / health.StartHealth, 0.001f);

        for (var use = 0; use < 3; use++)
            EventManager.SpecialClicked(SpecialType.Flamethrower, 1);
        game.RunUntil(() => lesson.CurrentIndex == 4);
        EventManager.SpecialClicked(SpecialType.Repair, 1);
        game.RunUntil(() => finished, seconds: 4.2f);

        using var next = game.Restart();
        // The stock is fetched again because the restart comes between. A player who brought no
        // airstrike keeps the one picked up (0 + 1 = 1), while int.MaxValue must stay as it is and
        // not overflow.
        stock = Account.Instance.SpecialPowerAmounts;
        Assert.Equal((0, 3, kept), (stock[SpecialType.Repair], stock[SpecialType.Flamethrower], stock[SpecialType.Airstrike]));
    }
}
