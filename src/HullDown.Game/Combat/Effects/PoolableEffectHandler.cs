/*
 * Plays an effect by taking a copy from a pool for each call and queuing it until it reports
 * itself ready. Instantiation must come first, as it sets up the pool that Play draws on. Pause
 * and Stop act on all the queued copies, while ForgetOldest shortens the queue as copies finish.
 */
using OstmereGames.Effects.Api;
using OstmereGames.Effects.Impl;
using OstmereGames.Pool.Api;
using OstmereGames.Pool.Impl;

namespace HullDown.Combat;

/// <summary>Plays pooled copies of one effect, so that several can overlap under one id.</summary>
public sealed class PoolableEffectHandler : EffectHandlerBase
{
    public required PoolBase _pool;

    /// <summary>A tree with a <see cref="PoolableEffect"/> on its root.</summary>
    public Template? Effect;

    public int _capacity;
    public bool _resizable;

    /// <summary>The copies that are playing, oldest first; they are taken to finish in that order.</summary>
    private readonly Queue<(IEffect? Effect, IPoolableItem Item)> _queue = [];

    public override int ID => _id;
    /// <summary>
    /// Asks the oldest copy alone; an empty queue is not playing.
    /// </summary>
    public override bool IsPlaying => _queue.TryPeek(out var oldest) && oldest.Item.IsAlive;
    public override int CountAlive => _queue.Count(entry => entry.Item.IsAlive);

    public override void Instantiation(int id)
    {
        _id = id;
        _queue.Clear();
        _pool.Instantiation(Effect?.Get<PoolableEffect>(), _capacity, _resizable);
    }

    public override void Play() => Play(Vector3.Zero);

    public override void Play(Vector3 position) => Play(position, Quaternion.Identity);

    public override void Play(Vector3 position, Quaternion rotation)
    {
        // Runs before the new copy is queued, so that the new one is not played twice.
        ForEach(playing => playing.Play());

        var item = _pool.Pop(handleAutomatic: true);
        item.OnReady += ForgetOldest;
        var effect = item.Object.Get<IEffect>();
        // Placed before it plays, so that it does not start where the copy was last used.
        effect?.Transform.SetPose(position, rotation);
        effect?.Play();
        _queue.Enqueue((effect, item));
    }

    public override void Pause() => ForEach(effect => effect.Pause());

    public override void Stop() => ForEach(effect => effect.Stop());

    private void ForEach(Action<IEffect> operation)
    {
        foreach (var (effect, _) in _queue)
        {
            if (effect is not null)
                operation(effect);
        }
    }

    private void ForgetOldest()
    {
        // Unsubscribes as well, because the pool may hand out the same item again and Play would
        // then add a second subscription.
        if (_queue.TryDequeue(out var oldest))
            oldest.Item.OnReady -= ForgetOldest;
    }
}
