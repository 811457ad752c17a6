namespace HullDown.Combat;

/// <summary>Questions about the unit that a transform is part of.</summary>
public static class UnitLookups
{
    extension(Transform part)
    {
        /// <summary>The unit's own transform, which is the scene root unless the unit stands in a group.</summary>
        public Transform Unit =>
            part.GetInParents<Ship>()?.Transform ?? part.GetInParents<Health>()?.Transform ?? part.Root;
    }

    extension(Transform? part)
    {
        /// <summary>Whether this is part of something alive that the player's weapons should seek.</summary>
        public bool IsLiveHostile =>
            part.Exists && part!.GetInParents<Health>() is { IsFriendly: false, IsRunning: true } health && health.IsAlive();
    }
}
