namespace HullDown.Harness;

/// <summary>Starts a script on the menus.</summary>
public static class MenuStarts
{
    extension(TestGame game)
    {
        /// <summary>Loads the menu scene without the start-up scene, and waits for its first menu to arrive.</summary>
        public TestGame InMenus()
        {
            Stage.LoadNow(SceneNames.Menu);
            game.Settle();
            return game;
        }

        /// <summary>Runs until the menus have finished sliding.</summary>
        public void Settle() => game.Run(0.4f);
    }
}
