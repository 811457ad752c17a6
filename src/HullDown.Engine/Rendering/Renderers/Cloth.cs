namespace HullDown.Engine.Rendering;

/// <summary>
/// A flag: a sheet that is tied along its hoist, which hangs down from its object's origin, and flies in the wind and the
/// draught of its own movement. It shapes the mesh of the <see cref="MeshRenderer"/> beside it.
/// </summary>
public sealed class Cloth : Component
{
    private const int Columns = 9;
    private const int Rows = 5;
    private const float Gravity = 9.81f;

    /// <summary>The push, in metres a second squared, of each metre a second of movement through the air.</summary>
    private const float Draught = 2.5f;

    public Vector2 Size = new(0.9f, 0.55f);

    /// <summary>The steady wind, in world space.</summary>
    public Vector3 ExternalAcceleration = new(6, 0, -16);

    /// <summary>The strength of the gusts along each axis.</summary>
    public Vector3 RandomAcceleration = new(6, 2, 6);

    [NotCopied]
    private Mesh? mesh;

    private Vector3 lastPosition;
    private Vector3 pull;
    private float phase;

    protected override void OnCreate()
    {
        mesh = MakeSheet();
        phase = RenderWorld.Current.NextSeed() % 100;
        pull = ExternalAcceleration;
        Shape(mesh);
        if (Object.Get<MeshRenderer>() is { } renderer)
            renderer.Mesh = mesh;
    }

    protected override void OnActivate() => lastPosition = Transform.Position;

    protected override void OnLateFrame()
    {
        const float FastestDraught = 30;
        if (!Runtime.Current.Options.HasWindow || Time.Delta <= 0 || mesh is null)
            return;

        var velocity = (Transform.Position - lastPosition) / Time.Delta;
        lastPosition = Transform.Position;
        if (velocity.Length() > FastestDraught)
            velocity = Vector3.Zero;

        var gust = new Vector3(MathF.Sin(phase * 0.23f), MathF.Sin(phase * 0.31f), MathF.Sin(phase * 0.17f + 2));
        pull = Vector3.Lerp(pull, ExternalAcceleration + RandomAcceleration * gust - velocity * Draught, 3 * Time.Delta);
        phase += Time.Delta * (4 + MathF.Sqrt(pull.Length()) * 1.2f);
        Shape(mesh);
    }

    /// <summary>Lays each row out from the hoist in steps of equal length, so that the cloth bends but never stretches.</summary>
    private void Shape(Mesh sheet)
    {
        var local = Vector3.Transform(pull, Quaternion.Conjugate(Transform.Rotation));
        var heading = MathF.Atan2(local.X, local.Z);
        var droop = MathF.Atan2(Gravity * 0.45f - local.Y, new Vector2(local.X, local.Z).Length());
        for (var row = 0; row < Rows; row++)
        {
            var point = new Vector3(0, -Size.Y * row / (Rows - 1), 0);
            for (var column = 0; column < Columns; column++)
            {
                var along = column / (Columns - 1f);
                var ripple = MathF.Sin(along * 8 - phase + row * 0.45f) + 0.35f * MathF.Sin(along * 13 - phase * 1.7f - row);
                var (sin, cos) = MathF.SinCos(heading + ripple * (0.25f + 0.5f * along));
                var (down, level) = MathF.SinCos(droop * (0.6f + 0.6f * along) + ripple * 0.08f);
                sheet.Positions[row * Columns + column] = point;
                sheet.Normals[row * Columns + column] = Vector3.Normalize(new Vector3(cos, 0.3f, -sin));
                point += new Vector3(sin * level, -down, cos * level) * (Size.X / (Columns - 1));
            }
        }

        sheet.MarkChanged();
    }

    private Mesh MakeSheet()
    {
        var uvs = new Vector2[Rows * Columns];
        var indices = new List<int>();
        for (var i = 0; i < uvs.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            uvs[i] = new Vector2(column / (Columns - 1f), row / (Rows - 1f));
            if (row < Rows - 1 && column < Columns - 1)
                indices.AddRange([i, i + 1, i + Columns, i + 1, i + Columns + 1, i + Columns]);
        }

        return new Mesh("Cloth", new Vector3[uvs.Length], new Vector3[uvs.Length], [], uvs, [.. indices])
        {
            Bounds = Bounds.Around(new Vector3(0, -Size.Y / 2, 0), new Vector3(Size.X, Size.Y / 2 + Size.X, Size.X)),
        };
    }
}
