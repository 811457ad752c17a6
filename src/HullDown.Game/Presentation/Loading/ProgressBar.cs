namespace OstmereGames.LoadingScreen;

/// <summary>Shows the progress of the <see cref="LoadingScreen"/> on the same object as a fill and a percentage.</summary>
public sealed class ProgressBar : Component
{
    public Image? Bar;
    public Text? Text;

    private LoadingScreen? ls;
    private int shownPercent = -1;

    protected override void OnStart() => ls = Object.Get<LoadingScreen>();

    protected override void OnFrame()
    {
        var progress = ls?.Progress ?? 0;
        Bar?.FillAmount = progress;

        var percent = (int)(progress * 100);
        if (percent != shownPercent)
            Text?.Value = $"{percent}%";
        shownPercent = percent;
    }
}
