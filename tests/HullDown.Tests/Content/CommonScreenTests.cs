/*
 * Drives the screens outside battle with clicks, drags and keys, and checks both what is shown and
 * what is in force. Most tests open the menus with InMenus. Settle or Step then gives a change
 * time to take effect before the screen is read. Saved settings are examined by restarting the
 * game or by writing the stored text before the menus open.
 */
using HullDown.Content.Screens;
using OstmereGames.Audio;
using OstmereGames.UI;

namespace HullDown.Tests.Content;

public sealed class CommonScreenTests
{
    [Fact]
    public void The_game_starts_on_its_logo_and_arrives_in_the_menus_with_music()
    {
        using var game = new TestGame();

        Stage.LoadNow(StartUpScene.Name);
        game.Step();
        Assert.Contains("Hull Down", game.VisibleTexts());

        // The menu manager may not exist yet while the logo is shown, hence the null check in the
        // condition.
        game.RunUntil(() => MenuManager.Instance?.currentMenu is not null);
        game.Step();
        Assert.True(AudioManager.Instance.GetAudioSources(SoundType.Music).IsPlaying);
    }

    [Fact]
    public void Each_escape_closes_one_thing_also_when_they_come_quickly()
    {
        using var game = new TestGame().InMenus();
        MenuManager menus = MenuManager.Instance!;
        List<string> answers = [];
        game.Click("Settings Button");
        // Opened on top of the settings, so there are two things to close, and the box must go
        // first.
        menus.MessageBox("Sure?", "Title", MessageType.YesNo, () => answers.Add("yes"), () => answers.Add("no"));
        game.Step();

        game.Tap(Key.Escape);
        Assert.Equal(Menus.Settings, menus.currentMenu?.Id);
        // Pressed without letting the box settle first. This escape must reach the settings and
        // not answer the box again, so the list holds a single no.
        game.Tap(Key.Escape);
        game.Settle();

        Assert.Equal(["no"], answers);
        Assert.False(game.IsShown(Menus.Settings));
        Assert.True(game.CanClick("Settings Button"));
    }

    [Fact]
    public void The_help_sheet_covers_the_menus_until_it_is_closed()
    {
        using var game = new TestGame().InMenus();

        game.Click("Help Button");
        game.Settle();
        Assert.False(game.CanClick("Settings Button"));
        Assert.Empty(game.OverflowingTexts());

        game.Click("Help/Close");
        game.Settle();
        Assert.True(game.CanClick("Settings Button"));
    }

    [Fact]
    public void Settings_made_with_the_mouse_are_in_force_after_a_restart()
    {
        using var first = new TestGame().InMenus();
        first.Click("Settings Button");
        first.Click("Music Slider");
        // Dragged far enough to reach the ends of their ranges, the right one for anti-aliasing
        // and the left one for textures, which gives the 4 and 3 expected after the restart.
        first.Drag("Anti-aliasing Slider", new Vector2(200, 0));
        first.Drag("Textures Slider", new Vector2(-200, 0));
        Assert.Contains("50%", first.VisibleTexts());
        first.Click("Settings/Close");
        first.Settle();

        using var game = first.Restart().InMenus();

        Assert.Equal((4, 3), (GraphicsQuality.Samples, GraphicsQuality.TextureLimit));
        Assert.Equal(0.5f, AudioManager.Instance.GetVolume(SoundType.Music), 0.01f);
    }

    /// <summary>
    /// The first row is a valid pair and shows that saved values are used at all: a stored 2 means
    /// 4 samples. In the others one or both numbers are outside the choices, and both settings end
    /// at their defaults.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 3, "4×", "Lowest")]
    [InlineData(0, 6, 0, 0, "Off", "High")]
    [InlineData(3, 0, 0, 0, "Off", "High")]
    [InlineData(8, 8, 0, 0, "Off", "High")]
    public void A_saved_quality_that_the_settings_do_not_offer_gives_the_defaults_on_screen_and_in_force(
        int antiAliasing, int halvings, int samples, int limit, string smoothingShown, string texturesShown)
    {
        using var game = new TestGame();
        // Written before the menus open, so that the stored values are there when the quality is
        // read.
        Preferences.SetString(
            "QualityData",
            $"<QualityData><AntiAliasing>{antiAliasing}</AntiAliasing><TextureQuality>{halvings}</TextureQuality></QualityData>");
        game.InMenus();
        game.Click("Settings Button");
        game.Settle();

        Assert.Equal((samples, limit), (GraphicsQuality.Samples, GraphicsQuality.TextureLimit));
        Assert.Equal((smoothingShown, texturesShown), (Readout(game, "Anti-aliasing Slider"), Readout(game, "Textures Slider")));
    }

    [Fact]
    public void The_video_card_deadens_the_keys_of_the_menu_under_it_until_it_has_paid()
    {
        using var game = new TestGame().InMenus();
        bool paid = false;
        game.Click("Settings Button");

        AdvertBridge.ShowRewardedVideo(() => paid = true);
        // Pressed while the card is up. If the key got through, the settings would close and their
        // close button could not be clicked at the end.
        game.Tap(Key.Escape);
        game.RunUntil(() => paid);
        game.Step();

        Assert.True(game.CanClick("Settings/Close"));
    }

    /// <summary>
    /// Finds the text by going up to the slider's parent and down to the first SliderReadout there.
    /// It depends on each slider sharing a parent with its own readout and no other.
    /// </summary>
    private static string Readout(TestGame game, string slider) =>
        game.Shown(slider).Transform.Parent!.Object.GetInChildren<SliderReadout>()!.Text.Value;
}
