namespace HullDown.Combat;

/// <summary>Turns one of the player's guns into a flamethrower for a while, aimed at the crosshair.</summary>
public sealed class FlamethrowerFire : Component
{
    public const float FLAMETHROWER_DURATION = 10;

    private readonly List<SceneObject> flamethrowerInstances = [];
    private readonly List<ParticleSystem> flamethrowerEffects = [];
    private readonly List<AudioSource> flameSounds = [];
    private readonly CrosshairAim crosshair = new();

    public bool flameActive { get; private set; }

    protected override void OnCreate()
    {
        if (Database.Instance.GetProjectile(ProjectileType.Flamethrower)?.Shell is not { } template)
            return;

        foreach (var muzzle in Require<Gun>().FirePositions)
        {
            var flame = template.Instantiate(muzzle.Position, muzzle.Rotation, muzzle);
            flamethrowerInstances.Add(flame);
            flamethrowerEffects.AddRange(flame.GetAllInChildren<ParticleSystem>());
            flameSounds.AddRange(flame.GetAll<AudioSource>());
        }
    }

    protected override void OnActivate() => EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;

    protected override void OnDeactivate()
    {
        EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;
        CancelCall(Extinguish);
        Extinguish();
    }

    protected override void OnFrame()
    {
        if (!flameActive || GetInParents<CharacterShip>() is not { } tank)
            return;

        // Parallel to the camera's ray, which starts well above the gun, the flame would strike the ground short.
        var aim = crosshair.PointFor(Transform, tank.FireLayer, out _);
        foreach (var flame in flamethrowerInstances)
            flame.Transform.LookAt(aim);
    }

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        if (type != SpecialType.Flamethrower)
            return;

        // Every gun hears the use, but it was paid for once at most: the first gun gives that back.
        if (!flameActive)
            Ignite();
        else if (!SpecialPowers.FlamethrowerIsFree && Transform.Unit.GetInChildren<FlamethrowerFire>() == this)
            Account.Instance.AddToStock(SpecialType.Flamethrower, 1);
    }

    private void Ignite()
    {
        flameActive = true;
        flamethrowerEffects.ForEach(effect => effect.Play());
        flameSounds.ForEach(sound => sound.Play());
        CallAfter(FLAMETHROWER_DURATION, Extinguish);
    }

    private void Extinguish()
    {
        flameActive = false;
        flamethrowerEffects.ForEach(effect => effect.Stop());
        flameSounds.ForEach(sound => sound.Stop());
    }
}
