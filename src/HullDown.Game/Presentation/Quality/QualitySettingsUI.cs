/*
 * While the screen is active, each slider movement is rounded to a whole level and handed to
 * QualityManager, which applies it to the engine at once. Saving waits for deactivation, so
 * dragging a slider does not write the preferences at each step.
 */
using OstmereGames.Audio;

namespace OstmereGames.Quality.UI;

/// <summary>Binds two sliders to the <see cref="QualityManager"/>, and saves when the screen closes.</summary>
public class QualitySettingsUI : Component
{
    public Slider? AntiAliasingSilder;

    /// <summary>Runs from worst to best, the opposite way to the stored number of halvings.</summary>
    public Slider? TextureQuality;
    public AudioClip? ButtonSound;

    protected override void OnActivate()
    {
        // Each slider gets its stored value before its listener, so filling in the screen neither
        // sets a level nor plays the click.
        AntiAliasingSilder?.Value = QualityManager.AntiAliasing;
        AntiAliasingSilder?.OnValueChanged.AddListener(OnAntiAliasingSilderChanged);
        TextureQuality?.Value = Mirrored(QualityManager.TextureQuality);
        TextureQuality?.OnValueChanged.AddListener(OnTextureQualityChanged);
    }

    protected override void OnDeactivate()
    {
        AntiAliasingSilder?.OnValueChanged.RemoveListener(OnAntiAliasingSilderChanged);
        TextureQuality?.OnValueChanged.RemoveListener(OnTextureQualityChanged);
        QualityManager.Save();
    }

    private void OnAntiAliasingSilderChanged(float value)
    {
        QualityManager.AntiAliasing = Scalar.RoundToInt(value);
        PlayClick();
    }

    private void OnTextureQualityChanged(float value)
    {
        QualityManager.TextureQuality = Mirrored(Scalar.RoundToInt(value));
        PlayClick();
    }

    /// <summary>
    /// The same sum serves both directions: with a maximum of 3, a stored 0 shows as 3, and slider
    /// position 1 stores 2. It undoes itself only for values from 0 to the maximum.
    /// </summary>
    private int Mirrored(int value) => Math.Abs(value - Scalar.RoundToInt(TextureQuality?.MaxValue ?? 0));

    private void PlayClick() => AudioManager.Instance.PlayOneShot(ButtonSound, 1, SoundType.UI, 1);
}
