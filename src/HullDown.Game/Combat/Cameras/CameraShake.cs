/*
 * Each shot starts a new shake tween, replacing the one before and adding half of the previous
 * shot's intensity.
 */
namespace HullDown.Combat;

/// <summary>Shakes its object when the player's main gun fires; sustained fire shakes harder.</summary>
public sealed class CameraShake : Component
{
    public float Duration = 0.5f;
    public float Intensity = 5;
    public int Vibrato = 20;
    public float Randomness = 40;

    private float prevIntensity;
    private Tween? shake;

    protected override void OnActivate() => EventManager.OnGunsFired += EventManager_OnGunsFired;

    protected override void OnDeactivate() => EventManager.OnGunsFired -= EventManager_OnGunsFired;

    private void EventManager_OnGunsFired(float intensity)
    {
        if (shake is not null)
        {
            shake.Kill();
            // A shake killed midway leaves the object displaced, so it returns to its rest
            // position, which must be the local origin.
            Transform.LocalPosition = Vector3.Zero;
            // Shots of intensity 1 give 1, 1.5, 1.75 and so on towards 2.
            intensity += prevIntensity / 2;
        }

        shake = Transform.TweenShake(Duration, intensity * Intensity, Vibrato, Randomness);
        prevIntensity = intensity;
    }
}
