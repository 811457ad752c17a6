/*
 * Builds a sprite's triangles in a given area. AddSlices has Divide cut both axes into strips of
 * border and middle, then adds a quad wherever a row crosses a column; AddSector builds a fan
 * round the centre instead. Both work in shares of the sprite, from 0 to 1 with Y upwards, which
 * TextureAt turns into texture coordinates.
 */
namespace HullDown.Engine.UI;

/// <summary>Turns a sprite into triangles: sliced, tiled, cut short or swept round its centre.</summary>
internal readonly struct SpriteShape(Sprite? sprite, float pixelsPerUnit, bool tiled)
{
    private const int MostTiles = 64;
    private const int SectorSteps = 8;

    /// <summary>
    /// Without a sprite the size counts as one pixel by one, which keeps the divisions by it valid.
    /// </summary>
    private readonly Vector2 pixels = sprite?.Size ?? Vector2.One;

    public Rect FitInside(Rect area)
    {
        // The smaller scale fits both ways: a 100 by 50 sprite in a 200 by 200 area becomes 200 by
        // 100.
        Vector2 size = pixels * Math.Min(area.Width / pixels.X, area.Height / pixels.Y);
        return new Rect(area.Centre - size / 2, size);
    }

    public void AddSlices(UIMesh mesh, Rect area, Rect visible)
    {
        Vector4 border = sprite?.Border ?? default;
        // Room for the most tiles plus a border strip at either end, the most that Divide writes.
        Span<Strip> columns = stackalloc Strip[MostTiles + 2];
        Span<Strip> rows = stackalloc Strip[MostTiles + 2];
        columns = columns[..Divide(columns, area, visible, Axis.Horizontal, border.X, border.Z)];
        rows = rows[..Divide(rows, area, visible, Axis.Vertical, border.Y, border.W)];

        foreach (Strip row in rows)
        {
            foreach (Strip column in columns)
            {
                mesh.AddQuad(
                    new Vector2(column.From, row.From),
                    new Vector2(column.To, row.To),
                    TextureAt(new Vector2(column.ShareFrom, row.ShareFrom)),
                    TextureAt(new Vector2(column.ShareTo, row.ShareTo)),
                    Colour.White);
            }
        }
    }

    /// <summary>Adds the part swept from twelve o'clock by a share of a turn, clockwise when positive.</summary>
    public void AddSector(UIMesh mesh, Rect area, float turns)
    {
        int centre = mesh.AddVertex(area.Centre, TextureAt(Anchor.Centre), Colour.White);

        // Steps of an eighth of a turn meet every corner, so the fan's rim is the rectangle's own edge.
        for (int step = 0; step <= MathF.Ceiling(Math.Abs(turns) * SectorSteps); step++)
        {
            // The last step stops at the exact share: 0.3 of a turn gives rim points at 0, 0.125,
            // 0.25 and 0.3.
            float angle = MathF.CopySign(Math.Min((float)step / SectorSteps, Math.Abs(turns)), turns) * MathF.Tau;
            (float x, float y) = MathF.SinCos(angle);
            // Dividing by twice the larger part pushes the direction out to the edge of a unit
            // square; an eighth of a turn lands on the corner (1, 1).
            Vector2 share = Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            int rim = mesh.AddVertex(area.Min + area.Size * share, TextureAt(share), Colour.White);
            if (step > 0)
                mesh.AddTriangle(centre, rim - 1, rim);
        }
    }

    /// <summary>
    /// Fills strips along one axis, cut to the visible part, and returns how many were written.
    /// </summary>
    private int Divide(Span<Strip> strips, Rect area, Rect visible, Axis direction, float lowPixels, float highPixels)
    {
        int axis = (int)direction;
        float lowShare = lowPixels / pixels[axis];
        float highShare = 1 - highPixels / pixels[axis];

        // Borders that would overlap in a small rectangle give way in proportion.
        float unitsPerPixel = Math.Min(1 / pixelsPerUnit, area.Size[axis] / Math.Max(lowPixels + highPixels, 1));
        // With borders of 30 and 30 pixels in 40 units, at one pixel to a unit, the scale is
        // 40/60, so both borders take 20 units and the middle vanishes.
        float from = area.Min[axis] + lowPixels * unitsPerPixel;
        float to = area.Max[axis] - highPixels * unitsPerPixel;
        float tile = Math.Max((pixels[axis] - lowPixels - highPixels) / pixelsPerUnit, 1);
        // A whole number of tiles is stretched to fit: 100 units with tiles of 30 give 3 tiles of
        // about 33.
        int tiles = tiled ? Math.Clamp((int)MathF.Round((to - from) / tile), 1, MostTiles) : 1;

        // Less than one tile is cropped, because squeezing it would blur the edges that run along it.
        float tileEnd = tiled && to - from < tile ? float.Lerp(lowShare, highShare, (to - from) / tile) : highShare;

        int count = 0;
        for (int i = -1; i <= tiles; i++)
        {
            Strip strip =
                i < 0 ? new Strip(area.Min[axis], from, 0, lowShare)
                : i == tiles ? new Strip(to, area.Max[axis], highShare, 1)
                : new Strip(float.Lerp(from, to, (float)i / tiles), float.Lerp(from, to, (i + 1f) / tiles), lowShare, tileEnd);
            float start = Math.Max(strip.From, visible.Min[axis]);
            float end = Math.Min(strip.To, visible.Max[axis]);
            // Drops empty strips, such as absent borders, which also keeps ShareAt from dividing
            // by zero. Shares are taken at the cut ends, so a partial fill crops the picture
            // instead of squeezing it.
            if (end > start)
                strips[count++] = new Strip(start, end, strip.ShareAt(start), strip.ShareAt(end));
        }

        return count;
    }

    /// <summary>
    /// Y is flipped because shares rise from the bottom while the sprite's pixels count from the
    /// top.
    /// </summary>
    private Vector2 TextureAt(Vector2 share) => sprite is null
        ? default
        : (sprite.Region.Min + pixels * new Vector2(share.X, 1 - share.Y))
            / new Vector2(sprite.Texture.Width, sprite.Texture.Height);

    private readonly record struct Strip(float From, float To, float ShareFrom, float ShareTo)
    {
        public float ShareAt(float position) => float.Lerp(ShareFrom, ShareTo, (position - From) / (To - From));
    }
}
