/*
 * Plays the two lessons, mission one for driving and mission two for gunnery, by moving the
 * pointer and pressing keys as a player would. The tests look for the lesson pages by name to see
 * how far the player has come. DriveTo steers the tank along a searched path, and
 * PressThroughThePowers does the last steps of the gunnery lesson. Other checks cover the player's
 * stock of special powers, which a lesson must leave as it was.
 */
using HullDown.Content.Missions;

namespace HullDown.Tests.Missions;

public sealed class TutorialFlowTests
{
    [Theory]
    [InlineData(ControlType.Touch, "Look Lesson")]
    [InlineData(ControlType.Tilt, "Tilt Lesson")]
    public void The_driving_lesson_is_finished_even_by_a_player_who_got_there_early(ControlType aiming, string page)
    {
        using var game = new TestGame();
        // The controls decide which page the lesson shows, so they are set before the mission
        // starts.
        Account.Instance.RotateControls = aiming;
        game.MovePointer(Screen.Size / 2);
        game.StartMission(1);
        game.Settle();

        DriveTo(game, Campaign.File(1).Objectives[^1].Reach!.Value);
        // Reaching the last objective's place does not end the mission while the lesson still
        // waits for the player to look around.
        Assert.Equal((true, true), (game.Mission.Active, game.IsShown(page)));

        // Nudges the pointer until the page is gone, for ten seconds of frames at most. If the
        // page stays, waiting for the victory is what fails.
        for (int frame = 0; frame < 10 * Time.FramesPerSecond && game.IsShown(page); frame++)
        {
            game.NudgePointer(new Vector2(4, 0));
            game.Step();
        }

        game.WaitFor("Victory");
        game.Click("Next Button");
        game.FinishLoading();
        Assert.True(game.IsShown("Fire Lesson"));
    }

    [Theory]
    [InlineData(Key.Digit4, false)]
    [InlineData(Key.Digit5, false)]
    [InlineData(Key.Digit4, true)]
    [InlineData(Key.Digit5, true)]
    public void The_gunnery_lesson_is_finished_with_either_power_even_when_no_target_is_left(Key power, bool clearsTheRange)
    {
        using var game = new TestGame();
        game.StartMission(2);
        game.Settle();
        if (clearsTheRange)
        {
            game.DestroyEnemies();
        }
        else
        {
            game.Tap(Key.Space);
            game.Settle();
            Assert.True(game.IsShown("Aim Lesson"));
            game.AimAt(Stage.Find<GroundEnemy>()!.Object);
            // The button stays down through the powers step; PressThroughThePowers lets go of it
            // before the repair.
            game.SetButton(true);
        }

        PressThroughThePowers(game, power);

        // The lesson ends on real time, here behind the pause menu.
        game.LookAway(seconds: 6);
        game.Click("Resume Button");
        game.WaitFor("Victory");
        // The new player owned no powers, so any left over here would be lent ones that the lesson
        // failed to take back.
        Assert.Equal(0, Account.Instance.SpecialPowerAmounts.Values.Sum());
    }

    [Fact]
    public void The_gunnery_lesson_spends_none_of_the_powers_that_the_player_brought_whichever_are_pressed()
    {
        using var game = new TestGame();
        var stock = Account.Instance.SpecialPowerAmounts;
        (stock[SpecialType.Torpedo], stock[SpecialType.Missile], stock[SpecialType.Airstrike]) = (2, 3, 1);
        // A copy, because the dictionary of the account may change during the lesson and would
        // then be compared with itself.
        Dictionary<SpecialType, int> brought = new(stock);
        game.StartMission(2);
        game.Settle();
        game.Tap(Key.Space);
        game.Settle();
        game.AimAt(Stage.Find<GroundEnemy>()!.Object);
        game.SetButton(true);

        PressThroughThePowers(game, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5);
        game.WaitFor("Victory");
        Assert.Equal(brought, Account.Instance.SpecialPowerAmounts);

        // The same stock has to come back from the saved game too.
        using var next = game.Restart();
        Assert.Equal(brought, Account.Instance.SpecialPowerAmounts);
    }

    [Fact]
    public void The_gunnery_lesson_waits_for_a_slow_reader()
    {
        using var game = new TestGame();
        game.StartMission(2);

        // A minute without any input must leave the first page open.
        game.Run(60);

        Assert.True(game.IsShown("Fire Lesson"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_lesson_can_be_left_and_keeps_what_it_lent(int mission)
    {
        using var game = new TestGame();
        game.StartMission(mission);
        game.Settle();

        game.Tap(Key.Escape);
        game.Click("Abort Button");
        game.FinishLoading();

        // Saving has to be switched on again after leaving, or the player's later progress would
        // not be kept.
        Assert.Equal((true, false), (game.CanClick("Missions Button"), Account.Instance.IgnoreSave));
        Assert.Equal(0, Account.Instance.SpecialPowerAmounts.Values.Sum());
    }

    /// <summary>Presses the keys each second until the powers step is done, then repairs to finish the lesson.</summary>
    private static void PressThroughThePowers(TestGame game, params Key[] keys)
    {
        game.WaitFor("Powers Lesson");
        // The keys are repeated because a single press may come too early to count. After 45
        // rounds the loop gives up, and the wait for the repair page reports the failure.
        for (int second = 0; second < 45 && game.IsShown("Powers Lesson"); second++)
        {
            foreach (var key in keys)
                game.Tap(key);
            game.Run(1);
        }

        game.WaitFor("Repair Lesson");
        game.SetButton(false);
        game.Tap(Key.Digit1);
        game.WaitFor("Trained Lesson");
    }

    private static void DriveTo(TestGame game, Vector2 place)
    {
        var tank = game.Player.Transform;
        List<Vector3> way = [];
        // Find fills the list with the points of a walkable route from the tank to the place.
        new PathSearch(Campaign.FieldOf(1).Walkable).Find(tank.Position, Campaign.FieldOf(1).OnGround(place), way);
        game.Hold(Key.W);
        foreach (var point in way)
        {
            // The condition also does the steering each time it is asked. A turn of -30 degrees
            // holds A, one of 20 holds D, and within 5 degrees both are released, which keeps the
            // tank from swinging. A point counts as reached at a distance of 8.
            game.RunUntil(() =>
            {
                float turn = Scalar.DeltaAngle(tank.Forward.Yaw, (point - tank.Position).Yaw);
                game.SetKey(Key.A, turn < -5);
                game.SetKey(Key.D, turn > 5);
                return Vector2.Distance(tank.Position.XZ, point.XZ) < 8;
            }, seconds: 40);
        }

        // Keys stay down until released, and the tank would otherwise drive on during the lesson.
        Array.ForEach([Key.W, Key.A, Key.D], key => game.Release(key));
    }
}
