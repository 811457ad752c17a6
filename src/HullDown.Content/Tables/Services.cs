namespace HullDown.Content.Tables;

/// <summary>The stored templates of the registry and the profile.</summary>
public static class Services
{
    /// <summary>The menu that sells gold.</summary>
    public const string ShopMenu = "Shop";

    public static void Install()
    {
        Store(Registry.Build);
        Store(() => new Account { ShopMenu = ShopMenu });
    }

    private static void Store<T>(Func<T> service) where T : Component
    {
        var name = typeof(T).Name;
        Resources.Register("Singleton/" + name, new Template(name, () => new SceneObject(name, service())));
    }
}
