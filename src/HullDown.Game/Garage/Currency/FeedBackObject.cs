/*
 * Flies one pooled icon along a curve and pays its share of a reward when it lands.
 * FeedBackManager takes the icon from the pool, calls addCallbacks, sets Unit and then calls init,
 * which starts the movement. From then on OnFrame advances the flight through moveCurve until the
 * icon is close to the target, where Arrive pays and gives the icon back. The flight is reckoned
 * in lengths of Unit, and Place converts to and from the world.
 */
using OstmereGames.Pool.Impl;

namespace HullDown.Garage;

/// <summary>
/// One flying icon. It chases a point that slides into the target, which draws a curve, and pays when it lands.
/// </summary>
public sealed class FeedBackObject : PoolableItem
{
    private const int CurveWeight = 100;
    private const float BendScatter = 0.5f;
    private const float DownwardBend = 2;
    private const float ArrivalDistance = 0.1f;

    public Action? OnDeploy;
    public Action<SceneObject>? OnTravel;
    public Action<FeedBackObject>? OnArrive;

    /// <summary>The world length of the unit that the flight is reckoned in.</summary>
    public float Unit = 1;

    private Vector3 _endPosition;
    private Vector3 _curvePosition;
    private bool _move;
    private FeedBackInfo.FeedBackType _currencyType;
    private int _speed;
    private ulong _amount;
    /// <summary>
    /// Kept so that removeCallbacks can take off exactly what this flight added before the icon is
    /// used again.
    /// </summary>
    private Action? _SaveOnDeploy;
    private Action<SceneObject>? _SaveOnTravel;
    private Action<FeedBackObject>? _SaveOnArrive;

    private Vector3 Place
    {
        get => Transform.Position / Unit;
        set => Transform.Position = value * Unit;
    }

    public void init(
        Vector3 posToMoveTo, FeedBackInfo.FeedBackType currencyData, int speed, ulong amount, int curveOffsetX, int curveOffsetY)
    {
        // The icon must be placed and Unit set before this, because the end and the curve point
        // are stored in that scale.
        _endPosition = posToMoveTo / Unit;
        _currencyType = currencyData;
        _speed = speed;
        _amount = amount;
        _move = true;
        _curvePosition = calculateCurvePosition(Place, _endPosition, curveOffsetX, curveOffsetY, BendScatter);
    }

    /// <summary>Adds the listeners of one flight, and tells them at once that it has begun.</summary>
    public void addCallbacks(Action? deploy, Action<SceneObject>? travel, Action<FeedBackObject>? arrive)
    {
        OnDeploy += _SaveOnDeploy = deploy;
        OnTravel += _SaveOnTravel = travel;
        OnArrive += _SaveOnArrive = arrive;
        OnDeploy?.Invoke();
    }

    public void removeCallbacks()
    {
        OnDeploy -= _SaveOnDeploy;
        OnTravel -= _SaveOnTravel;
        OnArrive -= _SaveOnArrive;
    }

    public void moveCurve(float speed, int curveWeight)
    {
        float step = speed * Time.Delta;
        var _curveMovePosition = Place.MoveTowards(_curvePosition, step / curveWeight);
        // The guide point slides to the end at full speed while the icon runs after it, so the
        // path bends toward the guide's start and then straightens.
        _curvePosition = _curvePosition.MoveTowards(_endPosition, step);
        Place = _curveMovePosition.MoveTowards(_curvePosition, step);
    }

    public void addCurrency() => CurrencyInFlight.Pay(_currencyType, _amount);

    public Vector3 calculateCurvePosition(Vector3 start, Vector3 end, float xOffset, float yOffset, float randomOffset)
    {
        float middle = (start.Y + end.Y) / 2 + Chance.Range(-randomOffset, randomOffset);
        // A rising flight bends by the caller's offsets: from Y 0 to 10 with offsets 5 and -3, the
        // guide starts near X + 5, Y 8. A level or falling one ignores xOffset and bends by about
        // 2.
        return start.Y < end.Y
            ? new Vector3(start.X + xOffset + Chance.Range(-randomOffset, randomOffset), middle - yOffset, 0)
            : new Vector3(start.X + getRandomLeftCurve(randomOffset), middle + yOffset, 0);
    }

    public float getRandomLeftCurve(float randomOffset) => DownwardBend + Chance.Range(-randomOffset, randomOffset);

    public float getRandomRightCurve(float randomOffset) => -getRandomLeftCurve(randomOffset);

    protected override void OnFrame()
    {
        if (!_move)
            return;

        moveCurve(_speed, CurveWeight);
        if (Vector2.Distance(Place.XY, _endPosition.XY) < ArrivalDistance)
            Arrive();
        OnTravel?.Invoke(Object);
    }

    private void Arrive()
    {
        // Arrival listeners run before the money is credited, and the flight's listeners go before
        // Ready, lest the next flight inherit them.
        OnArrive?.Invoke(this);
        addCurrency();
        _move = false;
        removeCallbacks();
        Ready();
    }
}
