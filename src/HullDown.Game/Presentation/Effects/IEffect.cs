namespace OstmereGames.Effects.Api;

/// <summary>A visual effect that can be played, paused and stopped.</summary>
public interface IEffect
{
    SceneObject Object { get; }

    Transform Transform { get; }

    bool IsAlive { get; }

    void Play();

    void Pause();

    void Stop();
}
