namespace OstmereGames.LoadingScreen;

/// <summary>Counts one, two, three dots after a text.</summary>
public sealed class LoadingText : Component
{
    private const float SecondsPerDot = 2;
    private const int MostDots = 3;

    public required Text textComponent;

    private string? text;

    protected override void OnStart()
    {
        text = textComponent.Value;
        StartRoutine(CountDots());
    }

    // Hiding the overlay ends the routine, and the start hook doesn't come again.
    protected override void OnActivate()
    {
        if (text is not null)
            StartRoutine(CountDots());
    }

    private IEnumerator<Wait> CountDots()
    {
        for (var dots = 1; ; dots = dots % MostDots + 1)
        {
            textComponent.Value = text + new string('.', dots);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
