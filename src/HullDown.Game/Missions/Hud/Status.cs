/*
 * Displays health and speed, which arrive through events as fractions of their maximum. The
 * handlers are attached only while the component is active, so OnActivate calls them once itself
 * to repaint what may have changed in between. OnCreate must have run by then, since it finds the
 * player and remembers the bar's normal colour.
 */
using System.Globalization;

namespace HullDown.Missions;

/// <summary>The player's health, which pulses red when it is low, and speed.</summary>
public class Status : Component
{
    private const float LowHealth = 0.25f;
    private const float PulseSeconds = 0.5f;
    private const float KmhPerSpeedUnit = 5;
    private const float MphPerKmh = 0.5f;

    public Image? HealthBar;
    public Slider? SpeedBar;
    public Text? SpeedText;
    public Image? speedBar;

    private Player? player;
    private Tween? dangerTween;
    private Colour startColor;

    protected override void OnCreate()
    {
        player = Stage.Find<Player>();
        startColor = HealthBar?.Colour ?? Colour.White;
    }

    protected override void OnActivate()
    {
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
        EventManager.OnPlayerHealthChanged += EventManager_OnPlayerHealthChanged;
        EventManager.OnPlayerSpeedChanged += EventManager_OnPlayerSpeedChanged;
        // Shows a standstill until the next speed event arrives.
        EventManager_OnPlayerSpeedChanged(0);

        // The HUD can be hidden for a while, and a damaged tank must not come back looking whole.
        var health = player.OrNull?.Get<Health>();
        // With no player, or a dead one, the bar starts full.
        EventManager_OnPlayerHealthChanged(health?.IsAlive() == true ? health.CurrentHealth / health.StartHealth : 1);
    }

    protected override void OnDeactivate()
    {
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
        EventManager.OnPlayerHealthChanged -= EventManager_OnPlayerHealthChanged;
        EventManager.OnPlayerSpeedChanged -= EventManager_OnPlayerSpeedChanged;
    }

    protected virtual void EventManager_OnPlayerHealthChanged(float item)
    {
        if (HealthBar is null)
            return;

        HealthBar.FillAmount = item;
        // A fraction of exactly 0.25 already counts as low.
        if (item > LowHealth)
        {
            dangerTween?.Kill();
            // Killing the tween can leave the bar at any shade between the two colours, so the
            // normal one is put back.
            HealthBar.Colour = startColor;
        }
        else if (dangerTween is not { IsPlaying: true })
        {
            // Started only if no pulse is playing, so further hits at low health do not stack
            // tweens or restart the rhythm.
            dangerTween = HealthBar.TweenColour(Colour.Red, PulseSeconds).Looping(Tween.Forever, LoopStyle.Yoyo);
        }
    }

    protected virtual void EventManager_OnPlayerSpeedChanged(float item)
    {
        // Reversing gives a negative fraction, which shows like forward speed.
        var fraction = MathF.Abs(item);
        speedBar?.FillAmount = fraction;

        var (factor, unit) = Host.UsesMetricUnits ? (1, "Kmh") : (MphPerKmh, "Mph");
        // Half of a top speed of 20 gives 0.5 * 20 * 5 = 50 Kmh, or 25 Mph. Without a player or
        // controller it is 0.
        var speed = Scalar.RoundToInt(fraction * (player.OrNull?.Controller?.ForwardTopSpeed ?? 0) * KmhPerSpeedUnit * factor);
        Span<char> text = stackalloc char[48];
        // Formats on the stack, sparing a string for each speed event. If the text did not fit,
        // length would be 0 and the label would be written empty.
        text.TryWrite(CultureInfo.InvariantCulture, $"{speed} <size=16>{unit}</size>", out var length);
        SpeedText?.Write(text[..length]);
    }

    /// <summary>
    /// Replaces the player found in OnCreate, so top speed and health are read from the newly
    /// registered tank.
    /// </summary>
    private void EventManager_OnRegisterPlayer(Transform tank) => player = tank.Get<Player>();
}
