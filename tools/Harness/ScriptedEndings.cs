namespace HullDown.Harness;

/// <summary>Short cuts to the screens that follow a battle, for scripts that are not about the fighting.</summary>
public static class ScriptedEndings
{
    private const float Overkill = 1_000_000;

    extension(TestGame game)
    {
        /// <summary>Runs until the set of scenes that was asked for is in, and its screens are at rest.</summary>
        public void FinishLoading()
        {
            game.RunUntil(() => !LoadInScenes.Instance.IsLoading, seconds: 30);
            game.Settle();
        }

        public void KnockOutPlayer() => game.Player.Require<Health>().TakeDamage(Overkill);

        public void DestroyEnemies()
        {
            foreach (var unit in Stage.FindAll<Health>().Where(unit => unit.IsAlive() && !unit.IsFriendly))
                unit.TakeDamage(Overkill);
        }

        /// <summary>Destroys each tank of the running wave as it arrives.</summary>
        public void ClearWave() => game.RunUntil(() =>
        {
            game.Step(Time.FramesPerSecond / 4);
            game.DestroyEnemies();
            return EndlessManager.Instance!.HasWaveEnded;
        });

        public void WaitFor(string screen) => game.RunUntil(() => game.IsShown(screen), what: screen);

        /// <summary>Leaves the window for a while, and comes back.</summary>
        public void LookAway(float seconds)
        {
            game.SetFocus(false);
            game.Run(seconds);
            game.SetFocus(true);
            game.Settle();
        }

        public void WatchVideo(string button)
        {
            game.Click(button);
            game.Run(RewardedVideoCard.Seconds + 0.2f);
        }
    }
}
