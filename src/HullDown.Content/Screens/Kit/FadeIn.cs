namespace HullDown.Content.Screens;

/// <summary>Fades in the group on its object, in real time, whenever that is shown.</summary>
public sealed class FadeIn : Component
{
    public float Seconds = 0.15f;

    protected override void OnActivate() => Get<FadeGroup>()!.Alpha = 0;

    protected override void OnFrame()
    {
        FadeGroup group = Get<FadeGroup>()!;
        group.Alpha = Scalar.MoveTowards(group.Alpha, 1, Time.RealDelta / Seconds);
    }
}
