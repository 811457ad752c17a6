namespace OstmereGames;

/// <summary>The three places that a service can come from.</summary>
internal static class ServiceSource<S> where S : Component, new()
{
    public static Template? Template => Resources.Load<Template>("Singleton/" + typeof(S).Name);

    /// <summary>The first copy in the loaded scenes. Any others are destroyed.</summary>
    public static S? FromScenes()
    {
        var copies = Stage.FindAll<S>();
        foreach (var spare in copies.Skip(1))
            spare.Object.Destroy();

        return copies.FirstOrDefault();
    }

    public static S? FromTemplate() => Template?.Get<S>() is null ? null : Template.Instantiate().Get<S>();

    public static S Bare()
    {
        var service = new S();
        Stage.Add(new SceneObject(typeof(S).Name, service));
        return service;
    }
}
