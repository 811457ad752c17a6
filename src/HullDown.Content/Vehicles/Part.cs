using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>One rigid piece of a vehicle: a drawing that becomes a near and a far mesh when first seen.</summary>
public sealed class Part
{
    public const float FarDistance = 48;

    /// <summary>Shapes with less surface than this, in square metres, cannot be made out from afar.</summary>
    private const float LeastFarSurface = 0.85f;

    /// <summary>Dust and shadow darken a hull towards the ground.</summary>
    private static readonly BakedShading Grounded = BakedShading.Standard with { Foot = 0.5f, FootHeight = 1.25f };

    public Part(string name, Bounds bounds, Action<MeshBuilder> draw, bool standsOnGround = false)
    {
        Near = new Mesh(name, bounds, () => Build(0));
        Far = new Mesh($"{name}, far", bounds, () => Build(LeastFarSurface));

        Mesh Build(float leastSurface)
        {
            var builder = new MeshBuilder
            {
                Colour = Finish.Armour,
                Shading = standsOnGround ? Grounded : BakedShading.Standard,
                TextureDensity = Livery.Density,
                LeastSurface = leastSurface,
            };
            draw(builder);
            return builder.Build(name);
        }
    }

    public Mesh Near { get; }

    public Mesh Far { get; }

    public MeshRenderer Renderer(Material material) => new(Near, material) { FarMesh = Far, FarDistance = FarDistance };

    /// <summary>A renderer for a piece that is left out from afar. It overlaps the hull's far mesh by a hull's length.</summary>
    public MeshRenderer DetailRenderer(Material material, bool castsShadows = true) =>
        new(Near, material) { MaxDistance = FarDistance + 6, CastsShadows = castsShadows };

    public static Bounds Within(float reach) => Bounds.Around(Vector3.Zero, new Vector3(reach));
}
