/*
 * Checks the loading service, which covers the screen during a scene load or an advert and then
 * gives back a game running at normal speed, and the source of its tips.
 */
using OstmereGames.LoadingScreen;

namespace HullDown.Tests.Presentation;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_loading_service_covers_its_own_load_and_then_uncovers_a_running_game()
    {
        Stage.Register("Depot", () => []);
        var service = game.Add(new LoadingScreen());
        service.OverLay = service.Object.AddChild(new SceneObject("Overlay") { Active = false });
        Time.Scale = 0.5f;
        service.Load("Depot");
        // Stops at the moment the scene is loaded, when the overlay must still be up. One second
        // later it is gone, and the time scale is 1, not the 0.5 set before.
        game.RunUntil(() => Stage.IsLoaded("Depot"));
        Assert.True(service.OverLay.Active);
        game.Run(1);
        Assert.Equal((false, 1), (service.OverLay.Active, Time.Scale));
    }

    [Fact]
    public void An_advert_within_its_cool_down_closes_the_overlay_even_in_a_paused_game()
    {
        var service = game.Add(new LoadingScreen { OverLay = Stage.Add(new SceneObject("Overlay")) });
        Time.Scale = 0;
        service.ShowAdInvoked();
        // Removes running tweens, so closing the overlay cannot depend on one that was started
        // earlier. Time is stopped as well, so it cannot depend on game time either.
        Tweens.KillAll();
        game.Run(0.2f);
        Assert.Equal((false, 1), (service.OverLay!.Active, Time.Scale));
    }

    [Fact]
    public void A_tip_is_not_repeated_unless_it_is_the_only_one()
    {
        string[] tips = [.. Enumerable.Range(0, 40).Select(_ => LoadingScreenTips.GetTip())];
        // Pairs each of the forty tips with its successor; no two neighbours may be equal.
        Assert.DoesNotContain(tips.Zip(tips.Skip(1)), pair => pair.First == pair.Second);

        LoadingScreenTips.Tips = ["Keep moving."];
        Assert.Equal(LoadingScreenTips.GetTip(), LoadingScreenTips.GetTip());
    }
}
