namespace HullDown.Content.Modelling;

/// <summary>The light and shade that a model painter would brush on, as factors on the vertex colours.</summary>
/// <param name="Underside">For faces that look straight down.</param>
/// <param name="Base">For the lowest point of each shape, rising to 1 at its top; it sets shapes off against each other.</param>
/// <param name="Edge">For chamfers.</param>
/// <param name="Foot">For everything at height 0, rising to 1 at <paramref name="FootHeight"/>.</param>
public readonly record struct BakedShading(float Underside, float Base, float Edge, float Foot = 1, float FootHeight = 1)
{
    public static readonly BakedShading None = new(1, 1, 1);
    public static readonly BakedShading Standard = new(0.65f, 0.84f, 1.2f);

    /// <summary>The factor for a point at a height in the model, and a fraction of the way up its own shape.</summary>
    public float At(float height, float heightInShape, Vector3 normal, bool onEdge) =>
        float.Lerp(1, Underside, MathF.Max(-normal.Y, 0))
        * float.Lerp(Base, 1, heightInShape)
        * float.Lerp(Foot, 1, Math.Clamp(height / FootHeight, 0, 1))
        * (onEdge ? Edge : 1);
}
