namespace HullDown.Missions;

/// <summary>Counts game time down, and at zero fails, or succeeds if the point was to hold out.</summary>
public sealed class TimeLimitCondition(float timeLimit, bool successOnZero) : ObjectiveCondition
{
    public const string Term = "Objectives/Time Limit Objective";
    private const int HurrySeconds = 15;

    // The HUD asks every frame, and the text changes once a second.
    private readonly string[] suffix = [""];
    private int secondsShown = -1;

    public float RemainingTime { get; private set; }
    public bool SuccessOnZero => successOnZero;

    public override void Begin()
    {
        RemainingTime = timeLimit;
        base.Begin();
    }

    public override void UpdateCondition()
    {
        RemainingTime = MathF.Max(RemainingTime - Time.Delta, 0);
        ConditionChanged();
        if (RemainingTime <= 0)
            Report(successOnZero);
    }

    public override IReadOnlyList<string> GetPrefixes() => [Localiser.Get(Term)];

    public override IReadOnlyList<string> GetSuffix()
    {
        var seconds = (int)RemainingTime;
        if (seconds != secondsShown)
            suffix[0] = $" <color={(seconds < HurrySeconds ? "red" : "orange")}>{seconds / 60 % 60:D2}:{seconds % 60:D2}</color>";

        secondsShown = seconds;
        return suffix;
    }
}
