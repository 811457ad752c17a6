namespace HullDown.Presentation;

/// <summary>Keeps its object facing the same way as the main camera.</summary>
public sealed class CameraFacingBillboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
