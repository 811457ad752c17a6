namespace HullDown.Presentation;

/// <summary>Makes the camera on its object stop drawing one or two layers beyond a range.</summary>
public sealed class LayerDistance : Component
{
    public float Range = 30;
    public string Layer = "";
    public string Layer2 = "";

    protected override void OnStart()
    {
        var distances = new float[Layers.Count];
        foreach (var name in (string[])[Layer, Layer2])
        {
            var layer = name.Length > 0 ? Layers.Named(name) : Layers.Unknown;
            if (layer != Layers.Unknown)
                distances[layer] = Range;
        }

        Get<Camera>()?.LayerCullDistances = distances;
    }
}
