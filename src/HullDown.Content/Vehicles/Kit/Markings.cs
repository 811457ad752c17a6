using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>Signs and numbers painted on flat armour.</summary>
public static class Markings
{
    private const float Lift = 0.014f;

    /// <summary>The strokes of each stencilled digit, as bits of <see cref="Strokes"/>.</summary>
    private static readonly int[] Digits = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    private static readonly (float X, float Z, bool Upright)[] Strokes =
    [
        (0, 0.42f, false), (0.19f, 0.23f, true), (0.19f, -0.23f, true), (0, -0.42f, false),
        (-0.19f, -0.23f, true), (-0.19f, 0.23f, true), (0, 0, false),
    ];

    extension(MeshBuilder m)
    {
        public MeshBuilder Star(Matrix4x4 place, float radius, bool ringed = false) => m.On(place, () =>
        {
            m.Paint(Finish.White).Patch(Outline.Star(radius), Lift);
            if (ringed)
                m.Shell(16, (radius * 1.2f, Lift), (radius * 1.04f, Lift));
        });

        public MeshBuilder Cross(Matrix4x4 place, float size) => m.On(place, () => m
            .Paint(Finish.White).Patch(Plus(size / 2, size * 0.2f), Lift)
            .Paint(Finish.Soot).Patch(Plus(size / 2, size * 0.11f), Lift * 1.5f));

        /// <summary>The hollow triangle, diamond or circle of a squadron.</summary>
        public MeshBuilder UnitSign(Matrix4x4 place, int sides, float radius, Colour colour) =>
            m.On(place, () => m.Paint(colour).Shell(sides, (radius, Lift), (radius * 0.66f, Lift)));

        /// <summary>Red, white and red bars.</summary>
        public MeshBuilder Flash(Matrix4x4 place, float size) => m.On(place, () => m
            .Paint(Finish.Red).Patch(Outline.Rectangle(size, size * 0.8f), Lift)
            .Paint(Finish.White).Patch(Outline.Rectangle(size / 3, size * 0.8f), Lift * 1.5f));

        /// <summary>A number on both flanks, reading the right way on each.</summary>
        public MeshBuilder Number(string digits, float z, float y, float height, Colour colour)
        {
            foreach (var place in (Matrix4x4[])[m.Left(z, y), m.Right(z, y)])
            {
                using (m.Push(Matrix4x4.CreateScale(height, 1, height) * place))
                {
                    foreach (var (i, digit) in digits.Index())
                        Digit(m.Paint(colour), digit - '0', (i - (digits.Length - 1) / 2f) * 0.68f);
                }
            }

            return m;
        }
    }

    private static void Digit(MeshBuilder m, int digit, float x)
    {
        foreach (var (_, stroke) in Strokes.Index().Where(stroke => (Digits[digit] >> stroke.Index & 1) != 0))
        {
            using (m.At(x + stroke.X, 0, stroke.Z))
                m.Patch(stroke.Upright ? Outline.Rectangle(0.15f, 0.46f) : Outline.Rectangle(0.42f, 0.15f), Lift);
        }
    }

    private static Vector2[] Plus(float arm, float half) =>
        Outline.Symmetric((half, arm), (half, half), (arm, half), (arm, -half), (half, -half), (half, -arm));
}
