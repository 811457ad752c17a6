using HullDown.Content.Battle;

namespace HullDown.Harness;

/// <summary>Sets up battles outside any mission, places units in them and aims as a player would.</summary>
public static class ScriptedBattles
{
    private const string BareGround = "Bare Ground";
    private const float SkyHeight = 500;

    extension(TestGame)
    {
        public static TestGame InBattle(BattleSetup? setup = null, int seed = 1)
        {
            var game = new TestGame(new() { Seed = seed });
            game.EnterBattle(setup ?? new());
            return game;
        }
    }

    extension(TestGame game)
    {
        public Player Player => Stage.FindByTag(Player.Tag)?.Get<Player>() ?? throw new PlayFailure("There is no player's tank.");

        /// <summary>The line of sight through the crosshair.</summary>
        public Ray Sight => Camera.Main!.ScreenPointToRay(Stage.Find<Targetting>()!.Center.Transform.Position.XY);

        /// <summary>Replaces whatever is loaded with a terrain, the essentials and the player's tank, at rest.</summary>
        public void EnterBattle(BattleSetup setup)
        {
            WriteProfile(setup);
            Stage.Register(BareGround, () => [new(BareGround, new TerrainCollider { Heights = Sample(setup.Ground) })]);
            Stage.LoadNow(setup.Campaign is { } campaign ? SceneNames.OfTerrain(campaign) : BareGround);
            Stage.LoadNow(SceneNames.Essentials, LoadMode.Added);
            game.Spawn(Units.Player.Root.CopyDetached(), setup.Start, setup.Yaw);
            game.Run(0.5f);
        }

        /// <summary>Stands a unit or a pickup on the ground at an x and z, and lets it assemble itself.</summary>
        public SceneObject Spawn(SceneObject unit, Vector2 at, float yaw = 0)
        {
            var sky = new Vector3(at.X, SkyHeight, at.Y);
            if (!PhysicsQuery.CastRay(sky, Vector3.Down, out var ground, 2 * SkyHeight, BattleMasks.World))
                throw new PlayFailure($"There is no ground at {at}.");

            unit.Transform.SetPose(ground.Point, Quaternion.FromTo(Vector3.Up, ground.Normal) * Quaternion.Euler(0, yaw, 0));
            Stage.Add(unit);
            game.Step(2);
            return unit;
        }

        /// <summary>Moves the mouse by as much as should bring the crosshair onto a point, and lets no time pass.</summary>
        public void NudgeAimTowards(Vector3 point)
        {
            var sight = game.Sight;
            var wanted = (point - sight.Origin).Normalised;
            var rise = float.RadiansToDegrees(MathF.Asin(wanted.Y) - MathF.Asin(sight.Direction.Y));

            // The camera swings round the tank, so the bearing that counts is the one from there.
            var turn = Scalar.DeltaAngle(sight.Direction.Yaw, (point - game.Player.Transform.Position).Yaw);
            game.NudgePointer(new Vector2(turn, rise) / ChaseCamera.DegreesPerPixel);
        }

        /// <summary>Brings the crosshair onto a point with the mouse.</summary>
        public void AimAt(Vector3 point)
        {
            for (var correction = 0; correction < 10; correction++)
            {
                game.NudgeAimTowards(point);
                game.Step(2);
            }
        }

        public void AimAt(SceneObject unit) => game.AimAt(unit.Transform.Position + Vector3.Up * 1.3f);

        /// <summary>
        /// The point at a distance from the camera that it sees at a place of its view, from 0 to 1 across and maybe beyond; or,
        /// behind the camera, the point whose mirror image in front it would see there, which is what the HUD marks it by.
        /// </summary>
        public Vector3 PointSeenAt(Vector2 viewport, float distance, bool behind = false)
        {
            var eye = Camera.Main?.Transform ?? throw new PlayFailure("There is no camera.");
            var through = Camera.Main.ScreenToWorldPoint(new Vector3(viewport * Screen.Size, 1)) - eye.Position;
            var towards = through.Normalised * distance;
            return eye.Position + (behind ? Vector3.Reflect(towards, eye.Forward) : towards);
        }
    }

    private static void WriteProfile(BattleSetup setup)
    {
        var account = Account.Instance;
        account.CurrentShipIndex = Database.Instance.Tanks.FindIndex(tank => tank.ID == $"{setup.Tank}");
        account.RotateControls = setup.Aiming;
        account.MovementControls = setup.Driving;
        if (setup.Powers is { } stock)
        {
            foreach (var power in Enum.GetValues<SpecialType>())
                account.SpecialPowerAmounts[power] = stock;
        }

        if (setup.FullyUpgraded)
            new CharacterShip().Save($"{setup.Tank}", CharacterShip.CreateDefaultShipsStats(fullyUpgraded: true));

        LoadInScenes.Instance.CurrentCampaign = setup.Campaign ?? 2;
        EventManager.SetDifficulty((int)setup.Difficulty);
    }

    private static HeightField Sample(Func<float, float, float> height)
    {
        const int Samples = 101;
        const float Spacing = 8;
        const float Corner = -(Samples - 1) * Spacing / 2;
        var heights = Enumerable.Range(0, Samples * Samples)
            .Select(i => height(Corner + i % Samples * Spacing, Corner + i / Samples * Spacing));
        return new HeightField([.. heights], Samples, Spacing, new Vector2(Corner));
    }
}
