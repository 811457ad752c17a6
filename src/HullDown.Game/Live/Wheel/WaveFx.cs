/*
 * Sets the colour, scale, speed and strength of a wave material, at once through the Set methods
 * or over time through tweens that call them. Each tween method passes its new tween to Replace,
 * which stops the one held in the same field and stores the new one. Reset stops them all and
 * restores the defaults, and it also runs on creation. Without a material the setters write
 * nothing.
 */
namespace OstmereGames.ShaderFx;

/// <summary>Drives the rays behind the wheel. Each of their values has one tween at a time: a new one ends the last.</summary>
public sealed class WaveFx : Component
{
    private const string WaveProperty = "_wave_Settings";
    private const string ScaleProperty = "_scale";
    private const string SpeedProperty = "_timeSpeed";

    public Material? WaveMaterial;
    public Vector3 DefaultWaveColor = Vector3.One;
    public Colour DefaultBackground = Colour.Black;
    public float DefaultScale;
    public float DefaultSpeed = 15;
    public float DefaultAlpha;

    private Vector3 waveColor;
    /// <summary>
    /// Kept here because the material receives only the product of colour and alpha, from which
    /// neither could be read back.
    /// </summary>
    private float waveAlpha;
    private Tween? fade;
    private Tween? background;
    private Tween? colour;
    private Tween? scale;
    private Tween? speed;
    private Tween? alpha;

    public void Reset()
    {
        // The tweens are stopped first, since one still running would overwrite the defaults on
        // its next step.
        foreach (var tween in (Tween?[])[fade, background, colour, scale, speed, alpha])
            tween?.Kill();

        SetColor(DefaultWaveColor);
        SetBackgroundColor(DefaultBackground);
        SetScale(DefaultScale);
        SetSpeed(DefaultSpeed);
        SetAlpha(DefaultAlpha);
    }

    public void SetAlpha(float value)
    {
        waveAlpha = value;
        // Writes the stored colour again with the new alpha: colour (1, 1, 1) at alpha 0.5 reaches
        // the material as (0.5, 0.5, 0.5, 0).
        SetColor(waveColor);
    }

    public void SetColor(Vector3 value)
    {
        waveColor = value;
        WaveMaterial?.SetVector(WaveProperty, new Vector4(waveColor * waveAlpha, 0));
    }

    public void SetBackgroundColor(Colour value) => WaveMaterial?.Colour = value;

    public void SetScale(float value) => WaveMaterial?.SetFloat(ScaleProperty, value);

    public void SetSpeed(float value) => WaveMaterial?.SetFloat(SpeedProperty, value);

    public Tween TweenBackground(Colour from, Colour to, float duration) =>
        Replace(ref background, this.TweenValue(from, to, duration, SetBackgroundColor));

    /// <summary>Each frame closes a growing share of what is left, so it is over long before the duration.</summary>
    public Tween Fade(float to, float duration) => Replace(ref fade, this.TweenValue(0, 1, duration, share =>
        WaveMaterial?.Colour = WaveMaterial.Colour.LerpTo(WaveMaterial.Colour.WithAlpha(to), share)));

    public Tween TweenColor(Vector3 from, Vector3 to, float duration) =>
        Replace(ref colour, this.TweenValue(from, to, duration, SetColor));

    /// <summary>
    /// Starts from the material's present scale, so a change that cuts another short goes on
    /// without a jump. With no material it starts from 0.
    /// </summary>
    public Tween TweenScale(float to, float duration) => TweenScale(WaveMaterial?.GetFloat(ScaleProperty) ?? 0, to, duration);

    public Tween TweenScale(float from, float to, float duration) =>
        Replace(ref scale, this.TweenValue(from, to, duration, SetScale));

    public Tween TweenSpeed(float from, float to, float duration) =>
        Replace(ref speed, this.TweenValue(from, to, duration, SetSpeed));

    public Tween FadeAlpha(float to, float duration) => TweenAlpha(waveAlpha, to, duration);

    public Tween TweenAlpha(float from, float to, float duration) =>
        Replace(ref alpha, this.TweenValue(from, to, duration, SetAlpha));

    protected override void OnCreate() => Reset();

    /// <summary>
    /// The field is passed by reference so that the new tween takes the old one's place and can be
    /// stopped in its turn.
    /// </summary>
    private static Tween Replace(ref Tween? running, Tween next)
    {
        running?.Kill();
        return running = next;
    }
}
