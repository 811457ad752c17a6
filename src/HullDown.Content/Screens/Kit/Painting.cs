/*
 * Wraps SkiaSharp so that pictures can be painted with the engine's own Colour. Texture supplies
 * the canvas through a callback, and the extension methods draw on it, each making its paint for
 * one call and disposing of it. Solid colours go through Brush, gradients through Linear or Radial
 * into the Fill that takes a shader. Paths stay the caller's to dispose of.
 */
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>Short words for painting the interface's pictures.</summary>
public static class Painting
{
    /// <summary>A painted texture that does not repeat and stays sharp at every texture quality.</summary>
    public static Texture Texture(string name, int width, int height, Action<SKCanvas> paint)
    {
        // The type is qualified because the bare name Texture, in an expression here, means this
        // method.
        Texture texture = Engine.Rendering.Texture.Painted(name, width, height, paint);
        texture.Wraps = false;
        texture.KeepsDetail = true;
        return texture;
    }

    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        // Detach hands the finished path over to the caller, so disposing of the builder does not
        // touch it.
        return builder.Detach();
    }

    /// <summary>
    /// Without positions the colours are spaced evenly: three sit at 0, 0.5 and 1. Clamp carries
    /// the end colours on past both points.
    /// </summary>
    public static SKShader Linear(SKPoint from, SKPoint to, params Colour[] colours) =>
        SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colours, ToSkia), SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, params Colour[] colours) =>
        SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colours, ToSkia), SKShaderTileMode.Clamp);

    public static void Fill(this SKCanvas canvas, SKPath path, Colour colour, float blur = 0)
    {
        using SKPaint paint = Brush(colour, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a path, or everything without one, and disposes of the shader.</summary>
    public static void Fill(this SKCanvas canvas, SKPath? path, SKShader shader)
    {
        // The shader is spent after this call, so each fill needs a new one.
        using (shader)
        {
            using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
            if (path is null)
                canvas.DrawPaint(paint);
            else
                canvas.DrawPath(path, paint);
        }
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Colour colour, float width, float blur = 0)
    {
        using SKPaint paint = Brush(colour, blur);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, SKPoint from, SKPoint to, Colour colour, float width)
    {
        using SKPaint paint = Brush(colour, 0);
        // No IsStroke is needed, as Skia always strokes a line.
        paint.StrokeWidth = width;
        canvas.DrawLine(from, to, paint);
    }

    public static void Disc(this SKCanvas canvas, SKPoint centre, float radius, Colour colour, float blur = 0)
    {
        using SKPaint paint = Brush(colour, blur);
        canvas.DrawCircle(centre, radius, paint);
    }

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// A blur of zero or less leaves the edge sharp, with no mask filter.
    /// </summary>
    private static SKPaint Brush(Colour colour, float blur) => new()
    {
        Color = ToSkia(colour),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
