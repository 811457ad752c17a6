using System.Runtime.InteropServices;
using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>A picture that is painted on first need. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture : Asset
{
    private readonly Action<SKBitmap> fill;
    private readonly Lock gate = new();
    private Lazy<SKBitmap> bitmap;
    private SKRectI changes;
    private bool isDrawnOn;
    private bool isPaintedFrom;
    private bool wasReleased;

    internal Texture(string name, int width, int height, Action<SKBitmap> fill)
    {
        Name = name;
        Width = width;
        Height = height;
        this.fill = fill;
        bitmap = new Lazy<SKBitmap>(Paint);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it repeats beyond its edges; otherwise the edge pixels stretch on.</summary>
    public bool Wraps { get; set; } = true;

    public bool HasMipmaps { get; set; } = true;

    /// <summary>Exempts it from <see cref="GraphicsQuality.TextureLimit"/>, for text and icons.</summary>
    public bool KeepsDetail { get; set; }

    /// <summary>
    /// Keeps the pixels after the graphics card has its copy, for a texture that several GL contexts copy, perhaps at once.
    /// </summary>
    public bool KeepsPixels { get; set; }

    /// <summary>The pixels, premultiplied RGBA. Reading this paints them; safe on any thread.</summary>
    public SKBitmap Bitmap
    {
        get
        {
            var painted = bitmap.Value;

            // A discard that came while they were being painted, here or ahead, found nothing to give back, and a read that
            // ends after it must not be handed the pixels that it or the painting ahead gives back.
            lock (gate)
            {
                if (!IsDiscarded)
                    return painted;

                painted.Dispose();
            }

            throw new ObjectDisposedException(Name, "The texture was discarded.");
        }
    }

    public bool IsPainted => bitmap.IsValueCreated;

    /// <summary>
    /// The pixels, for painting another picture from. A texture read this way keeps them after the graphics card has its
    /// copy, since the other picture may be painted at any time and on any thread.
    /// </summary>
    public SKBitmap PixelsToPaintFrom
    {
        get
        {
            lock (gate)
            {
                isPaintedFrom = true;
                return bitmap.Value;
            }
        }
    }

    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        });

    /// <summary>A texture worked out pixel by pixel. Rows are filled in parallel, so the function must be pure.</summary>
    public static Texture FromPixels(string name, int width, int height, Func<int, int, Colour> colourAt) =>
        new(name, width, height, bitmap => Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())[(y * width)..];
            for (var x = 0; x < width; x++)
            {
                var colour = colourAt(x, y);
                row[x] = colour.Shaded(colour.A).Packed;
            }
        }));

    /// <summary>
    /// A PNG or JPEG picture, or null when the bytes are not a sound picture of a size that can be drawn, which the log is told
    /// of by the name. Given the size in pixels that it is drawn at, a larger picture is decoded a row at a time at the least
    /// size that covers that, so that it costs what is drawn and not what its file claims. A spoilt part that a picture can
    /// do without is left out of it, and the log warned by the name.
    /// </summary>
    public static Texture? FromEncoded(string name, byte[] bytes, int largestSide = 4096, Vector2 drawnAt = default)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            Log.Info($"{name}: {(bytes.Length == 0 ? "The file is empty." : "The file is no picture that can be read.")}");
            return null;
        }

        if (codec.Info.Width > largestSide || codec.Info.Height > largestSide)
        {
            Log.Info($"{name}: The picture is {codec.Info.Width}x{codec.Info.Height}, more than {largestSide} a side.");
            return null;
        }

        string leftOut;
        try
        {
            leftOut = PictureDecoder.Check(bytes, codec);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"{name}: {failure.Message}");
            return null;
        }

        if (leftOut.Length > 0)
            Log.Warning($"{name}: {leftOut}");

        var size = PictureDecoder.Covering(codec.Info.Size, drawnAt);
        return new Texture(name, size.Width, size.Height, bitmap => Decode(name, bytes, bitmap)) { Wraps = false };

        // Bad bytes from elsewhere are no fault of the game's: a line in the log, and the picture as far as it was decoded.
        static void Decode(string name, byte[] bytes, SKBitmap bitmap)
        {
            try
            {
                PictureDecoder.Decode(bytes, bitmap);
            }
            catch (InvalidDataException failure)
            {
                Log.Warning($"{name}: {failure.Message}");
            }
        }
    }

    /// <summary>Paints it now, so that the picture that first shows it does not have to; safe on any thread.</summary>
    public void Prepare()
    {
        // The check and the pixels it answers for are taken together, or a release could come between them and this would
        // paint the new pixels, to be kept for good. They are painted outside the gate, which every release takes.
        Lazy<SKBitmap> pixels;
        lock (gate)
        {
            if (wasReleased || IsDiscarded)
                return;
            pixels = bitmap;
        }

        var painted = pixels.Value;

        // A discard that came while they were being painted found nothing to give back, and nothing will draw them now.
        lock (gate)
        {
            if (IsDiscarded)
                painted.Dispose();
        }
    }

    /// <summary>
    /// Gives back the pixels at once, and the graphics card's copy soon after, for a picture that is not to be drawn again:
    /// one that a screen brought in and does not keep. Its pixels cannot be read afterwards.
    /// </summary>
    public void Discard()
    {
        lock (gate)
        {
            if (IsDiscarded)
                return;

            IsDiscarded = true;
            var pixels = Interlocked.Exchange(
                ref bitmap, new Lazy<SKBitmap>(() => throw new ObjectDisposedException(Name, "The texture was discarded.")));
            if (pixels.IsValueCreated)
                pixels.Value.Dispose();
        }
    }

    /// <summary>Frees the pixels once the graphics card has them. Reading them again paints them again.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (isDrawnOn || isPaintedFrom || KeepsPixels || !IsPainted)
                return;

            wasReleased = true;
            Interlocked.Exchange(ref bitmap, new Lazy<SKBitmap>(Paint)).Value.Dispose();
        }
    }

    /// <summary>Call after drawing on <see cref="Bitmap"/>.</summary>
    public void MarkChanged(SKRectI region)
    {
        changes = changes.IsEmpty ? region : SKRectI.Union(changes, region);
        isDrawnOn = true;
    }

    public void MarkChanged() => MarkChanged(new SKRectI(0, 0, Width, Height));

    /// <summary>The region that has changed since the last call; empty when nothing has.</summary>
    public SKRectI TakeChanges()
    {
        var region = changes;
        changes = SKRectI.Empty;
        return region;
    }

    private SKBitmap Paint()
    {
        var made = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        made.Erase(SKColors.Transparent);
        try
        {
            fill(made);
        }
        catch (Exception failure)
        {
            // As with a failing hook, a blank picture is better than the end of the game.
            Log.Failure(failure, this);
        }

        return made;
    }
}
