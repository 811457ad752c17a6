/*
 * Compares the speed of a ship among its parents with a threshold every frame, and does nothing if
 * the ship or the particles were not found.
 */
namespace HullDown.Combat;

/// <summary>Plays a particle effect while its vehicle goes faster than a threshold.</summary>
public sealed class FXShipSpeed : Component
{
    public float Treshold = 20;

    private Ship? ship;
    private ParticleSystem? particles;

    protected override void OnCreate()
    {
        ship = GetInParents<Ship>();
        particles = GetInParents<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (ship is null || particles is null)
            return;

        // IsEmitting keeps Play and Stop from being repeated every frame; a speed exactly at the
        // threshold changes nothing.
        if (ship.CurrentSpeed > Treshold && !particles.IsEmitting)
            particles.Play();
        else if (ship.CurrentSpeed < Treshold && particles.IsEmitting)
            particles.Stop();
    }
}
