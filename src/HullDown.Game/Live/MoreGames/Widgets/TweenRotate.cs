namespace OstmereGames.MoreGames;

/// <summary>Keeps its object turning on real time while it is active.</summary>
public sealed class TweenRotate : Component
{
    /// <summary>The seconds of one turn.</summary>
    public float Speed = 1;
    public TweenRotationDirection direction;

    private Tween? turning;

    protected override void OnActivate()
    {
        var turn = new Vector3(0, 0, direction == TweenRotationDirection.Clockwise ? -360 : 360);
        var start = Transform.LocalEulerAngles;
        turning = this.TweenValue(start, start + turn, Speed, angles => Transform.LocalEulerAngles = angles);
        turning.Eased(Ease.Linear).Looping().Unscaled();
    }

    protected override void OnDeactivate() => turning?.Kill();
}
