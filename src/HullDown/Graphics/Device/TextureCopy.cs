/*
 * The constructor makes the texture object, sets its filters and uploads the whole picture, after
 * which the texture may release its pixels. Bind is then called before drawing: it uploads the
 * region changed since the last call and sets the base level to suit the quality limit. Both go
 * through Upload, which also renews the smaller levels. The calls act on the texture bound to the
 * active unit, so the binding at the start of each must hold until its end.
 */
using SkiaSharp;

namespace HullDown.Desktop.Graphics;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class TextureCopy : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Mirrors the base level set on the card, so that Bind changes it only when needed.
    /// </summary>
    private int halvings;

    /// <param name="mipmaps">The texture's smaller levels, if they have been made; otherwise the card makes them.</param>
    public TextureCopy(GraphicsDevice device, Texture texture, List<Mipmaps.Level>? mipmaps)
    {
        gl = device.Gl;
        gl.BindTexture(Target, handle = gl.GenTexture());

        // Blending between two mipmaps doubles the cost of a look-up in software.
        var mipmapped = device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var reduction = texture.HasMipmaps ? mipmapped : GLEnum.Linear;
        var wrap = texture.Wraps ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)reduction);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        if (device.FiltersAnisotropically)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The full upload below covers any changes noted so far, so they are taken and dropped.
        texture.TakeChanges();
        Upload(texture, new SKRectI(0, 0, texture.Width, texture.Height), mipmaps);
        texture.ReleasePixels();
    }

    /// <summary>Binds it to the active unit, brought up to date with the texture and the quality setting.</summary>
    /// <param name="limit">How many times the resolution of textures is halved.</param>
    public void Bind(Texture texture, int limit)
    {
        gl.BindTexture(Target, handle);
        if (texture.TakeChanges() is { IsEmpty: false } changes)
            Upload(texture, SKRectI.Intersect(changes, new SKRectI(0, 0, texture.Width, texture.Height)), null);

        // A texture of 1024 by 512 has levels 0 to 10, so most is 10, and a limit of 2 makes 256
        // by 128 the largest level used. Without mipmaps only level 0 exists.
        int most = texture.KeepsDetail || !texture.HasMipmaps ? 0 : int.Log2(Math.Max(texture.Width, texture.Height));
        int wanted = Math.Min(limit, most);
        // This follows the upload, which puts the base level back to 0 and so has the limit
        // applied again.
        if (wanted != halvings)
            gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, halvings = wanted);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Upload(Texture texture, SKRectI region, List<Mipmaps.Level>? mipmaps)
    {
        // The offset counts pixels of four bytes in rows of the texture's full width: at a width
        // of 256, left 10 and top 2 start 522 pixels in.
        uint* start = (uint*)texture.Bitmap.GetPixels() + region.Top * texture.Width + region.Left;
        var (width, height) = ((uint)region.Width, (uint)region.Height);
        // The region may be narrower than the picture, so the card must be told how far apart the
        // rows lie. The reset below matters to later uploads, whose rows are packed.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        gl.TexSubImage2D(Target, 0, region.Left, region.Top, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (!texture.HasMipmaps)
            return;

        // Mipmaps are generated from the base level, so with a higher one the new pixels of level
        // 0 would not reach the smaller levels.
        gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, halvings = 0);
        if (mipmaps is null)
            gl.GenerateMipmap(Target);
        else
            UploadLevels(mipmaps);
    }

    private void UploadLevels(List<Mipmaps.Level> mipmaps)
    {
        // The first entry is level 1, half the full size. The list must run down to 1 by 1, as no
        // highest level is set and a gap leaves the texture incomplete.
        for (int level = 0; level < mipmaps.Count; level++)
        {
            var (width, height, pixels) = mipmaps[level];
            gl.TexImage2D<uint>(
                Target, level + 1, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels);
        }
    }
}
