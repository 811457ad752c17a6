/*
 * Checks which scenes stay loaded after each way of starting, restarting, advancing or leaving a
 * mission or an endless game. The constructor registers a builder for the scene names in use; a
 * builder just notes its name in `built` and returns no objects, so the scenes are empty. Tests
 * hand a request to After, which runs it, steps the game and returns the loaded names in stage
 * order.
 */
using OstmereGames.LoadingScreen;

namespace HullDown.Tests.Core;

public sealed class SceneSetTests : IDisposable
{
    /// <summary>
    /// Order matters in both constants, since they are compared with the scenes as the stage lists
    /// them.
    /// </summary>
    private const string Battle = "Essentials VictoryAnimation DefeatAnimation";
    private const string Endless = "CampaignBulge Essentials EndlessClearAnimation EndlessFailAnimation Endless";

    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> built = [];
    private readonly LoadInScenes loader;
    private int setsDone;

    public SceneSetTests()
    {
        var missions = Enumerable.Range(1, 24).Select(SceneNames.OfMission);
        foreach (var name in $"GUI CampaignBaltics CampaignElAlamein {Battle} {Endless}".Split(' ').Concat(missions))
            Stage.Register(name, () => Build(name));

        Stage.LoadNow("GUI");
        loader = LoadInScenes.Instance;
        LoadingScreen.Instance.OverLay = new SceneObject("Overlay") { Active = false };
        LoadInScenes.OnDoneHandler += () => setsDone++;
    }

    /// <summary>
    /// The stage's first scene is skipped, as no expected set names it.
    /// </summary>
    private static string Loaded => string.Join(' ', Stage.AllScenes.Skip(1).Select(scene => scene.Name));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Missions 3, 10 and 17 are the last on their terrain, so going on must swap it: 4 is on
    /// Baltics, 11 on ElAlamein and 18 on Bulge again.
    /// </summary>
    [Theory]
    [InlineData(1, "Bulge", "Bulge")]
    [InlineData(3, "Bulge", "Baltics")]
    [InlineData(5, "Baltics", "Baltics")]
    [InlineData(10, "Baltics", "ElAlamein")]
    [InlineData(17, "ElAlamein", "Bulge")]
    public void Every_way_through_a_mission_ends_with_exactly_its_set(int mission, string terrain, string nextTerrain)
    {
        Choose(mission);
        Assert.Equal($"Campaign{terrain} {Battle} Mission{mission}", After(loader.StartScenes));
        Assert.Equal($"Campaign{terrain} {Battle} Mission{mission}", After(EventManager.RestartMission));
        Assert.Equal($"Campaign{nextTerrain} {Battle} Mission{mission + 1}", After(EventManager.LoadNextMission));
        Assert.Equal("GUI", After(EventManager.LoadMenu));
    }

    [Fact]
    public void A_terrain_that_is_there_is_not_built_again()
    {
        Choose(5);
        After(loader.StartScenes);
        After(EventManager.LoadNextMission);
        // Missions 5 and 6 share this terrain, so two sets were loaded but it was built once.
        Assert.Single(built, "CampaignBaltics");
    }

    [Fact]
    public void Endless_mode_restarts_rewinds_its_animations_and_leaves_nothing_behind()
    {
        Assert.Equal(Endless, After(loader.LoadEndless));
        Assert.Equal(Endless, After(EventManager.RestartEndless));

        // Reloading the animations may change the order of the scenes, so both sides are sorted.
        Assert.Equal(Endless.Split(' ').Order(), After(loader.ReloadAnimationScenes).Split(' ').Order());
        // Start and restart build both scenes, and the animation reload adds a third build of
        // EndlessFailAnimation only.
        Assert.Equal((2, 3), (built.Count(name => name == "Endless"), built.Count(name => name == "EndlessFailAnimation")));
        Assert.Equal("GUI", After(EventManager.LoadMenu));
        Assert.Equal($"CampaignBulge {Battle} Mission1", After(loader.StartScenes));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void A_double_click_on_next_or_restart_loads_one_set(bool next, int mission)
    {
        Action click = next ? EventManager.LoadNextMission : EventManager.RestartMission;
        Choose(5);
        After(loader.StartScenes);

        // The combined delegate runs both clicks before any step, so a second advance would show
        // as mission 7.
        Assert.Equal($"CampaignBaltics {Battle} Mission{mission}", After(click + click));
    }

    private static void Choose(int mission)
    {
        EventManager.SetCampain(LoadInScenes.GetCampaign(mission) - 1);
        EventManager.SetMission(mission);
    }

    private SceneObject[] Build(string name)
    {
        built.Add(name);
        return [];
    }

    /// <summary>Loads a set from a frozen screen, and checks what holds for every set.</summary>
    private string After(Action request)
    {
        setsDone = 0;
        request();
        // Frozen only after the request, so loading has to finish without game time and put the
        // scale back to 1.
        Time.Scale = 0;
        Assert.True(LoadingScreen.Instance.OverLay!.Active);

        game.Step(10);
        Assert.Equal((1, 1f, false), (setsDone, Time.Scale, LoadingScreen.Instance.OverLay.Active));
        return Loaded;
    }
}
