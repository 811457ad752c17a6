namespace HullDown.Content.Terrains;

/// <summary>A named spot that missions are set at. No tree or rock is scattered within its radius.</summary>
public sealed record Place(string Name, Vector2 Centre, float Radius);
