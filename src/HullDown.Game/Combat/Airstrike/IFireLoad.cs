namespace HullDown.Combat;

/// <summary>What an aircraft releases over its target.</summary>
public interface IFireLoad
{
    bool IsReloading { get; }
    bool IsFiring { get; }

    void Use(Transform target);
}
