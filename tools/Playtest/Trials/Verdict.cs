namespace HullDown.Playtest.Trials;

/// <summary>How a mission ended.</summary>
internal enum Verdict
{
    Undecided,
    Won,
    Lost,
}
