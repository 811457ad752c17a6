namespace HullDown.Combat;

/// <summary>Keeps its object facing the camera.</summary>
public sealed class LookRotation : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
