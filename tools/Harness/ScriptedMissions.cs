using HullDown.Content.Missions;
using HullDown.Content.Tables;

namespace HullDown.Harness;

/// <summary>Starts missions and endless runs through the game's own loader, without going by way of the menus.</summary>
public static class ScriptedMissions
{
    extension(TestGame game)
    {
        public Mission Mission => Stage.Find<Mission>() ?? throw new PlayFailure("No mission is loaded.");

        /// <summary>Starts a mission in the tank that is meant for it.</summary>
        public void StartMission(int number, DifficultyType difficulty = DifficultyType.Normal)
        {
            var meant = Campaign.File(number).At(difficulty) ?? throw new PlayFailure($"Mission {number} has no {difficulty}.");
            game.OwnAndSelect(meant.Tank, meant.Upgrades);
            if (LevelManager.Instance is null)
                game.Add(new LevelManager());

            var loader = LoadInScenes.Instance;
            EventManager.SetCampain(LoadInScenes.GetCampaign(number) - 1);
            EventManager.SetMission(number);
            EventManager.SetDifficulty((int)difficulty);
            loader.StartScenes();
            game.RunUntil(() => !loader.IsLoading);
        }

        public void StartEndless()
        {
            LoadInScenes.Instance.LoadEndless();
            game.RunUntil(() => !LoadInScenes.Instance.IsLoading);
        }

        /// <summary>Writes a tank into the profile with every slot at one level, and selects it.</summary>
        public void OwnAndSelect(TankType tank, int upgrades = 0)
        {
            var stats = CharacterShip.CreateDefaultShipsStats(fullyUpgraded: false);
            stats.Unlocked = true;
            stats.Upgrades.ForEach(slot => slot.Level = upgrades);
            new CharacterShip().Save($"{tank}", stats);
            Account.Instance.CurrentShipIndex = VehicleTable.IndexOf(tank);
        }
    }
}
