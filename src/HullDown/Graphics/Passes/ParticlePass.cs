/*
 * Draw first works out the light for the picture, then Gather lists the particles in view and
 * sorts them from far to near. Add turns each one into a quad of two triangles, shaded at its
 * corners by Corner, and puts it in the shared batch. The batch is flushed whenever the texture
 * changes and once at the end, because sorting by distance lets textures alternate. The lists are
 * reused between pictures, and the clouds' particle arrays must not change between Gather and the
 * drawing, as only indices are kept.
 */
using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>Draws all sprite particles from far to near. Premultiplied colours let smoke and fire share a call.</summary>
internal sealed class ParticlePass(SpriteBatch batch)
{
    /// <summary>
    /// Heights on the screen between which a particle fades out: one that fills the view blinds and is slow to draw.
    /// </summary>
    private const float FadeFrom = 0.55f;
    private const float FadeTo = 1.1f;

    /// <summary>A streak is never thinner than this share of the screen's height, so that far tracers still show.</summary>
    private const float ThinnestStreak = 1f / 240;

    private readonly List<(ParticleCloud Cloud, int Index, Vector3 Position)> seen = [];
    /// <summary>
    /// Runs parallel to seen: entry i is the sort key of particle i.
    /// </summary>
    private readonly List<float> order = [];
    private Vector3 sunOnScreen;
    private Vector3 ambient;
    private Vector3 sun;

    public void Draw(in View view)
    {
        var lighting = view.Lighting;
        // Taking away the part along the view leaves the sun's direction across the screen. It
        // shrinks as the camera turns towards or away from the sun, which evens out the shading of
        // the corners.
        sunOnScreen = lighting.TowardsSun - view.Forward * Vector3.Dot(lighting.TowardsSun, view.Forward);
        ambient = view.Light(lighting.SkyLight);
        sun = view.Light(lighting.SunColour, lighting.SunIntensity);

        Gather(view);
        Texture? texture = null;
        foreach (var (cloud, index, position) in seen)
        {
            ref readonly var particle = ref cloud.Particles[index];
            // A variety of 0.3 among 4 sprites gives 29 % 4, sprite 1. It must not be negative,
            // and Gather has left out clouds without sprites, which would divide by zero.
            var sprite = cloud.Look.Sprites[(int)(particle.Variety * 97) % cloud.Look.Sprites.Length];
            // What is queued belongs to the previous texture, so it goes out before the variable
            // moves on. For the first particle nothing is queued yet.
            if (sprite.Texture != texture)
                batch.Flush(PrimitiveType.Triangles, texture, Blending.SeeThrough);
            texture = sprite.Texture;
            Add(view, cloud, particle, position, sprite);
        }

        batch.Flush(PrimitiveType.Triangles, texture, Blending.SeeThrough);
    }

