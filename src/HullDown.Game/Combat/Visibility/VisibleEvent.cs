namespace HullDown.Combat;

/// <summary>Reports whether something is now in view.</summary>
public sealed class VisibleEvent : WiredEvent<bool>;
