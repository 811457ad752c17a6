using System.Diagnostics.CodeAnalysis;

namespace HullDown.Engine.Scenes;

/// <summary>Lets a reference that may outlive its object treat "destroyed" and "none" alike.</summary>
public static class Absence
{
    extension([NotNullWhen(true)] SceneItem? item)
    {
        public bool Exists => item is { IsDestroyed: false };
    }

    extension<T>(T? item) where T : SceneItem
    {
        public T? OrNull => item.Exists ? item : null;
    }
}
