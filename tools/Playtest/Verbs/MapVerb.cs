/*
 * Renders a named battlefield to a square PNG. Run paints the terrain first and then lays the
 * shading of closed and tight ground, the grid, the names and, if asked, a MissionSketch over it,
 * so each layer covers those before it. Map points in metres become pixels through PixelOf, which
 * the grid, the names and the sketch share; the shading goes the other way, from pixel to world
 * position.
 */
using HullDown.Content;
using HullDown.Content.Missions;
using HullDown.Content.Terrains;
using SkiaSharp;

namespace HullDown.Playtest.Verbs;

/// <summary>
/// Paints a battlefield from above for mission authors. Red is ground that no tank can reach, and orange is tight.
/// </summary>
internal sealed class MapVerb : IVerb
{
    private const int Size = 1600;
    private const int GridStep = 50;

    public string Usage => "map NAME FILE [--mission N]";

    public Outcome Run(VerbArguments arguments)
    {
        // Taken before the plain words, because Word reads only the front of the list and would
        // stop at an option there.
        int mission = arguments.Number("--mission", otherwise: 0);
        string name = arguments.Word("The battlefield");
        string file = arguments.Word("The file for the picture");
        arguments.RefuseTheRest();
        if (!Battlefield.Names.Contains(name))
            throw new UsageFailure($"The battlefields are {string.Join(", ", Battlefield.Names)}.");

        var field = Battlefield.Named(name);
        using var picture = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(picture);
        using var typeface = SKTypeface.FromStream(ContentFiles.Open("Fonts/BarlowCondensed-Bold.ttf"));
        using var font = new SKFont(typeface, 19);
        MapPainter.Paint(canvas, field, Size);
        ShadeClosedGround(canvas, field);
        DrawGrid(canvas, font);
        DrawNames(canvas, font, field);
        // Zero, the default, means that no mission is drawn.
        if (mission > 0)
        {
            var sketch = new MissionSketch(canvas, PixelOf, (text, at, colour) => Label(canvas, font, text, at, colour));
            sketch.Draw(Campaign.File(mission), field);
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return new Outcome(true, $"{name}: {field.Places.Count} places, {field.Roads.Count} roads");
    }

    private static void ShadeClosedGround(SKCanvas canvas, Battlefield field)
    {
        // The start of the first road stands for ground that tanks can reach; whatever is not
        // connected to it is shaded as closed. The field must therefore have at least one road.
        var onRoad = field.OnGround(field.Roads[0].Line.At(0));
        using var shading = Texture.FromPixels("Closed ground", Size, Size, (x, y) =>
        {
            // Dividing by Size turns the pixel into a share of the picture, from which come the
            // map point and then the world position at height zero.
            var position = Compass.InWorld(MapPainter.PointAt(new Vector2(x, y) / Size), 0);
            // The order matters: connection is tested first, so ground that is both cut off and
            // tight turns red and not orange.
            return !field.Walkable.AreConnected(onRoad, position) ? new Colour(0.75f, 0.1f, 0.1f, 0.25f)
                : field.Walkable.RoomAt(position) < NavGrid.AmpleRoom ? new Colour(1, 0.55f, 0, 0.3f)
                : Colour.Clear;
        }).Bitmap;
        using var image = SKImage.FromBitmap(shading);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static void DrawGrid(SKCanvas canvas, SKFont font)
    {
        using var ink = new SKPaint { Color = SKColors.Black.WithAlpha(45) };
        // Starts one step inside the edge and stops before the opposite one, so no line falls on
        // the border. With a reach of 200 the lines would run from -150 to 150.
        for (float metres = GridStep - MapGrid.PlayReach; metres < MapGrid.PlayReach; metres += GridStep)
        {
            // Both coordinates get the same value, so one point gives the column of the x line and
            // the row of the z line.
            var crossing = PixelOf(new Vector2(metres));
            canvas.DrawLine(crossing.X, 0, crossing.X, Size, ink);
            canvas.DrawLine(0, crossing.Y, Size, crossing.Y, ink);
            Label(canvas, font, $"x {metres}", new(crossing.X, Size - 8), SKColors.Black);
            Label(canvas, font, $"z {metres}", new(30, crossing.Y + 6), SKColors.Black);
        }
    }

    private static void DrawNames(SKCanvas canvas, SKFont font, Battlefield field)
    {
        using var ring = new SKPaint { Color = SKColors.Navy.WithAlpha(130), Style = SKPaintStyle.Stroke, IsAntialias = true };
        foreach (var road in field.Roads)
        {
            // The name sits a little before the middle of the road: 84 m along one of 200 m.
            Label(canvas, font, $"{road.Name}, {road.Line.Length:0} m", PixelOf(road.Line.At(road.Line.Length * 0.42f)),
                SKColors.SaddleBrown);
        }

        foreach (var place in field.Places)
        {
            // Turns metres into pixels, as the picture's Size spans twice the reach. With a reach
            // of 200, a pixel is a quarter of a metre and a radius of 10 m becomes 40 pixels.
            canvas.DrawCircle(PixelOf(place.Centre), place.Radius * Size / (2 * MapGrid.PlayReach), ring);
            Label(canvas, font, place.Name, PixelOf(place.Centre), SKColors.Navy);
        }
    }

    private static void Label(SKCanvas canvas, SKFont font, string text, SKPoint at, SKColor colour)
    {
        // The pale outline is drawn before the letters to keep them readable on dark ground; in
        // the other order it would cover their edges.
        using var halo = new SKPaint { Color = SKColors.White.WithAlpha(200), Style = SKPaintStyle.Stroke, StrokeWidth = 4,
            IsAntialias = true };
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, at, SKTextAlign.Center, font, halo);
        canvas.DrawText(text, at, SKTextAlign.Center, font, ink);
    }

    private static SKPoint PixelOf(Vector2 point)
    {
        var pixel = MapPainter.ShareOf(point) * Size;
        return new(pixel.X, pixel.Y);
    }
}
