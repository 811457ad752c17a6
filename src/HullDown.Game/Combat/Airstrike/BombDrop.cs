/*
 * Use starts a routine that drops bombs at intervals and then reloads, and it ignores calls while
 * either is going on. Subclasses replace FireAway and share the two flags and Reload.
 */
namespace HullDown.Combat;

/// <summary>A stick of bombs, dropped one after the other along the aircraft's path.</summary>
public class BombDrop : Component, IFireLoad
{
    private const float ThrowSpeed = 10;

    public Template? Bomb;

    /// <summary>How many bombs follow the first.</summary>
    public int Amount = 5;

    public float Frequency = 0.5f;
    public float ReloadTime = 5;

    public bool IsReloading { get; private set; }
    public bool IsFiring { get; protected set; }

    public void Use(Transform target)
    {
        if (!IsFiring && !IsReloading)
            StartRoutine(FireAway(target));
    }

    protected virtual IEnumerator<Wait> FireAway(Transform target)
    {
        IsFiring = true;
        // The bound is inclusive: Amount = 5 drops six bombs, and with the wait after the last one
        // the routine takes 3 seconds at a Frequency of 0.5.
        for (var i = 0; i <= Amount; i++)
        {
            var bomb = Bomb?.Instantiate(Transform.Position, Quaternion.Identity);
            // Position and direction are read anew for each bomb, so the stick follows the
            // aircraft's path.
            bomb?.Get<IDirectionMover>()?.Direction = Transform.Forward * ThrowSpeed;
            yield return Wait.Seconds(Frequency);
        }

        IsFiring = false;
        Reload();
    }

    protected void Reload()
    {
        IsReloading = true;
        CallAfter(ReloadTime, () => IsReloading = false);
    }
}
