using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>A gun tube along z from its trunnion.</summary>
/// <param name="Baffles">The chambers of its muzzle brake; 0 is a plain muzzle.</param>
/// <param name="Rings">White victory rings painted behind the muzzle.</param>
public sealed record Cannon(float Length, float Radius, int Baffles = 0, int Rings = 0)
{
    /// <summary>This gun after a number of upgrades: longer, stouter, and with a brake to match.</summary>
    public Cannon Upgraded(int steps) =>
        new(Length + 0.4f * steps, Radius * (1 + 0.13f * steps), Math.Max(Baffles, steps), Rings + steps * steps);

    public void Draw(MeshBuilder m)
    {
        var (r, step, muzzle) = (Radius, Length * 0.42f, Length - Baffles * Radius * 2.6f);
        m.Paint(Finish.Armour).Sleeve((r * 1.42f, 0), (r * 1.32f, step), (r * 1.14f, step + 0.02f), (r, muzzle));
        if (Baffles == 0)
            m.Paint(Finish.Recessed).Sleeve((r * 1.16f, Length - 0.12f), (r * 1.16f, Length));

        for (var i = 0; i < Baffles; i++)
        {
            var z = muzzle + i * r * 2.6f;
            m.Paint(Finish.Recessed).Sleeve((r, z), (r * 1.75f, z + r * 0.9f), (r * 1.65f, z + r * 2.6f));
            m.Paint(Finish.Soot).Box(new(0, 0, z + r * 1.7f), new(r * 3.45f, r * 1.1f, r * 0.9f));
        }

        using var alongTube = m.At(0, 0, 0, pitch: 90);
        m.Paint(Finish.Soot).Patch(Outline.Circle(r * 0.78f, 8), Length + 0.004f);
        for (var i = 0; i < Rings; i++)
            m.Paint(Finish.White).Shell(10, (r * 1.12f, muzzle - 0.25f - i * 0.11f), (r * 1.12f, muzzle - 0.2f - i * 0.11f));
    }
}
