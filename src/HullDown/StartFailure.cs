namespace HullDown.Desktop;

/// <summary>The game cannot start on this machine or with these arguments. The message is fit to show to the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
