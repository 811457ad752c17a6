/*
 * Checks that a saved quality setting reaches the graphics settings when the manager starts, and
 * that unusable values fall back to the default.
 */
using OstmereGames.Quality;

namespace HullDown.Tests.Presentation;

public sealed class QualityTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// AntiAliasing is a level, not a sample count: 1 gives 2 samples and 2 gives 4. A missing
    /// texture value counts as 0, and out-of-range numbers or broken text give 0 for both.
    /// </summary>
    [Theory]
    [InlineData("<QualityData><AntiAliasing>2</AntiAliasing><TextureQuality>3</TextureQuality></QualityData>", 4, 3)]
    [InlineData("<QualityData><AntiAliasing>1</AntiAliasing></QualityData>", 2, 0)]
    [InlineData("<QualityData><AntiAliasing>99999</AntiAliasing><TextureQuality>-1</TextureQuality></QualityData>", 0, 0)]
    [InlineData("garbage", 0, 0)]
    public void The_saved_quality_is_applied_or_gives_way_to_the_default(string saved, int samples, int halvings)
    {
        // Must be written before the manager is added, as it applies the setting on starting.
        Preferences.SetString("QualityData", saved);
        game.Add(new QualityManager());
        game.Step();
        Assert.Equal((samples, halvings), (GraphicsQuality.Samples, GraphicsQuality.TextureLimit));
    }
}
