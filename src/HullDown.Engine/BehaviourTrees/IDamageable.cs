namespace HullDown.Engine.BehaviourTrees;

/// <summary>Something that tasks can hurt, and ask whether it still lives.</summary>
public interface IDamageable
{
    void Damage(float amount);

    bool IsAlive();
}
