namespace HullDown.Content.Sounds;

/// <summary>Turns recipes into clips of an exact length and peak that begin, end and loop without a click.</summary>
public static class Clips
{
    private const float Overlap = 0.25f;

    /// <summary>Below this nothing is heard, and whatever is there only uses up headroom.</summary>
    private const float LowestHertz = 24;

    /// <summary>The recipe is handed silence of the clip's length to layer its sounds into.</summary>
    public static AudioClip Once(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        new(name, seconds, () => recipe(new(seconds)).HighPass(LowestHertz).Fade(0.0005f, seconds / 4).Normalise(peak).Samples);

    /// <summary>The recipe makes a little more than one round, and the surplus is faded over the beginning.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<Wave, Wave> recipe) => new(name, seconds, () =>
    {
        float[] made = recipe(new(seconds + Overlap)).HighPass(LowestHertz).Samples;
        var loop = new Wave(seconds);
        int length = loop.Samples.Length;
        for (int i = 0; i < length; i++)
        {
            float fresh = Scalar.InverseLerp(0, made.Length - length, i);
            loop.Samples[i] = fresh < 1 ? float.Lerp(made[length + i], made[i], fresh) : made[i];
        }

        return loop.Normalise(peak).Samples;
    });
}
