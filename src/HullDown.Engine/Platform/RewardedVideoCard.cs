namespace HullDown.Engine.Platform;

/// <summary>Stays on screen for the length of a video, in real time, then reports and goes.</summary>
public sealed class RewardedVideoCard : Component
{
    public const float Seconds = 3;

    internal Action? Finished;

    private float elapsed;

    public float Progress => Math.Min(elapsed / Seconds, 1);

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        if (elapsed < Seconds)
            return;

        Object.Destroy();
        Finished?.Invoke();
    }
}
