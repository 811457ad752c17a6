namespace HullDown.Engine.UI;

/// <summary>Finds the object that handles a pointer notification, and delivers it.</summary>
internal static class PointerEvents
{
    /// <summary>The nearest object at or above the one hit that handles presses, releases or clicks.</summary>
    public static SceneObject? PressTarget(SceneObject? hit) => FirstWith<IPressHandler>(hit);

    public static SceneObject? FirstWith<T>(SceneObject? hit)
        where T : class
    {
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Object.Components)
            {
                if (component is T && component.Enabled)
                    return HitTest.IsInteractable(node) ? node.Object : null;
            }
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, PointerData data, Action<T, PointerData> notify)
        where T : class
    {
        for (int i = 0; target.Exists && i < target.Components.Length; i++)
        {
            if (target.Components[i] is not (T handler and Component { Enabled: true }))
                continue;

            try
            {
                notify(handler, data);
            }
            catch (Exception error)
            {
                Log.Failure(error, handler);
            }
        }
    }
}
