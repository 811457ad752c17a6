/*
 * Follows the start-up scene from its first frame until the menu scene replaces it, with a logo
 * time of two seconds.
 */
namespace HullDown.Tests.Core;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Start_up_fills_its_bar_over_the_logo_time_and_then_gives_way_to_the_menu()
    {
        var bar = new Slider();
        Stage.Register("Start", () =>
            [new SceneObject("Bar", new RectTransform(), bar, new Initialization { logoTime = 2, slider = bar })]);
        Stage.Register("GUI", () => []);
        Stage.LoadNow("Start");

        game.Run(1);
        // The bar is not linear in time: halfway through it stands at 0.3, not 0.5.
        Assert.Equal(0.3f, bar.Value, 0.01f);
        game.Run(0.9f);
        Assert.False(Stage.IsLoaded("GUI"));

        // 1.9 seconds have passed, so the menu must arrive by about 2.2.
        game.RunUntil(() => Stage.IsLoaded("GUI"), seconds: 0.3f);
        Assert.Equal((1f, false), (bar.Value, bar.Exists));
    }
}
