namespace HullDown.Engine.Scenes;

/// <summary>A load or an unload that has been asked for.</summary>
[NotCopied]
public sealed class SceneOperation
{
    /// <summary>The progress of a load that is ready and only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task preparation;
    private readonly Action finish;

    internal SceneOperation(Task preparation, Action finish)
    {
        this.preparation = preparation;
        this.finish = finish;
    }

    /// <summary>While this is off the operation stops short of taking effect, and holds up those asked for after it.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal bool ReplacesAll { get; init; }

    internal bool Prepare()
    {
        // A preparation reports no steps, so the figure creeps towards "ready" until it is.
        bool ready = preparation.IsCompleted;
        Progress = ready ? ReadyProgress : Scalar.Lerp(Progress, 0.8f, 0.03f);
        return ready;
    }

    internal void Finish()
    {
        try
        {
            preparation.GetAwaiter().GetResult();
            finish();
        }
        catch (Exception exception)
        {
            Log.Failure(exception, "Loading a scene");
        }

        Progress = 1;
        IsDone = true;
    }
}
