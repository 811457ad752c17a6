namespace HullDown.Engine.UI;

/// <summary>A gradient across a graphic, from left to right or from top to bottom.</summary>
public readonly record struct ColourRamp(Colour From, Colour To, Axis Direction = Axis.Vertical)
{
    public Colour At(Vector2 point, Rect area)
    {
        Vector2 share = (point - area.Min) / Vector2.Max(area.Size, Vector2.One);
        return From.LerpTo(To, Direction == Axis.Horizontal ? share.X : 1 - share.Y);
    }
}
