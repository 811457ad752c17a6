namespace HullDown.Presentation;

/// <summary>Marks an object as scaled by its menu. It does nothing.</summary>
public sealed class MenuEffectScale : Component;
