namespace HullDown.Garage;

/// <summary>
/// One payout of flying icons, built with chained setters. Lengths are in the units of the manager that flies it.
/// </summary>
public sealed class FeedBackInfo
{
    private int curveDirection = -1;
    private int curveOffsetX = 200;

    public enum FeedBackType
    {
        None,
        Cash,
        Gold,
    }

    /// <summary>The world point where the icons appear.</summary>
    public Vector3 StartPosition { get; private set; }

    public FeedBackType Type { get; private set; }

    public ulong Amount { get; private set; }

    /// <summary>Half the width of the square in which each icon starts.</summary>
    public int Spread { get; private set; } = 30;

    public int Speed { get; private set; } = 150;

    /// <summary>No more than <see cref="LimitAmount"/> icons share the amount; otherwise each carries 1.</summary>
    public bool LimitFeedback { get; private set; }

    public int LimitAmount { get; private set; }

    public float TimeBetweenDeploy { get; private set; } = 0.005f;

    public int CurveOffsetX => curveDirection * curveOffsetX;

    public int CurveOffsetY { get; private set; }

    public Action? OnDeploy { get; private set; }

    public Action<SceneObject>? OnTravel { get; private set; }

    public Action<FeedBackObject>? OnArrive { get; private set; }

    public FeedBackInfo setStartPosition(Vector3 value) => After(StartPosition = value);

    public FeedBackInfo setType(FeedBackType value) => After(Type = value);

    public FeedBackInfo setAmount(ulong value) => After(Amount = value);

    public FeedBackInfo setSpread(int value) => After(Spread = value);

    public FeedBackInfo setSpeed(int value) => After(Speed = value);

    public FeedBackInfo setLimitFeedback(bool value) => After(LimitFeedback = value);

    public FeedBackInfo setLimitAmount(int value) => After(LimitAmount = value);

    public FeedBackInfo setTimeBetweenDeploy(float value) => After(TimeBetweenDeploy = value);

    public FeedBackInfo setCurveLeft() => After(curveDirection = -1);

    public FeedBackInfo setCurveRight() => After(curveDirection = 1);

    public FeedBackInfo setCurveOffsetX(int value) => After(curveOffsetX = value);

    public FeedBackInfo setCurveOffsetY(int value) => After(CurveOffsetY = value);

    public FeedBackInfo addOnDeployCallback(Action listener) => After(OnDeploy += listener);

    public FeedBackInfo addOnTravelCallback(Action<SceneObject> listener) => After(OnTravel += listener);

    public FeedBackInfo addOnArriveCallback(Action<FeedBackObject> listener) => After(OnArrive += listener);

    private FeedBackInfo After<T>(T _) => this;
}
