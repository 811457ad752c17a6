namespace HullDown.Combat;

/// <summary>Marks the object that groups a model's gun mounts.</summary>
public sealed class GunSlots : Component;
