using HullDown.Content.Battle;

namespace HullDown.Playtest.Bot;

/// <summary>Works the mouse and the trigger, no faster than a hand does and no further off than a player would think to shoot.</summary>
internal sealed class Gunner(Hands hands)
{
    public const float Range = 110;

    private const float ReactionSeconds = 0.5f;
    private const float DegreesPerFrame = 3;
    private const float ShareOfErrorPerFrame = 0.25f;
    private const float ShellSpeed = 100;
    private const float OnTargetMetres = 1.5f;
    private const float RoadAhead = 80;

    // The driving lesson has no gunsight.
    private readonly Targetting? sights = Stage.Find<Targetting>();
    private float readyAt;

    public Transform? Target { get; private set; }
    public bool IsFiring { get; private set; }

    /// <summary>Takes the tactician's foe if it can be hit, and meanwhile whatever else can, the armed first.</summary>
    public void Choose(Situation now, Transform? foe)
    {
        var chosen = new[] { foe, Target }.OfType<Transform>()
            .Concat(now.Threats.OrderBy(now.DistanceTo))
            .Concat(now.Hostiles.OrderBy(now.DistanceTo))
            .FirstOrDefault(unit => unit.IsLiveHostile && now.CanHit(unit, Range));
        if (chosen != Target)
            readyAt = Time.Now + ReactionSeconds;
        Target = chosen;
    }

    public void Aim(Situation now)
    {
        IsFiring = false;
        if (!Target.IsLiveHostile)
        {
            TurnTowards(now, now.Position + now.Tank.Forward * RoadAhead);
        }
        else
        {
            var distance = now.DistanceTo(Target!);
            var isLocked = sights?.curTarget == Target;
            var lead = isLocked ? Vector3.Zero : Situation.VelocityOf(Target!) * (distance / ShellSpeed);
            var error = TurnTowards(now, Situation.MiddleOf(Target!) + lead);
            IsFiring = Time.Now > readyAt && (isLocked || float.DegreesToRadians(error) * distance < OnTargetMetres);
        }

        hands.Set(Key.Space, IsFiring);
    }

    /// <returns>The degrees by which the crosshair is still off the point.</returns>
    private float TurnTowards(Situation now, Vector3 point)
    {
        var sight = Camera.Main!.ScreenPointToRay(sights?.Center.Transform.Position.XY ?? Screen.Size / 2);
        var rise = float.RadiansToDegrees(MathF.Asin((point - sight.Origin).Normalised.Y) - MathF.Asin(sight.Direction.Y));

        // The camera swings round the tank, so the bearing that counts is the one from there.
        var error = new Vector2(Scalar.DeltaAngle(sight.Direction.Yaw, (point - now.Position).Yaw), rise);
        var move = Vector2.Clamp(error * ShareOfErrorPerFrame, new(-DegreesPerFrame), new(DegreesPerFrame));
        hands.MoveMouse(move / ChaseCamera.DegreesPerPixel);
        return error.Length();
    }
}
