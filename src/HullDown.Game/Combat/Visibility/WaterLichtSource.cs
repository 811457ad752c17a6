namespace HullDown.Combat;

/// <summary>Tells the water's material which way the light falls: along this object's forward axis.</summary>
public sealed class WaterLichtSource : Component
{
    public Transform? LichtSource;
    public Material? WaterMaterial;

    protected override void OnFrame()
    {
        if (LichtSource.Exists)
            WaterMaterial?.SetVector("_WorldLightDir", new Vector4(Transform.Forward, 0));
    }
}
