/*
 * Renders meshes to a flat picture in ordinary code. Of gives the caller's arrange step a new
 * scene, and Add turns each mesh into triangle corners in camera space, all in one list. Paint
 * makes two depth pictures of that list, one from the camera and one from the lamp. For each
 * camera pixel that hits a triangle it blends the three corners, measures the light that reaches
 * the point and has Shade colour it. The result is then shrunk onto the canvas with an outline and
 * a shadow.
 */
using HullDown.Content.Screens;
using SkiaSharp;

namespace HullDown.Content.Pictures;

/// <summary>
/// Photographs models for the interface, without the renderer: from above and aside, under one lamp, on a clear ground.
/// </summary>
public sealed class StillLife
{
    /// <summary>
    /// Doubling both sides gives four samples for each finished pixel, which smooths the edges when
    /// the shot is shrunk.
    /// </summary>
    private const int Oversampling = 2;
    private const int ShadowMapSide = 512;
    private const float Margin = 0.06f;

    /// <summary>
    /// Given in camera space, like the normals: left, up and towards the viewer, who looks along
    /// positive z. The lamp therefore keeps its place in the picture whatever the yaw.
    /// </summary>
    private static readonly Vector3 ToLamp = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.55f));
    /// <summary>
    /// Halfway between the lamp and the viewer; a surface facing this way shines most.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLamp - Vector3.UnitZ);
    private static readonly Vector3 LampLight = new(0.74f, 0.66f, 0.52f);
    private static readonly Vector3 SkyLight = new(0.6f, 0.64f, 0.7f);

    /// <summary>Three for each triangle, as the camera sees them: x right, y up, z away.</summary>
    private readonly List<Corner> corners = [];
    private readonly Matrix4x4 view;

    /// <summary>
    /// Yaw is applied first, then the tilt. The negative pitch raises far points in the picture,
    /// which gives the view from above.
    /// </summary>
    private StillLife(float yaw, float pitch) =>
        view = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));

    /// <summary>The picture is taken when it is first drawn, and is filled from the bottom up.</summary>
    public static Sprite Of(string name, int width, int height, Action<StillLife> arrange, float yaw = 28, float pitch = 24) =>
        new(Painting.Texture(name, width, height, canvas =>
        {
            var scene = new StillLife(yaw, pitch);
            arrange(scene);
            scene.Paint(canvas, width, height);
        })) { Name = name };

    /// <summary>Adds a mesh. Its vertices take the texture as far as their alpha says, as a vehicle's take its paint.</summary>
    public void Add(Mesh mesh, Vector3 place = default, Texture? texture = null)
    {
        // Only turns and moves, so the same matrix serves the normals.
        var toView = Matrix4x4.CreateTranslation(place) * view;
        var paint = texture?.PixelsToPaintFrom;
        // Corners are repeated, not shared, so that three in a row make a triangle and Paint can
        // find it from its first index.
        foreach (int index in mesh.Indices)
        {
            corners.Add(new Corner(
                Vector3.Transform(mesh.Positions[index], toView),
                Vector3.TransformNormal(mesh.Normals[index], toView).Normalised,
                mesh.Colours[index].Rgba,
                mesh.Uvs.ElementAtOrDefault(index),
                paint));
        }
    }

    private void Paint(SKCanvas canvas, int width, int height)
    {
        var camera = new DepthPicture(Seen(Matrix4x4.Identity), width * Oversampling, height * Oversampling, Margin);
        var fromLamp = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToLamp, Vector3.UnitY);
        var lamp = new DepthPicture(Seen(fromLamp), ShadowMapSide, ShadowMapSide, Margin);
        var shot = Texture.FromPixels("Still life", camera.Width, camera.Height, (x, y) =>
        {
            if (camera.At(x, y) is not { } hit)
                return Colour.Clear;

            var point = Corner.Between(corners[hit.First], corners[hit.First + 1], corners[hit.First + 2], hit.Weights);
            float sun = lamp.Exposure(Vector3.Transform(point.Position, fromLamp), reach: 1, slack: 5);
            // Measured against the camera's own depths, which darkens creases. Both distances grow
            // with Oversampling, to 6 and 28, so the shading keeps its width in the finished
            // picture.
            float room = camera.Exposure(point.Position, reach: 3 * Oversampling, slack: 14 * Oversampling);
            return Shade(point, sun, room);
        });

        using var edge = SKImageFilter.CreateDropShadow(0, 0, 1.2f, 1.2f, SKColors.Black);
        // Takes the outlined picture as its input, so the outline casts a shadow too. At a height
        // of 304 the shadow falls about 5 pixels.
        using var shadow =
            SKImageFilter.CreateDropShadow(0, height / 60f, height / 60f, height / 60f, SKColors.Black.WithAlpha(130), edge);
        using var brush = new SKPaint { ImageFilter = shadow };
        using var bitmap = shot.Bitmap;
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear), brush);
    }

    private Vector3[] Seen(Matrix4x4 from) => [.. corners.Select(corner => Vector3.Transform(corner.Position, from))];

    private static Colour Shade(Corner point, float sun, float room)
    {
        // Blending the corners' normals can shorten them, so the length is restored.
        var normal = point.Normal.Normalised;
        var sky = SkyLight * (0.86f + 0.2f * normal.Y) * (0.62f + 0.38f * room);
        var lit = point.Surface * (sky + LampLight * Math.Max(Vector3.Dot(normal, ToLamp), 0) * sun);
        // Added after the surface colour is multiplied in, so the shine has the lamp's tint and
        // not the paint's.
        lit += LampLight * 0.3f * sun * MathF.Pow(Math.Max(Vector3.Dot(normal, Highlight), 0), 14);
        return Colour.From(new Vector4(Vector3.Min(lit, Vector3.One), 1));
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Tint, Vector2 Uv, SKBitmap? Pattern)
    {
        public Vector3 Surface
        {
            get
            {
                if (Pattern is null)
                    return Tint.AsVector3();

                var texel = Pattern.GetPixel(Wrapped(Uv.X, Pattern.Width), Wrapped(Uv.Y, Pattern.Height));
                var paint = new Vector3(texel.Red, texel.Green, texel.Blue) / byte.MaxValue;
                // An alpha of 0 leaves the vertex colour alone; 1 multiplies it by the texel in
                // full.
                return Tint.AsVector3() * Vector3.Lerp(Vector3.One, paint, Tint.W);
            }
        }

        /// <summary>
        /// The pattern comes from the first corner, as one call of Add gives the same one to all
        /// three.
        /// </summary>
        public static Corner Between(Corner a, Corner b, Corner c, Vector3 weights) => new(
            a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
            a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z,
            a.Tint * weights.X + b.Tint * weights.Y + c.Tint * weights.Z,
            a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z,
            a.Pattern);

        /// <summary>
        /// A share of 1.25 on 256 pixels repeats to 0.25 and gives 64. The limit catches a product
        /// that rounds up to the size itself.
        /// </summary>
        private static int Wrapped(float share, int size) => Math.Min((int)(Scalar.Repeat(share, 1) * size), size - 1);
    }
}
