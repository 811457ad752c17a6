/*
 * On activation each slider takes its sound type's current volume and gets a listener, which
 * passes changes to AudioManager and may play a preview. Deactivation removes the listeners and
 * saves.
 */
namespace OstmereGames.Audio.UI;

/// <summary>The volume sliders of the settings screen. The volumes are saved when the screen closes.</summary>
public class AudioSettingsUI : Component
{
    public AudioSlider[] AudioSliders = [];

    /// <summary>
    /// Each listener captures its row's index, so the same delegate must be kept for it to be
    /// removed later.
    /// </summary>
    [NotCopied] private readonly List<(Slider Slider, Action<float> Listener)> listeners = [];

    protected override void OnActivate()
    {
        foreach (var (index, row) in AudioSliders.Index())
        {
            if (row.Slider is not { } slider)
                continue;

            Action<float> listener = value => OnValueChanged(value, index);
            // The value is set before the listener is added, so that opening the screen neither
            // sets a volume nor plays a preview.
            slider.Value = AudioManager.Instance.GetVolume(row.SoundType);
            slider.OnValueChanged.AddListener(listener);
            listeners.Add((slider, listener));
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var (slider, listener) in listeners)
            slider.OnValueChanged.RemoveListener(listener);
        listeners.Clear();

        AudioManager.Instance.Save();
    }

    protected virtual void OnValueChanged(float value, int index)
    {
        var row = AudioSliders[index];
        AudioManager.Instance.SetVolume(row.SoundType, value);
        // The volume is already applied here, and only the preview is limited. With a delay of 0.1
        // and a preview at 5.0, a change at 5.05 is silent and one at 5.2 plays.
        if (row.AudioClip is null || Time.Now <= row.time + row.AudioClipDelay)
            return;

        AudioManager.Instance.PlayOneShot(row.AudioClip, 1, row.SoundType, 1);
        row.time = Time.Now;
    }

    /// <summary>One slider, and the clip that previews its volume.</summary>
    public sealed class AudioSlider
    {
        public SoundType SoundType;
        public Slider? Slider;
        public AudioClip? AudioClip;

        /// <summary>The least time between two previews.</summary>
        public float AudioClipDelay = 0.1f;

        public float time;
    }
}
