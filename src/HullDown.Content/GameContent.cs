/*
 * Install fills the game's shared registries by calling one Install after another; the layers go
 * first, and the campaign, which registers its scenes by name with their builders, goes last.
 */
namespace HullDown.Content;

/// <summary>Puts the game's layers, texts, resources and scenes into a fresh run.</summary>
public static class GameContent
{
    public static void Install()
    {
        GameLayers.Install();
        Screens.CommonScreens.Install();
        Screens.LiveFeatures.Install();
        Texts.GameTexts.Install();
        Tables.Services.Install();
        Terrains.TerrainScenes.Install();
        Sounds.SoundRigs.Install();
        Pictures.FlagPictures.Install();
        Pictures.Portraits.Install();
        Vehicles.VehicleCatalogue.Install();
        Battle.BattleContent.Install();
        Screens.MissionScreens.Install();
        Missions.Campaign.Install();
    }
}
