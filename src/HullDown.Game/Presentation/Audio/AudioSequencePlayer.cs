/*
 * Entries play in turn on one audio source: Play starts the entry at PlayIndex, and a CheckTime
 * routine calls Next when its time is up. A looping entry starts no routine, so the list stays
 * there until something else moves it. The source's initial volume is kept in fullVolume, because
 * fades lower the live one and Play has to restore it.
 */
namespace HullDown.Presentation;

/// <summary>Plays a list of music from the top whenever a scene set has loaded, and fades it out when the mission ends.</summary>
public sealed class AudioSequencePlayer : Component
{
    private const float FadeSeconds = 0.5f;

    public List<AudioData> PlayList = [];
    public bool PlayOnAwake = true;

    private AudioSource source = null!;
    private float fullVolume;
    private Routine? wait;
    private Tween? fade;

    public int PlayIndex { get; private set; }

    public void Stop()
    {
        PlayIndex = 0;
        wait?.Stop();
        source.Stop();
    }

    public void Play()
    {
        if (PlayIndex >= PlayList.Count)
            return;

        var entry = PlayList[PlayIndex];
        // A wait left running would cut the new entry short, and a fade left running would pull
        // down the volume set below.
        wait?.Stop();
        fade?.Kill();
        // An EndFrame of -1 waits for the clip's length, while 12 moves on after 12 seconds.
        if (!entry.Loop)
            wait = StartRoutine(entry.EndFrame < 0 ? CheckTime(entry.Clip) : CheckTime(entry.EndFrame));

        source.Clip = entry.Clip;
        source.Loop = entry.Loop;
        source.Volume = fullVolume;
        source.Play();
    }

    public void Next()
    {
        // The last entry does not wrap round to the first; PlayIndex stays on it.
        if (PlayIndex + 1 >= PlayList.Count)
            return;

        PlayIndex++;
        Play();
    }

    public void FadeOut()
    {
        // Only the latest fade is remembered, and an older one would silence a list that starts again meanwhile.
        fade?.Kill();
        fade = source.TweenVolume(0, FadeSeconds);
    }

    protected override void OnCreate()
    {
        source = Get<AudioSource>() ?? Object.Add(new AudioSource());
        fullVolume = source.Volume;
        if (PlayOnAwake)
            LoadInScenes.OnDoneHandler += Restart;
        MissionEvents.OnMissionFail += FadeOut;
        MissionEvents.OnMissionComplete += FadeOut;
    }

    protected override void OnDeactivate()
    {
        // Removing Restart does nothing if PlayOnAwake was off and it was never added.
        LoadInScenes.OnDoneHandler -= Restart;
        MissionEvents.OnMissionFail -= FadeOut;
        MissionEvents.OnMissionComplete -= FadeOut;
    }

    private void Restart()
    {
        Stop();
        Play();
    }

    private IEnumerator<Wait> CheckTime(AudioClip clip) => CheckTime(clip.Length);

    private IEnumerator<Wait> CheckTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Next();
    }
}
