namespace HullDown.Playtest;

/// <summary>How a verb went, and the last line that it prints.</summary>
internal readonly record struct Outcome(bool Passed, string Summary);
