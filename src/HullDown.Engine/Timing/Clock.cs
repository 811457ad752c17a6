namespace HullDown.Engine.Timing;

/// <summary>Counts a run's frames and turns them into game time and physics steps.</summary>
internal sealed class Clock
{
    private double stepsOwed;

    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow => Frame / (double)Time.FramesPerSecond;
    public float Delta { get; private set; } = Time.Step;
    public float Scale { get; set; } = 1;

    private float frameDelta;

    public void BeginFrame()
    {
        Frame++;
        Now += Scale / (double)Time.FramesPerSecond;
        Delta = frameDelta = Scale * Time.Step;
        stepsOwed += Scale;
    }

    /// <summary>Whether another physics step is due. Until this answers no, <see cref="Delta"/> is a step's length.</summary>
    public bool TakePhysicsStep()
    {
        bool due = stepsOwed >= 1 - 1e-6;
        if (due)
            stepsOwed--;
        Delta = due ? Time.Step : frameDelta;
        return due;
    }
}
