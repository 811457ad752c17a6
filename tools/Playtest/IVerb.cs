namespace HullDown.Playtest;

/// <summary>One of the things that Playtest can do with the game.</summary>
internal interface IVerb
{
    /// <summary>The verb's name, then its arguments.</summary>
    string Usage { get; }

    Outcome Run(VerbArguments arguments);
}
