/*
 * Drives the player's tank with held keys and checks its speed, its turning and what the HUD does
 * to its controls. Keys stay down until they are released, so each step of a test builds on those
 * before it. SpeedLevel picks the extreme tanks from the database, and TurnRate plays the game on
 * while it measures.
 */
namespace HullDown.Tests.Combat;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(false, ThrottleType.Joystick, ControlType.Touch)]
    [InlineData(false, ThrottleType.Paddels, ControlType.Tilt)]
    [InlineData(true, ThrottleType.Joystick, ControlType.Tilt)]
    [InlineData(true, ThrottleType.Paddels, ControlType.Touch)]
    public void Keys_drive_the_slowest_and_the_fastest_tank(bool fastest, ThrottleType driving, ControlType aiming)
    {
        using var game = new TestGame();
        // None is no tank and has no prefab to read. The slowest is sought without upgrades and
        // the fastest with all of them, to cover the whole range.
        var bySpeed = Enum.GetValues<TankType>().Where(type => type != TankType.None).OrderBy(type => SpeedLevel(type, fastest));
        var tank = fastest ? bySpeed.Last() : bySpeed.First();
        game.EnterBattle(new() { Tank = tank, FullyUpgraded = fastest, Driving = driving, Aiming = aiming });
        var vehicle = game.Player.Controller!;

        game.Hold(Key.W);
        game.Run(2.6f);
        // Full speed follows from the speed level: a level of 1 gives 10 * 1 + 5 = 15.
        Assert.Equal(10 * game.Player.Speed + 5, vehicle.Speed, 0.1f);

        game.Hold(Key.D);
        Assert.InRange(TurnRate(game), 35, 70);

        game.Release(Key.W);
        game.Release(Key.D);
        game.Hold(Key.Left);
        Assert.InRange(TurnRate(game), -70, -35);

        game.Release(Key.Left);
        game.Hold(Key.S);
        game.RunUntil(() => vehicle.Speed < -3, seconds: 4);

        game.Release(Key.S);
        game.RunUntil(() => MathF.Abs(vehicle.Speed) < 0.01f, seconds: 3);
    }

    [Fact]
    public void Hidden_controls_let_go_of_the_tank_the_trigger_and_the_pointer()
    {
        using var game = TestGame.InBattle();
        var shots = 0;
        EventManager.OnGunsFired += _ => shots++;
        game.Hold(Key.W);
        game.SetButton(true);
        game.Run(1);
        Assert.True(Pointer.IsCaptured);

        // W and the button are still held, yet the tank must stop and no second shot may follow in
        // the next four seconds.
        GUIInputController.Instance!.TurnOffByName("NewControls");
        game.Run(4);

        Assert.False(Pointer.IsCaptured);
        Assert.Equal(0, game.Player.Controller!.Speed, 0.01f);
        Assert.Equal(1, shots);
    }

    [Theory]
    [InlineData("Targetting")]
    [InlineData("NewControls/Fire")]
    [InlineData("NewControls/Power-Ups/Repair")]
    public void The_tutorials_find_their_parts_of_the_HUD(string path)
    {
        using var game = TestGame.InBattle();
        var hud = GUIInputController.Instance!;

        Assert.False(hud.TurnOffByName(path)!.Object.IsActiveInScene);
        Assert.True(hud.TurnOnByName(path)!.Object.IsActiveInScene);
        // An unknown path gives null instead of throwing.
        Assert.Null(hud.TurnOnByName(path + "s"));
    }

    [Fact]
    public void A_tank_on_its_roof_is_put_back_on_its_tracks()
    {
        using var game = TestGame.InBattle();
        game.Player.Transform.SetPose(Vector3.Up * 3, Quaternion.Euler(0, 0, 180));
        game.Run(1);
        // Still upside down after a second, so the recovery below is the game's doing and not a
        // lucky fall.
        Assert.True(game.Player.Transform.Up.Y < 0);

        game.RunUntil(() => game.Player.Transform.Up.Y > 0.99f && game.Player.Controller!.IsGrounded, seconds: 6);
    }

    private static float SpeedLevel(TankType tank, bool upgraded) =>
        ((PlayerShipData)Database.Instance.GetTank($"{tank}")!.Prefab!.Get<ShipObject>()!.ShipData!)
            .GetUpgradeLevel(UpgradeSlotType.Speed, upgraded);

    private static float TurnRate(TestGame game)
    {
        // Lets the turn build up first. The angle gained over the following second is then the
        // rate in degrees per second, and DeltaAngle handles the wrap: from 350 to 40 is 50.
        game.Run(0.7f);
        var before = game.Player.Transform.EulerAngles.Y;
        game.Run(1);
        return Scalar.DeltaAngle(before, game.Player.Transform.EulerAngles.Y);
    }
}
