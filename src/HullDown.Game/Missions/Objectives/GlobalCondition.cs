/*
 * Takes a slot in an objective on behalf of a shared condition, relaying its outcome and passing
 * the HUD's calls straight to it. Stop only detaches from the shared condition, which runs on for
 * later objectives.
 */
namespace HullDown.Missions;

/// <summary>Lets an objective follow a condition that spans the mission: its outcome and its lines.</summary>
public sealed class GlobalCondition(ObjectiveCondition globalCondition) : ObjectiveCondition
{
    public ObjectiveCondition Followed => globalCondition;

    public override void Begin()
    {
        Followed.GlobalConditionSuccess += Succeed;
        Followed.GlobalConditionFail += Fail;
        base.Begin();
        // The shared condition may have been decided before this one listened, so its remembered
        // outcome is reported now.
        if (Followed.Succeeded is { } earlier)
            Report(earlier);
    }

    public override void Stop()
    {
        Followed.GlobalConditionSuccess -= Succeed;
        Followed.GlobalConditionFail -= Fail;
        base.Stop();
    }

    /// <summary>
    /// The base Stop calls this, which takes the HUD's callback off the shared condition when the
    /// objective ends.
    /// </summary>
    public override void Reset() => Followed.Reset();
    public override void SetConditionUpdatedCallback(Action<int> callback, int index) =>
        Followed.SetConditionUpdatedCallback(callback, index);
    public override int GetConditionAmount() => Followed.GetConditionAmount();
    public override IReadOnlyList<string> GetPrefixes() => Followed.GetPrefixes();
    public override IReadOnlyList<string> GetSuffix() => Followed.GetSuffix();

    private void Succeed() => Report(success: true);
    private void Fail() => Report(success: false);
}
