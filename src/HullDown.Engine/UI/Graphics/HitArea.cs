namespace HullDown.Engine.UI;

/// <summary>Takes the pointer without showing anything.</summary>
public sealed class HitArea : Graphic
{
    protected override void OnPopulateMesh(UIMesh mesh)
    {
    }
}
