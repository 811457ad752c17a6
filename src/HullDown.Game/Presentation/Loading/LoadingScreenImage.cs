namespace OstmereGames.LoadingScreen;

/// <summary>Shows the next background each time the overlay comes up.</summary>
public sealed class LoadingScreenImage : Component
{
    public Texture[] Screens = [];

    private int lastIndex;
    private RawImage? image;

    protected override void OnCreate() => image = Object.Get<RawImage>();

    protected override void OnActivate()
    {
        if (Screens.Length == 0)
            return;

        image?.Texture = Screens[lastIndex];
        lastIndex = (lastIndex + 1) % Screens.Length;
    }
}
