namespace HullDown.Engine.UI;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The topmost object whose graphic stops the pointer there.</summary>
    public static SceneObject? At(Vector2 point) => Search(point, null)?.Object;

    /// <summary>Whether a control is shown, takes the pointer and has nothing over its centre.</summary>
    public static bool CanReach(RectTransform control) =>
        control.Object.IsActiveInScene && Search(control.ScreenRect.Centre, control) == control && IsInteractable(control);

    internal static bool IsInteractable(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is RectTransform { Fade.Interactable: false })
                return false;
        }

        return true;
    }

    private static Transform? Search(Vector2 point, Transform? goal)
    {
        List<Canvas> canvases = UISystem.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Transform, point, goal) is { } hit)
                return hit;
        }

        return null;
    }

    // Walks against the drawing order, so reaching the goal means that nothing drawn after it is in the way.
    private static Transform? Search(Transform node, Vector2 point, Transform? goal)
    {
        var rect = node as RectTransform;
        if (!node.Object.Active || rect?.Fade is { BlocksPointer: false })
            return null;
        if (node == goal)
            return node;
        if (rect?.Mask is not null && !rect.ContainsScreenPoint(point))
            return null;

        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, goal) is { } hit)
                return hit;
        }

        return rect?.Graphic is { BlocksPointer: true } && rect.ContainsScreenPoint(point) ? node : null;
    }
}
