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

        /// <summary>A number on both flanks, reading the right way on each. A coloured one is outlined in white.</summary>
        public MeshBuilder Number(string digits, float z, float y, float height, Colour colour)
        {
            foreach (var place in (Matrix4x4[])[m.Left(z, y), m.Right(z, y)])
            {
                using var size = m.Push(Matrix4x4.CreateScale(height, 1, height) * place);
                if (colour != Finish.White)
                    Stencil(m.Paint(Finish.White), digits, 0.1f, Lift);
                Stencil(m.Paint(colour), digits, 0, Lift * 1.5f);
            }

            return m;
        }
    }

    private static void Stencil(MeshBuilder m, string digits, float spread, float lift)
    {
        var upright = Outline.Rectangle(0.15f + spread, 0.46f + spread);
        var level = Outline.Rectangle(0.42f + spread, 0.15f + spread);
        foreach (var (i, digit) in digits.Index())
        {
            // A one has only its right-hand strokes, which would crowd the next digit.
            var x = (i - (digits.Length - 1) / 2f) * 0.7f - (digit == '1' ? Strokes[1].X : 0);
            foreach (var stroke in Strokes.Where((_, bit) => (Digits[digit - '0'] >> bit & 1) != 0))
            {
                using (m.At(x + stroke.X, 0, stroke.Z))
                    m.Patch(stroke.Upright ? upright : level, lift);
            }
        }
    }

    private static Vector2[] Plus(float arm, float half) =>
        Outline.Symmetric((half, arm), (half, half), (arm, half), (arm, -half), (half, -half), (half, -arm));
}
