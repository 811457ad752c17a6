namespace HullDown.Core;

/// <summary>Destroys its object after some seconds of game time.</summary>
public sealed class TimedDestroyer : Component
{
    public float Deadline = 5;

    private float counter;

    protected override void OnFrame()
    {
        counter += Time.Delta;
        if (counter > Deadline)
            Object.Destroy();
    }
}
