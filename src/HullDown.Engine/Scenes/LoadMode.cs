namespace HullDown.Engine.Scenes;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadMode
{
    Alone,
    Added,
}
