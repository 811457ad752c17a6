/*
 * Maps each kind of vehicle effect to ids in the collection that EffectsHandler owns. The base
 * calls Instantiation during OnCreate, which registers the handlers that were set. Play, Pause and
 * Stop by type then go through ForEachId, which repeats the base's operation by id for each id of
 * that type.
 */
using OstmereGames.Effects.Impl;

namespace HullDown.Combat;

/// <summary>A vehicle's collision and exhaust effects, under fixed ids.</summary>
public sealed class CarEffects : EffectsHandler
{
    public const int BaseExhaustID = 10;

    /// <summary>
    /// ExhaustSmoke is 3 in the enum, so the exhausts start at 10 + 3 = 13.
    /// </summary>
    private const int FirstExhaustID = BaseExhaustID + (int)EffectType.ExhaustSmoke;

    /// <summary>
    /// The values serve as ids, so inserting or reordering members changes them and FirstExhaustID.
    /// </summary>
    public enum EffectType
    {
        CollisionHit,
        CollisionCriticalHit,
        CollisionLooping,
        ExhaustSmoke,
    }

    public EffectHandlerBase? CollisionHit { get; init; }
    public EffectHandlerBase? CollisionCriticalHit { get; init; }
    public EffectHandlerBase? CollisionLooping { get; init; }
    public EffectHandlerBase[] ExhaustSmokes { get; init; } = [];

    public void Play(EffectType type) => ForEachId(type, Play);

    public void Play(EffectType type, Vector3 position) => ForEachId(type, id => Play(id, position));

    public void Play(EffectType type, Vector3 position, Quaternion rotation) =>
        ForEachId(type, id => Play(id, position, rotation));

    public void Pause(EffectType type) => ForEachId(type, Pause);

    public void Stop(EffectType type) => ForEachId(type, Stop);

    public bool IsPlaying(EffectType type) => IsPlaying((int)type);

    public int GetCountAlive(EffectType type) => CountAlive((int)type);

    protected override void Instantiation()
    {
        AddIfSet(EffectType.CollisionHit, CollisionHit);
        AddIfSet(EffectType.CollisionCriticalHit, CollisionCriticalHit);
        AddIfSet(EffectType.CollisionLooping, CollisionLooping);
        for (var i = 0; i < ExhaustSmokes.Length; i++)
            Add(FirstExhaustID + i, ExhaustSmokes[i]);
    }

    /// <summary>
    /// An effect left unset gets no id.
    /// </summary>
    private void AddIfSet(EffectType type, EffectHandlerBase? handler)
    {
        if (handler is not null)
            Add((int)type, handler);
    }

    private void ForEachId(EffectType type, Action<int> operation)
    {
        // Two exhausts give (13, 2), so ids 13 and 14; with none the count is 0 and nothing runs.
        var (first, count) = type == EffectType.ExhaustSmoke ? (FirstExhaustID, ExhaustSmokes.Length) : ((int)type, 1);
        for (var i = 0; i < count; i++)
            operation(first + i);
    }
}
