namespace HullDown.Combat;

/// <summary>The hit points of a unit on the player's side.</summary>
public sealed class AllyHealth : DestroyFxHealth
{
    public override bool IsFriendly => true;

    protected override void Death()
    {
        hasDied = true;
        OnDeathCallBack();
        EventManager.AllyKilled(Transform);
        BecomeWreck();
    }
}
