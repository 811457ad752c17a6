namespace OstmereGames.UI;

/// <summary>Tells the components of a menu or a page what has happened to it.</summary>
public static class MenuUtilitys
{
    public static void InterfaceFunctionCall(Transform transform, MenuState state)
    {
        switch (state)
        {
            case MenuState.Open:
                InterfaceFunctionCall<IMenuOpen>(transform, nameof(IMenuOpen.MenuOpen));
                break;
            case MenuState.Disable:
                InterfaceFunctionCall<IMenuDisable>(transform, nameof(IMenuDisable.MenuDisable));
                break;
            case MenuState.Close:
                InterfaceFunctionCall<IMenuClose>(transform, nameof(IMenuClose.MenuClose));
                break;
        }
    }

    /// <summary>
    /// Calls the named operation of <typeparamref name="T"/>, if it has one, on each such component of the object.
    /// </summary>
    public static void InterfaceFunctionCall<T>(Transform transform, string methodName, params object?[] paratmeters)
        where T : class
    {
        if (typeof(T).GetMethod(methodName) is not { } method)
            return;

        foreach (var listener in transform.Object.GetAll<T>())
            method.Invoke(listener, paratmeters);
    }
}
