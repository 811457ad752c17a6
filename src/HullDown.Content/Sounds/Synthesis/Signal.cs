namespace HullDown.Content.Sounds;

/// <summary>A value that changes over a sound, by the seconds since the sound began.</summary>
public delegate float Signal(float time);
