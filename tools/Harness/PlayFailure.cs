namespace HullDown.Harness;

/// <summary>A scripted run did not go as its script expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
