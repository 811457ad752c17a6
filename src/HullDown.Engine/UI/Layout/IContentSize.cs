namespace HullDown.Engine.UI;

/// <summary>Something that knows how large its rectangle must be to show all of it.</summary>
public interface IContentSize
{
    Vector2 ContentSize { get; }
}
