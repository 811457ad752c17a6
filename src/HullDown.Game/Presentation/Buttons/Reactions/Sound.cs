/*
 * Answers the pointer events of a button with one-shot sounds. Each handler pairs the clip of
 * OverwriteSound with the component's own clip and passes both to Answer, which drops them while
 * the button is not interactable; PlayClick goes straight to Play. Play then picks one source and
 * hands the clip to the AudioManager.
 */
using OstmereGames.Audio;

namespace OstmereGames.UI;

/// <summary>Gives an interactable button its sounds: those of a shared set, or else its own clips.</summary>
public sealed class Sound : ButtonBehaviour
{
    public ButtonSound? OverwriteSound;
    public AudioClip? OnClick;
    public AudioClip? OnUp;
    public AudioClip? OnDown;
    public AudioClip? OnEnter;
    public AudioClip? OnExit;

    /// <summary>Plays the click whether the button is interactable or not.</summary>
    public void PlayClick() => Play(OverwriteSound?.OnClick, OnClick);

    public override void OnPointerClick(PointerData? pointer) => Answer(OverwriteSound?.OnClick, OnClick);

    public override void OnPointerUp(PointerData? pointer) => Answer(OverwriteSound?.OnUp, OnUp);

    public override void OnPointerDown(PointerData? pointer) => Answer(OverwriteSound?.OnDown, OnDown);

    public override void OnPointerEnter(PointerData? pointer) => Answer(OverwriteSound?.OnEnter, OnEnter);

    public override void OnPointerExit(PointerData? pointer) => Answer(OverwriteSound?.OnExit, OnExit);

    private void Answer(SoundClipSettings? shared, AudioClip? own)
    {
        if (IsInteractable)
            Play(shared, own);
    }

    /// <summary>
    /// A set OverwriteSound shuts out the own clips altogether: if it has no clip for this event,
    /// the button stays silent rather than falling back.
    /// </summary>
    private void Play(SoundClipSettings? shared, AudioClip? own)
    {
        if (OverwriteSound is not null && shared is not null)
            AudioManager.Instance.PlayOneShot(shared, OverwriteSound.SoundType);
        else if (OverwriteSound is null && own is not null)
            AudioManager.Instance.PlayOneShot(own, 1, SoundType.UI, 1);
    }
}
