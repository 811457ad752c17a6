namespace OstmereGames;

/// <summary>An identifier that could differ by platform. The game uses the same one everywhere.</summary>
[Serializable]
public sealed class PlatformID
{
    public string GlobalId = "";
    public ID[] platformID = [];

    public enum Platform
    {
        Android,
        Iphone,
        windowsPhone,
    }

    public string GetId() => GlobalId;

    public bool CurrentPlatform(out Platform platform)
    {
        platform = Platform.Android;
        return true;
    }

    [Serializable]
    public sealed class ID
    {
        public string Id = "";
        public Platform Platform;
    }
}
