using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

/// <summary>Targets that stand still and don't shoot back, and what a test wants to know of them.</summary>
internal static class FiringRange
{
    public const float Sturdy = 10_000;

    extension(TestGame game)
    {
        public SceneObject AddTarget(float x, float z, float health = Sturdy, bool allied = false, float yaw = 90)
        {
            var tank = allied ? Units.AlliedTank(TankType.USA_M4_Sherman) : Units.EnemyTank(TankType.German_PanzerIV);
            tank.GetInChildren<BehaviourTree>()?.Enabled = false;
            tank.Get<EnemyHealth>()?.DropPickup = false;
            game.Spawn(tank, new Vector2(x, z), yaw).Health.ResetHealth(health);
            return tank;
        }

        /// <summary>Silences the automatic gun, so that every wound comes from the weapon under test.</summary>
        public TestGame WithoutMachineGun()
        {
            game.Player.Fireables.Single(slot => !slot.Controllable).Enabled = false;
            return game;
        }
    }

    extension(SceneObject unit)
    {
        public Health Health => unit.Require<Health>();
        public float Wounds => unit.Health.StartHealth - unit.Health.CurrentHealth;
    }
}
