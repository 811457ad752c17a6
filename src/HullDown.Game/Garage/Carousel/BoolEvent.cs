namespace OstmereGames.Garage;

/// <summary>A wired event that tells the garage's screens about one state of the shown tank.</summary>
public sealed class BoolEvent : WiredEvent<bool>;
