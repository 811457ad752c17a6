namespace OstmereGames.Effects.Api;

/// <summary>Owns one effect, or a pool of its copies, under a number.</summary>
public interface IEffectHandler
{
    int ID { get; }

    bool IsPlaying { get; }

    int CountAlive { get; }

    void Instantiation(int id);

    void Play();

    void Play(Vector3 position);

    void Play(Vector3 position, Quaternion rotation);

    void Pause();

    void Stop();
}
