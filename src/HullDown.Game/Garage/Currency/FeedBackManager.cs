using OstmereGames.Pool.Impl;
using static HullDown.Garage.FeedBackInfo;

namespace HullDown.Garage;

/// <summary>Pays a reward as a stream of icons that fly to the balance, which counts up as they land.</summary>
public sealed class FeedBackManager : Component
{
    private const int PoolCapacity = 3;

    /// <summary>The icons fly under this.</summary>
    public required Transform parent;

    /// <summary>One icon: an image with a <see cref="FeedBackObject"/>.</summary>
    public required Template feedbackObject;
    public Sprite? goldSprite;
    public Sprite? cashSprite;
    public required RectTransform goldPosition;
    public required RectTransform cashPosition;

    /// <summary>The length, in the space of <see cref="parent"/>, of the unit in which payouts give speeds and offsets.</summary>
    public float UnitLength = 1;

    private static FeedBackManager? _instance;
    private static ComponentPool? _pool;

    /// <summary>The unit's length in the world, so that a flight looks the same in a window of any size.</summary>
    private static float WorldUnit => _instance is null ? 1 : _instance.UnitLength * _instance.parent.Scale.Y;

    public static void spawnFeedback(FeedBackInfo info)
    {
        if (info.Type is not (FeedBackType.Cash or FeedBackType.Gold))
            return;

        CurrencyInFlight.Owe(info.Type, info.Amount);
        if (_instance.OrNull is { IsRunning: true } manager)
            manager.StartRoutine(manager.Launch(info));
        else
            CurrencyInFlight.Pay(info.Type, info.Amount);
    }

    public static int calculateSpawnAmount(FeedBackInfo info) => IsShared(info) ? Limit(info) : int.CreateSaturating(info.Amount);

    public static ulong calculateAmountPerFeedbackObject(FeedBackInfo info) =>
        IsShared(info) && Limit(info) > 0 ? info.Amount / (ulong)Limit(info) : 1;

    /// <summary>Credits what is left over when the amount has been shared out among the icons.</summary>
    public static void addLostCurrency(FeedBackInfo info) =>
        CurrencyInFlight.Pay(info.Type, info.Amount - (ulong)calculateSpawnAmount(info) * calculateAmountPerFeedbackObject(info));

    public static Vector3 calculateUIPosition(RectTransform rect) => rect.Position;

    public static Vector3 randomizePosition(bool doZ, Vector3 position, float offset) => new(
        position.X + Chance.Range(-offset, offset),
        position.Y + Chance.Range(-offset, offset),
        doZ ? position.Z + Chance.Range(-offset, offset) : 0);

    public static SceneObject createCurrencyFeedbackObject(Vector3 position, Transform parent, Sprite? sprite, FeedBackInfo info)
    {
        var icon = _pool!.Pop(position, Quaternion.Identity, handleAutomatic: true).Object;
        icon.Transform.SetParent(parent);
        icon.Transform.LocalScale = Vector3.One;
        icon.Get<Image>()?.Sprite = sprite;
        icon.Get<FeedBackObject>()?.addCallbacks(info.OnDeploy, info.OnTravel, info.OnArrive);
        icon.Transform.LocalPosition = icon.Transform.LocalPosition with { Z = 0 };
        return icon;
    }

    public static SceneObject createBoosterFeedbackObject(Vector3 position, Transform parent, Sprite? sprite, FeedBackInfo info)
    {
        var icon = createCurrencyFeedbackObject(position, parent, sprite, info);
        icon.Transform.LocalScale = new Vector3(2, 2, 1);
        return icon;
    }

    protected override void OnCreate()
    {
        _instance = this;
        _pool = Get<ComponentPool>() ?? Object.Add(new ComponentPool());
        _pool.Instantiation(feedbackObject.Get<FeedBackObject>(), PoolCapacity, resizable: true);
        CurrencyInFlight.PayAll();
    }

    protected override void OnDeactivate()
    {
        // When the game quits the profile may have gone first. The debt is saved, and the next start pays it.
        if (Account.UnSafeInstance is not null)
            CurrencyInFlight.PayAll();
    }

    private static int Limit(FeedBackInfo info) => Math.Max(info.LimitAmount, 0);

    private static bool IsShared(FeedBackInfo info) => info.LimitFeedback && (ulong)Limit(info) < info.Amount;

    private IEnumerator<Wait> Launch(FeedBackInfo info)
    {
        bool isGold = info.Type == FeedBackType.Gold;
        var target = calculateUIPosition(isGold ? goldPosition : cashPosition);
        ulong value = calculateAmountPerFeedbackObject(info);
        for (int left = calculateSpawnAmount(info); left > 0; left--)
        {
            var start = randomizePosition(doZ: false, info.StartPosition, info.Spread * WorldUnit);
            var icon = createCurrencyFeedbackObject(start, parent, isGold ? goldSprite : cashSprite, info).Get<FeedBackObject>()!;
            icon.Unit = WorldUnit;
            icon.init(target, info.Type, info.Speed, value, info.CurveOffsetX, info.CurveOffsetY);
            if (left > 1)
                yield return Wait.Seconds(info.TimeBetweenDeploy);
        }

        addLostCurrency(info);
    }
}