    private void Gather(in View view)
    {
        seen.Clear();
        order.Clear();
        foreach (var cloud in RenderWorld.Current.Clouds.InUse)
        {
            var particles = cloud.Look.Sprites.Length > 0 ? cloud.Particles : [];
            for (int i = 0; i < particles.Length; i++)
            {
                var position = cloud.PositionOf(particles[i]);
                float size = cloud.Look.SizeOf(particles[i]);
                if (!view.Frustum.Touches(position, size * cloud.Look.Length))
                    continue;

                // Fire is sorted as if it were a little nearer, so that it shows through its own smoke.
                seen.Add((cloud, i, position));
                // Keys rise from far to near. Fire of size 4 and glow 1 at 50 metres gets 2 - 50 =
                // -48 and is drawn after smoke without glow at 49 metres, whose key is -49.
                order.Add(size * cloud.Look.GlowOf(particles[i]) * 0.5f - Vector3.Distance(position, view.Eye));
            }
        }

        // Sorts the particles by their keys, moving both lists together.
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(seen));
    }

    private void Add(in View view, ParticleCloud cloud, in Particle particle, Vector3 centre, Sprite sprite)
    {
        var look = cloud.Look;
        var toEye = view.Eye - centre;
        float distance = toEye.Length();
        float half = look.SizeOf(particle) / 2;
        var colour = look.ColourOf(particle, view.Lighting);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        Vector3 across, along;
        switch (look.Facing)
        {
            // Lies flat in the horizontal plane, turned about the y axis by the particle's angle.
            case ParticleFacing.Level:
                (along, across) = (new Vector3(cos, 0, sin) * half, new Vector3(-sin, 0, cos) * half);
                break;
            case ParticleFacing.Camera:
                // The limits are reversed so that the factor falls with size: 1 at a height of
                // 0.55, 0.5 at 0.825 and 0 at 1.1.
                colour.W *= Scalar.InverseLerp(FadeTo, FadeFrom, half * 2 * view.Magnification / distance);

                // Drawn nearer and smaller, it looks the same but cuts into the ground less.
                float nearer = MathF.Min(half * 0.7f / distance, 0.4f);
                centre += toEye * nearer;
                half *= 1 - nearer;
                (along, across) = ((view.Right * cos + view.Up * sin) * half, (view.Up * cos - view.Right * sin) * half);
                break;
            default:
                var velocity = cloud.VelocityOf(particle);
                // Half the quad's length: its own, plus half the path flown in the stretch time.
                // It is taken before the width is raised, so a far streak grows wider but not
                // longer.
                along = velocity.Normalised * (half * look.Length) + velocity * (look.StretchSeconds / 2);
                // Solves the screen height for the half width: at 480 metres and a magnification
                // of 1, the least is 1 metre.
                half = MathF.Max(half, distance * ThinnestStreak / 2 / view.Magnification);
                // At right angles to both the flight and the line to the eye, so the broad side
                // faces the camera.
                across = Vector3.Cross(along, toEye).Normalised * half;
                // A streak ends at the particle and trails behind it; the other kinds start there
                // and reach ahead.
                centre += look.Facing == ParticleFacing.Streak ? -along : along;
                break;
        }

        // Tested after the switch, since the fade for size may have lowered the opacity.
        if (colour.W < 0.004f)
            return;

        var shading = new Shading(
            colour, look.GlowOf(particle), look.Additive, view.FogAt(distance), view.Lighting.HorizonColour.Rgb);
        var (min, max) = (sprite.TopLeftUv, sprite.BottomRightUv);
        var topLeft = Corner(centre, across - along, min, shading);
        var topRight = Corner(centre, across + along, new Vector2(max.X, min.Y), shading);
        var bottomRight = Corner(centre, along - across, max, shading);
        var bottomLeft = Corner(centre, -along - across, new Vector2(min.X, max.Y), shading);
        batch.Add(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    /// <summary>The corner towards the sun is the brightest, which makes a flat puff look round.</summary>
    private SpriteBatch.Vertex Corner(Vector3 centre, Vector3 offset, Vector2 uv, in Shading shading)
    {
        // A corner straight towards a sun at the side gets 1.05, one at right angles to it 0.45,
        // and one facing away would get -0.15 and is held at 0.
        float sunward = MathF.Max(0.45f + 0.6f * Vector3.Dot(offset.Normalised, sunOnScreen), 0);
        // Glow replaces the light from outside: at 1 the particle keeps its own colour.
        var light = Vector3.Lerp(Vector3.SquareRoot(ambient + sun * sunward), Vector3.One, shading.Glow);
        // The share of the background that is hidden. Fully additive, glowing particles get 0 and
        // only add light.
        float covers = 1 - shading.Additive * shading.Glow;
        // The haze is scaled by the same share, so fog dims an additive particle instead of
        // painting haze over the scene. Full glow lets through 0.4 of the fog.
        var rgb = Vector3.Lerp(
            shading.Colour.AsVector3() * light, shading.Haze * covers, shading.Fog * (1 - 0.6f * shading.Glow));
        return new SpriteBatch.Vertex(centre + offset, uv, new Vector4(rgb, covers) * shading.Colour.W);
    }

    private readonly record struct Shading(Vector4 Colour, float Glow, float Additive, float Fog, Vector3 Haze);
}
