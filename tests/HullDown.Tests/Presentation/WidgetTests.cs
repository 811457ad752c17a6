/*
 * Checks a mixed set of interface pieces on a simulated stage: help overlays, quality settings,
 * list rows, dragging, sliders, effects, the loading cover and its tips. Tests that use the
 * pointer place their objects on one shared canvas and step the game once before dragging, with
 * positions measured from the centre of the screen. The others add components directly and read
 * their state after running the game for a set time.
 */
using OstmereGames.Effects;
using OstmereGames.Effects.Impl;
using OstmereGames.InfoScreens.Impl;
using OstmereGames.LoadingScreen;
using OstmereGames.Quality;
using OstmereGames.UI;

namespace HullDown.Tests.Presentation;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_overlay_that_turns_up_while_help_is_showing_shows_itself_and_is_hidden_with_the_rest()
    {
        var manager = game.Add(new InfoScreenManager());
        game.Add(new InfoScreenManager());
        // Help is switched on before the overlay exists, so the overlay has to ask for the current
        // state and cannot rely on hearing the change.
        manager.Toggle();
        var overlay = game.Add(new InfoOverlay { Screen = HiddenScreen() });
        game.Step(3);
        Assert.Same(manager, InfoScreenManager.Instance);
        Assert.True(overlay.Screen!.Object.Active);

        manager.Toggle();
        Assert.False(overlay.Screen.Object.Active);
    }

    [Fact]
    public void A_paged_overlay_stops_at_its_ends_and_always_opens_on_its_first_page()
    {
        var manager = game.Add(new InfoScreenManager());
        var overlay = game.Add(
            new InfoOverlayMultipleScreens { OverlayScreen = HiddenScreen(), Screens = [HiddenScreen(), HiddenScreen()] });
        game.Run(0.6f);
        // The expected strings show the frame, then page one and page two. Going past either end
        // repeats the previous picture, and hiding on page two must not make the next showing
        // start there.
        Action[] steps = [manager.Show, overlay.Prev, overlay.Next, overlay.Next, manager.Hide, manager.Show];
        var seen = steps.Select(step =>
        {
            step();
            return string.Concat(
                overlay.Screens.Prepend(overlay.OverlayScreen).Select(screen => screen!.Object.Active ? '#' : '.'));
        });
        Assert.Equal(["##.", "##.", "#.#", "#.#", "...", "##."], seen.ToArray());
    }

    /// <summary>
    /// The third case has numbers that parse but lie outside the range, the fourth has no XML at
    /// all; both must end at 0 and 0, without an exception.
    /// </summary>
    [Theory]
    [InlineData("<QualityData><AntiAliasing>2</AntiAliasing><TextureQuality>3</TextureQuality></QualityData>", 4, 3)]
    [InlineData("<QualityData><AntiAliasing>1</AntiAliasing></QualityData>", 2, 0)]
    [InlineData("<QualityData><AntiAliasing>99999</AntiAliasing><TextureQuality>-1</TextureQuality></QualityData>", 0, 0)]
    [InlineData("garbage", 0, 0)]
    public void The_saved_quality_is_applied_or_gives_way_to_the_default(string saved, int samples, int halvings)
    {
        Preferences.SetString("QualityData", saved);
        game.Add(new QualityManager());
        game.Step();
        Assert.Equal((samples, halvings), (GraphicsQuality.Samples, GraphicsQuality.TextureLimit));
    }

    [Fact]
    public void Rows_are_made_on_need_from_the_top_down_in_alternating_colours()
    {
        var template = new RowItem { BackGround = new Image() };
        // The object is not kept in a variable, but it gives the template the rectangle whose
        // height of 40 spaces the rows.
        _ = new SceneObject("Row", new RectTransform { SizeDelta = new Vector2(100, 40) }, template.BackGround, template);
        var view = new ScrollView { Content = OnCanvas("Content").Get<RectTransform>() };
        Colour[] colours = [Colour.Red, Colour.Blue];
        var rows = RowHelper.CreateRows(template, 2, view, colours, setActive: false);
        // The number is an index, not a count: asking for 3 makes the list grow from two rows to
        // four. Asking for 1 afterwards creates nothing.
        RowHelper.CreateRowsIfNotExist(template, ref rows, 3, view, colours);
        RowHelper.CreateRowsIfNotExist(template, ref rows, 1, view, colours);

        // Four rows of 40 make the content 160 high. Row centres start at -20 and go down by 40,
        // colours alternate by index, and row 0, created inactive and not asked for since, stays
        // off.
        Assert.Equal(160, view.Content!.Size.Y);
        Assert.Equal(
            [(-20, Colour.Red, false), (-60, Colour.Blue, true), (-100, Colour.Red, true), (-140, Colour.Blue, true)],
            rows.Select(row => (row.RectTransform.AnchoredPosition.Y, row.BackGround!.Colour, row.Object.Active)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interactable_draggable_is_carried_by_its_grab_point_onto_a_drop_target(bool interactable)
    {
        var target = OnCanvas("Target", new RigidBody2D(), new UIDroppable());
        target.Transform.LocalPosition = new Vector3(300, 0, 0);
        var piece = OnCanvas("Piece", new Image(), new UIDraggable { Interactable = interactable });
        game.Step();
        // The piece is grabbed 20 to the right of its centre and released at 320, so it must land
        // at 320 - 20 = 300, exactly on the target. Had its centre jumped to the pointer, it would
        // stand at 320.
        game.Drag(Screen.Centre + new Vector2(20, 10), Screen.Centre + new Vector2(320, 10));
        // Gives the drop time to be noticed by the target before its current piece is read.
        game.Step(2);

        Assert.Equal(interactable ? 300 : 0, piece.Transform.LocalPosition.X, 1);
        Assert.Equal(interactable, target.Get<UIDroppable>()!.curDragable is not null);
    }

    [Fact]
    public void A_snapping_slider_tells_its_value_once_at_the_end_of_a_drag()
    {
        List<float> told = [];
        var slider = new UISlider { MaxValue = 10 };
        slider.OnValueChanged.AddListener(told.Add);
        OnCanvas("Slider", new Image(), slider);
        game.Step();
        // The pointer passes through other values on its way, but the listener may hear only the
        // final, snapped one.
        game.Drag(Screen.Centre + new Vector2(-30, 0), Screen.Centre + new Vector2(-14, 0));
        Assert.Equal([4], told);
    }

    [Fact]
    public void A_collection_keeps_the_first_handler_of_a_number_and_ignores_unknown_numbers()
    {
        // Each call makes a separate handler with its own effect object, so the two registered
        // under number 3 can be told apart.
        EffectHandler Handler() => game.Add(new EffectHandler { _effectGO = Stage.Add(new SceneObject("Sparks", new Effect())) });
        var (first, effects) = (Handler(), game.Add(new EffectHandlerCollection()));
        effects.Play(3);
        effects.Instantiation();
        effects.Add(3, first);
        effects.Add(3, Handler());
        // Number 4 has no handler; the call must neither throw nor affect number 3.
        effects.Play(4);
        effects.Play(3, Vector3.One);
        Assert.Equal((true, Vector3.One), (first.IsPlaying, first.Transform.Position));

        // After stopping, no effect under number 3 may count as alive.
        effects.StopAll();
        Assert.Equal(0, effects.CountAlive(3));
    }

    [Fact]
    public void A_pop_up_scales_in_waits_and_switches_itself_off()
    {
        var shown = Stage.Add(new SceneObject("Shown")).Transform;
        var popUp = game.Add(new ScaleInScaleOutObject { Object = shown });
        Assert.Equal(Vector3.Zero, shown.LocalScale);
        // Close to the end of the seven seconds that growing and waiting take together; the next
        // 0.2 seconds cross it.
        game.Run(6.9f);
        Assert.Equal((Vector3.One, true), (shown.LocalScale, popUp.IsRunning));
        game.Run(0.2f);
        Assert.False(popUp.IsRunning);
    }

    [Fact]
    public void The_loading_service_covers_its_own_load_and_then_uncovers_a_running_game()
    {
        Stage.Register("Depot", () => []);
        var service = game.Add(new LoadingScreen());
        // The overlay starts hidden, so finding it active after the load proves that the service
        // itself raised it.
        service.OverLay = service.Object.AddChild(new SceneObject("Overlay") { Active = false });
        Time.Scale = 0.5f;
        service.Load("Depot");
        game.RunUntil(() => Stage.IsLoaded("Depot"));
        Assert.True(service.OverLay.Active);
        game.Run(1);
        Assert.Equal((false, 1), (service.OverLay.Active, Time.Scale));
    }

    [Fact]
    public void A_tip_is_not_repeated_unless_it_is_the_only_one()
    {
        string[] tips = [.. Enumerable.Range(0, 40).Select(_ => LoadingScreenTips.GetTip())];
        Assert.DoesNotContain(tips.Zip(tips.Skip(1)), pair => pair.First == pair.Second);

        // With a single tip, a rule against repeats could never be met, so the same tip has to be
        // returned twice.
        LoadingScreenTips.Tips = ["Keep moving."];
        Assert.Equal(LoadingScreenTips.GetTip(), LoadingScreenTips.GetTip());
    }

    /// <summary>
    /// Reuses the canvas on the stage if there is one and creates it otherwise, so a drag target
    /// and the piece dragged onto it share the same canvas.
    /// </summary>
    private static SceneObject OnCanvas(string name, params Component[] components)
    {
        var canvas = Stage.Find<Canvas>()?.Object ?? Stage.Add(new SceneObject("Canvas", new RectTransform(), new Canvas()));
        return canvas.AddChild(new SceneObject(name, [new RectTransform(), .. components]));
    }

    /// <summary>
    /// Starts inactive, so a screen seen active was switched on by the code under test.
    /// </summary>
    private static InfoScreen HiddenScreen() =>
        Stage.Add(new SceneObject("Screen", new InfoScreen()) { Active = false }).Get<InfoScreen>()!;
}
