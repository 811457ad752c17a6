namespace HullDown.Playtest.Trials;

/// <summary>One mission to be played, at one difficulty, from one seed.</summary>
internal readonly record struct Sortie(int Mission, DifficultyType Difficulty, int Seed)
{
    public override string ToString() => $"mission {Mission,2} {Difficulty,-7} seed {Seed}";
}
