namespace HullDown.Engine.Audio;

/// <summary>A set of named groups, each with a level of its own.</summary>
public sealed class AudioMixer(params IEnumerable<string> groupNames) : Asset
{
    private readonly MixerGroup[] groups = [.. groupNames.Select(name => new MixerGroup { Name = name })];

    public MixerGroup? FindGroup(string name) => Array.Find(groups, group => group.Name == name);

    /// <summary>A name without a group changes nothing.</summary>
    public void SetDecibels(string name, float decibels) => FindGroup(name)?.Decibels = decibels;
}
