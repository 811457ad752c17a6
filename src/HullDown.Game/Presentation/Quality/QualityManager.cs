using OstmereGames.Serialize;

namespace OstmereGames.Quality;

/// <summary>Holds the player's two graphics choices, applies them to the engine and keeps them between runs.</summary>
public sealed class QualityManager : Singleton<QualityManager>
{
    private const string SavedEntry = "QualityData";

    /// <summary>The highest anti-aliasing level that the settings screen offers.</summary>
    public int HighestAntiAliasing = 2;

    /// <summary>The most halvings of texture resolution that the settings screen offers.</summary>
    public int HighestTextureQuality = 3;

    private QualityData? qualityData;

    /// <summary>The level: 0 is off, 1 takes two samples, any other its square.</summary>
    public static int AntiAliasing
    {
        get => Loaded.AntiAliasing;
        set
        {
            Loaded.AntiAliasing = value;
            Apply(Loaded);
        }
    }

    /// <summary>How many times the resolution of textures is halved.</summary>
    public static int TextureQuality
    {
        get => Loaded.TextureQuality;
        set
        {
            Loaded.TextureQuality = value;
            Apply(Loaded);
        }
    }

    private static QualityData Loaded => Instance.qualityData ??= ReadAndApply();

    public static void Load() => Instance.qualityData = ReadAndApply();

    public static void LoadIfNotLoaded() => _ = Loaded;

    public static void Save()
    {
        if (UnSafeInstance?.qualityData is not { } data)
            return;

        Preferences.SetString(SavedEntry, SerializeToString.XmlSerializeToString(data));
        Preferences.Flush();
    }

    // A choice made in the frame that created the service must not be read over.
    protected override void OnStart() => LoadIfNotLoaded();

    private static QualityData ReadAndApply()
    {
        // A level beyond the settings screen would be in force while the screen showed another, so such a record gives the defaults.
        var data = SerializeToString.XmlDeserializeFromString<QualityData>(Preferences.GetString(SavedEntry));
        if (data is null || !IsOffered(data.AntiAliasing, Instance.HighestAntiAliasing) || !IsOffered(data.TextureQuality, Instance.HighestTextureQuality))
            data = new QualityData();
        Apply(data);
        return data;
    }

    private static bool IsOffered(int level, int highest) => level >= 0 && level <= highest;

    private static void Apply(QualityData data)
    {
        GraphicsQuality.Samples = data.AntiAliasing == 1 ? 2 : data.AntiAliasing * data.AntiAliasing;
        GraphicsQuality.TextureLimit = data.TextureQuality;
    }

    /// <summary>The saved record.</summary>
    public sealed class QualityData
    {
        public int AntiAliasing;
        public int TextureQuality;
    }
}
