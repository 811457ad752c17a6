/*
 * Follows aiming from the pointer to the shell: the tests nudge the pointer by pixels, step the
 * game and read the camera's yaw, the sight ray, the locked target or the HUD. Yaw is compared
 * through DeltaAngle where it may pass 0, since Euler angles wrap there. AimAt brings the sight
 * onto a target or point first, and what a test does next shows whether the lock takes, holds or
 * lets go.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

public sealed class AimingTests
{
    private static float ViewYaw => Camera.Main!.Transform.EulerAngles.Y;

    [Theory]
    [InlineData(1, 100, false)]
    [InlineData(0.4f, 100, true)]
    [InlineData(-600, 1, false)]
    public void The_view_turns_with_the_mouse_at_once_and_stops_with_it(float pixelsPerFrame, int frames, bool driving)
    {
        using var game = TestGame.InBattle();
        game.SetKey(Key.W, driving);

        for (var frame = 0; frame < frames; frame++)
        {
            game.NudgePointer(new Vector2(pixelsPerFrame, 0));
            game.Step();
        }

        // 100 steps of 0.4 pixels must turn the view as far as 40 whole pixels, so fractions may
        // not be lost. The same turn is expected again two seconds later, which rules out any
        // coasting, and by then the gun has caught up.
        var turn = pixelsPerFrame * frames * ChaseCamera.DegreesPerPixel;
        Assert.Equal(turn, Scalar.DeltaAngle(0, ViewYaw), 0.1f);
        game.Run(2);
        Assert.Equal(turn, Scalar.DeltaAngle(0, ViewYaw), 0.1f);
        Assert.Equal(ViewYaw, game.Player.Fireables[0].Guns[0].Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void Tilt_turns_the_view_while_the_pointer_is_off_centre_and_captured()
    {
        using var game = TestGame.InBattle(new() { Aiming = ControlType.Tilt });
        var level = game.Sight.Direction;
        // A small offset lies in the dead zone: after a second the view has not moved.
        game.NudgePointer(new Vector2(20, -20));
        game.Run(1);
        Assert.Equal(0, game.Sight.Direction.AngleTo(level), 0.05f);

        // Now the offset is large, and the view keeps turning for as long as the pointer stays
        // there, though it moves only once.
        game.NudgePointer(new Vector2(200, 170));
        game.Run(0.5f);
        Assert.InRange(ViewYaw, 10, 60);
        Assert.True(game.Sight.Direction.Y > level.Y + 0.03f);

        // Shift frees the pointer, and the view must stop although the offset remains.
        game.Hold(Key.LeftShift);
        game.Step(2);
        var freed = game.Sight.Direction;
        game.Run(1);
        Assert.Equal(0, game.Sight.Direction.AngleTo(freed), 0.05f);
    }

    [Theory]
    [InlineData(20, DifficultyType.Normal)]
    [InlineData(45, DifficultyType.Veteran)]
    [InlineData(120, DifficultyType.Hard)]
    public void A_slow_sweep_locks_once_and_passes_the_target_without_a_jerk(float distance, DifficultyType difficulty)
    {
        using var game = TestGame.InBattle(new() { Difficulty = difficulty });
        var target = game.AddTarget(0, distance);
        game.AimAt(target);
        // Starts the sweep 150 pixels to the left, so that 300 steps of one pixel cross the target
        // halfway. The listener is added only after this, to leave out the lock that AimAt may
        // have caused.
        game.NudgePointer(new Vector2(-150, 0));
        game.Step(5);
        List<Transform?> locks = [];
        EventManager.OnTargetLocked += locks.Add;

        for (var frame = 0; frame < 300; frame++)
        {
            var before = ViewYaw;
            game.NudgePointer(Vector2.UnitX);
            game.Step();
            // The lock must not pull at the view: each pixel turns it equally far before, on and
            // after the target.
            Assert.Equal(ChaseCamera.DegreesPerPixel, Scalar.DeltaAngle(before, ViewYaw), 0.02f);
        }

        // One lock and one release, with null standing for the release.
        Assert.Equal([target.Transform, null], locks);
    }

    [Fact]
    public void The_lock_holds_the_crosshair_on_a_target_while_the_tank_drives_past()
    {
        // The tank faces along x while the target stands 70 m to its side, so driving on changes
        // the bearing all the time.
        using var game = TestGame.InBattle(new() { Yaw = 90 });
        var target = game.AddTarget(0, 70);
        game.AimAt(target);

        game.Hold(Key.W);
        game.Run(5);

        Assert.True(game.Player.Transform.Position.X > 25);
        Assert.Same(target.Transform, Stage.Find<Targetting>()!.lookatTarget);
        Assert.Equal(target.Require<CharacterShip>().Data!.UIFriendlyName, game.TextOf("TargetHealth"));
    }

    /// <summary>
    /// An ally in range is named but not locked. At 120 m Veteran finds nothing, while Normal
    /// locks; the 9 m ridge between z 50 and 70 hides the target even on Normal.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, false, 0, true, true)]
    [InlineData(DifficultyType.Veteran, false, 0, false, false)]
    [InlineData(DifficultyType.Normal, true, 0, true, false)]
    [InlineData(DifficultyType.Normal, false, 9, false, false)]
    public void Only_an_enemy_in_range_and_in_sight_is_locked(
        DifficultyType difficulty, bool allied, float ridge, bool named, bool locked)
    {
        using var game = TestGame.InBattle(new() { Difficulty = difficulty, Ground = (_, z) => z is > 50 and < 70 ? ridge : 0 });
        game.AimAt(game.AddTarget(0, 120, allied: allied));

        Assert.Equal(named, game.IsShown("TargetHealth"));
        Assert.Equal(locked, Stage.Find<Targetting>()!.lookatTarget is not null);
    }

    [Theory]
    [InlineData(0, 30, 1280)]
    [InlineData(0.25f, 70, 1280)]
    [InlineData(-0.25f, 70, 1280)]
    [InlineData(0.1f, 180, 1900)]
    public void The_shot_lands_on_the_crosshair_and_the_tank_stays_in_view(float slope, float distance, float windowWidth)
    {
        using var game = TestGame.InBattle(new() { Ground = (_, z) => z * slope });
        game.Resize(new Vector2(windowWidth, 800));
        game.AimAt(new Vector3(15, distance * slope, distance));
        Assert.True(PhysicsQuery.CastRay(game.Sight, out var aimedAt, mask: BattleMasks.World));
        // The tolerance grows with the distance, from 1.5 m at 30 to 9 m at 180, because a flat
        // sight line meets the ground less exactly.
        Assert.Equal(distance, aimedAt.Point.Z, distance / 20);
        Assert.InRange(Camera.Main!.WorldToViewportPoint(game.Player.Transform.Position).Y, 0.03f, 0.45f);

        game.Tap(Key.Space);
        game.RunUntil(() => Stage.Find<HitEffect>() is not null);

        var onScreen = Camera.Main.WorldToScreenPoint(Stage.Find<HitEffect>()!.Transform.Position).XY;
        // Compared in pixels on the screen, since the crosshair is what the player judges the shot
        // by.
        Assert.InRange(Vector2.Distance(onScreen, game.Shown("Crosshair").Transform.Position.XY), 0, 12);
    }
}
