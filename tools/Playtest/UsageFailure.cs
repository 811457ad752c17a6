namespace HullDown.Playtest;

/// <summary>The command line makes no sense.</summary>
internal sealed class UsageFailure(string message) : Exception(message);
