/*
 * Drives the lamps and the pointer in each late frame from the state of the wheel. The wheel's
 * angle divided by ItemAngle gives a sector index, and a change of index knocks the pointer aside,
 * after which it swings back. Activation clears the stored index, so the first frame afterwards
 * knocks nothing.
 */
using HullDown.Content.Sounds;
using OstmereGames.Audio;
using OstmereGames.SpinTheWheel;

namespace HullDown.Content.Screens;

/// <summary>
/// The wheel's fairground: lamps that chase round the rim, and a pointer that each peg knocks aside with a tick.
/// </summary>
public sealed class WheelShow : Component
{
    private const float KnockDegrees = 26;
    private const float SwingBackPerSecond = 150;
    private const float SecondsBetweenTicks = 0.045f;
    private const int LampsInChase = 5;

    public required DailySpin Spin;
    public required Transform Pointer;
    public FadeGroup[] Lamps = [];

    private int? sector;
    private float deflection;
    private float lastTick;
    private float chase;

    protected override void OnActivate() => sector = null;

    protected override void OnLateFrame()
    {
        int underPointer = (int)(Spin.WheelImage.Transform.LocalEulerAngles.Z / Spin.ItemAngle);
        if (sector is not null && sector != underPointer)
            Knock();
        sector = underPointer;

        deflection = Scalar.MoveTowards(deflection, 0, SwingBackPerSecond * Time.RealDelta);
        Pointer.LocalEulerAngles = new Vector3(0, 0, deflection);
        Light();
    }

    private void Knock()
    {
        deflection = KnockDegrees;
        if (Time.RealNow - lastTick < SecondsBetweenTicks)
            return;

        lastTick = Time.RealNow;
        AudioManager.Instance.PlayOneShot(InterfaceSounds.WheelTick, 1, SoundType.UI, 1);
    }

    private void Light()
    {
        chase = Scalar.Repeat(chase + (Spin.IsSpinning ? 14 : 3) * Time.RealDelta, LampsInChase);
        // Alpha runs from 1 down to just above 0.1. With chase at 2, lamp 2 gets 1, lamp 1 gets
        // 0.82 and lamp 3 gets 0.28, so the light travels towards higher indexes.
        for (int i = 0; i < Lamps.Length; i++)
            Lamps[i].Alpha = 1 - Scalar.Repeat(chase - i, LampsInChase) / LampsInChase * 0.9f;
    }
}
