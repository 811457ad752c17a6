namespace HullDown.Combat;

/// <summary>Names the hull and the tracks of a tank model, and tells the vehicle how big it is.</summary>
public sealed class ShipInfo : Component
{
    public required MeshRenderer MeshRenderer;
    public TrackEffectsData TrackEffects;

    /// <summary>Left, then right. The road wheels are their children.</summary>
    public MeshRenderer[] Tracks = [];

    public float TrackScrollSpeed = 5;
    public float TrackRotationSpeed = 350;

    protected override void OnStart()
    {
        var extents = MeshRenderer.Bounds.Size / 2;
        GetInParents<Ship>()?.SetShipSize(MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)));
    }

    public record struct TrackEffectsData(float TrackWidth, float TrackOffsetX, float TrackOffsetZ);
}
