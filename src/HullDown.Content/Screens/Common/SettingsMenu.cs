/*
 * Builds the settings dialog from rows of labelled sliders, and draws the quality service's limits
 * from the same step lists that those sliders offer. Line hands each slider back through an out
 * variable, and AudioSettingsUI and QualitySettingsUI then receive them as further arguments of
 * the modal. C# evaluates arguments from left to right, so the dialog must stay ahead of the two
 * components in that call. Adding a name to a step list lengthens its slider and raises the
 * matching limit in QualityService together.
 */
using HullDown.Content.Sounds;
using OstmereGames.Audio;
using OstmereGames.Audio.UI;
using OstmereGames.Quality;
using OstmereGames.Quality.UI;

namespace HullDown.Content.Screens;

/// <summary>The settings dialog, the same in the garage and in a paused battle.</summary>
public static class SettingsMenu
{
    private const float Width = 600;
    private const float Gap = 12;

    /// <summary>The anti-aliasing levels offered, from off; the quality service takes no saved level beyond them.</summary>
    public static readonly string[] AntiAliasingSteps = ["Off", "Twice", "Four Times"];

    /// <summary>The texture qualities offered, from the most halvings to full resolution.</summary>
    public static readonly string[] TextureSteps = ["Lowest", "Low", "Medium", "High"];

    public static SceneObject Build() => Modal(
        Menus.Settings,
        Dialog(
            "Settings/Title",
            Column(
                Gap,
                Section("Settings/Sound", Width),
                Line(Icons.Music, "Settings/Music", out Slider music),
                Line(Icons.Explosion, "Settings/Effects", out Slider effects),
                Line(Icons.Speaker, "Settings/Interface", out Slider clicks),
                Section("Settings/Graphics", Width),
                Line(Icons.Diamond, "Settings/Anti-aliasing", out Slider smoothing, AntiAliasingSteps),
                Line(Icons.Map, "Settings/Textures", out Slider textures, TextureSteps),
                ControlSettings.Build(Width, Gap))).Closable(Menus.Settings),
        new AudioSettingsUI
        {
            AudioSliders =
            [
                new() { SoundType = SoundType.Music, Slider = music },
                new() { SoundType = SoundType.FX, Slider = effects, AudioClip = InterfaceSounds.WheelTick },
                new() { SoundType = SoundType.UI, Slider = clicks, AudioClip = InterfaceSounds.Tick },
            ],
        },
        new QualitySettingsUI { AntiAliasingSilder = smoothing, TextureQuality = textures, ButtonSound = InterfaceSounds.Tick });

    /// <summary>The service that applies the saved quality, bounded by what this screen offers.</summary>
    public static QualityManager QualityService() => new()
    {
        HighestAntiAliasing = AntiAliasingSteps.Length - 1,
        HighestTextureQuality = TextureSteps.Length - 1,
    };

    private static SceneObject Line(Sprite icon, string term, out Slider slider, params string[] steps)
    {
        // The last argument is the highest step index: three anti-aliasing names give 2 and four
        // texture names give 3. The sound rows pass no names, and Math.Max turns their -1 into 0.
        SceneObject bar = SliderBar($"{Labels.NameFrom(term, "")} Slider", out slider, Math.Max(steps.Length - 1, 0));
        SceneObject readout = Figure("", 21).Tinted(Theme.Amber).Aligned(Anchor.Right).Wide(76).Its(out Text text);
        // Each name becomes a localisation term, "Twice" to "Settings/Twice". The order must match
        // the slider's values, because the readout uses the value as an index into this array.
        string[] terms = [.. steps.Select(step => $"Settings/{step}")];
        readout.Add(new SliderReadout { Slider = slider, Text = text, StepTerms = terms });
        return Setting(icon, term, Row(8, bar, readout), Width);
    }
}
