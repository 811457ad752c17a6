namespace HullDown.Playtest.Bot;

/// <summary>What the bot is about: a word for the trace, where to drive, if anywhere, and whom it has picked to fight.</summary>
internal readonly record struct Intent(string Doing, Vector3? Goal = null, Transform? Foe = null);
