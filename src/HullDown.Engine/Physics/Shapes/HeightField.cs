namespace HullDown.Engine.Physics;

/// <summary>Ground as a square grid of heights. Each cell is two triangles, split from (x, z) to (x + 1, z + 1).</summary>
public sealed class HeightField : Asset
{
    private readonly float[] heights;
    private readonly float highest;

    /// <param name="heights">Row after row, x changing fastest.</param>
    /// <param name="samples">The number of heights along each side.</param>
    /// <param name="spacing">Metres between two heights.</param>
    /// <param name="origin">The world x and z of the first height.</param>
    public HeightField(float[] heights, int samples, float spacing, Vector2 origin)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(samples, 2);
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, samples * samples);
        this.heights = heights;
        highest = heights.Max();
        Samples = samples;
        Spacing = spacing;
        Origin = origin;
    }

    public int Samples { get; }
    public float Spacing { get; }
    public Vector2 Origin { get; }

    /// <summary>The length of a side in metres.</summary>
    public float Size => Spacing * (Samples - 1);

    public float this[int x, int z] => heights[z * Samples + x];

    /// <summary>Ground centred on the world's origin, with the height that a function gives for each x and z.</summary>
    public static HeightField FromFunction(int samples, float spacing, Func<float, float, float> height)
    {
        float corner = -spacing * (samples - 1) / 2;
        var heights = new float[samples * samples];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = height(corner + i % samples * spacing, corner + i / samples * spacing);

        return new HeightField(heights, samples, spacing, new Vector2(corner));
    }

    /// <summary>The height of the surface. Beyond the edge, that of the edge.</summary>
    public float HeightAt(float x, float z) => Sample(x, z, out _);

    public Vector3 NormalAt(float x, float z)
    {
        SurfaceAt(x, z, out var normal);
        return normal;
    }

    internal float SurfaceAt(float x, float z, out Vector3 normal)
    {
        float height = Sample(x, z, out var rise);
        normal = Vector3.Normalize(new Vector3(-rise.X, Spacing, -rise.Y));
        return height;
    }

    /// <summary>Cuts the cast short where it goes into the ground.</summary>
    internal bool Stop(ref Cast cast)
    {
        var start = (new Vector2(cast.Origin.X, cast.Origin.Z) - Origin) / Spacing;
        var rate = new Vector2(cast.Direction.X, cast.Direction.Z) / Spacing;
        float length = cast.Length;
        if (cast.Direction.Y > 0)
            length = Math.Min(length, (highest + cast.Radius - cast.Origin.Y) / cast.Direction.Y);

        var walk = new GridWalk(start, rate, length, Samples - 1, Samples - 1);
        float from = walk.Leave;
        float clearance = Clearance(cast, from);
        if (from == 0 && clearance < 0 && cast.HitsFromInside)
            return cast.StopAt(0, NormalAt(cast.Origin.X, cast.Origin.Z));

        while (walk.MoveNext())
        {
            // The clearance changes evenly except at a cell's borders and its diagonal, so those are the places to look.
            float diagonal = (start.Y - walk.Z - start.X + walk.X) / (rate.X - rate.Y);
            if (diagonal > walk.Enter && diagonal < walk.Leave && Advance(ref cast, diagonal))
                return true;

            if (Advance(ref cast, walk.Leave))
                return true;
        }

        return false;

        bool Advance(ref Cast cast, float to)
        {
            float next = Clearance(cast, to);
            if (clearance >= 0 && next < 0)
            {
                var over = cast.Origin + cast.Direction * ((from + to) / 2);
                return cast.StopAt(from + (to - from) * clearance / (clearance - next), NormalAt(over.X, over.Z));
            }

            (from, clearance) = (to, next);
            return false;
        }
    }

    private float Clearance(in Cast cast, float distance)
    {
        var point = cast.Origin + cast.Direction * distance;
        return point.Y - cast.Radius - HeightAt(point.X, point.Z);
    }

    private float Sample(float x, float z, out Vector2 rise)
    {
        var point = Vector2.Clamp((new Vector2(x, z) - Origin) / Spacing, Vector2.Zero, new Vector2(Samples - 1));
        int column = Math.Min((int)point.X, Samples - 2);
        int row = Math.Min((int)point.Y, Samples - 2);
        var within = point - new Vector2(column, row);

        float near = this[column, row];
        float far = this[column + 1, row + 1];
        rise = within.X > within.Y
            ? new Vector2(this[column + 1, row] - near, far - this[column + 1, row])
            : new Vector2(far - this[column, row + 1], this[column, row + 1] - near);
        return near + Vector2.Dot(rise, within);
    }
}
