namespace HullDown.Playtest.Bot;

/// <summary>Where to be in a fight: near enough to hit, with a line of fire, and never standing still.</summary>
internal sealed class Footwork
{
    private const float FightingRange = 65;
    private const float CirclingRange = 42;
    private const float Stride = 20;
    private const float LongestForecast = 10;
    private const float Ahead = 30;
    private const float Aside = 13;

    private int side = 1;

    /// <summary>A place ahead of a driving vehicle and out of its way.</summary>
    public static Vector3 Abreast(Situation now, Transform vehicle)
    {
        var ahead = vehicle.Position + vehicle.Forward.Flat * Ahead;
        var aside = vehicle.Right.Flat * (Aside * Scalar.Sign(Vector3.Dot(now.Position - vehicle.Position, vehicle.Right)));
        return Situation.Grid.IsClear(ahead, ahead + aside) ? ahead + aside : ahead;
    }

    public Vector3 Against(Situation now, Transform enemy)
    {
        if (now.CanHit(enemy, FightingRange) && Circle(now, enemy) is { } step)
            return step;

        var seconds = MathF.Min(now.DistanceTo(enemy) / now.Vehicle.ForwardTopSpeed / 2, LongestForecast);
        var meeting = enemy.Position + Situation.VelocityOf(enemy) * seconds;
        return Situation.Grid.IsClear(enemy.Position, meeting) ? meeting : enemy.Position;
    }

    private Vector3? Circle(Situation now, Transform enemy)
    {
        var inwards = (enemy.Position - now.Position).Flat.Normalised;
        var across = Vector3.Cross(Vector3.Up, inwards);
        var closing = Math.Clamp((now.DistanceTo(enemy) - CirclingRange) / Stride, -1, 1);

        // Turning about costs seconds under fire, so the way that the hull already points is tried first.
        if (Vector3.Dot(now.Tank.Forward, across) * side < -0.5f)
            side = -side;

        foreach (var way in (int[])[side, -side])
        {
            var step = now.Position + (across * way + inwards * closing).Normalised * Stride;
            if (Situation.Grid.IsClear(now.Position, step) && Situation.Grid.TrySample(step, Stride, out step)
                && Situation.HasLineOfFire(step, enemy))
            {
                return step;
            }
        }

        return null;
    }
}
