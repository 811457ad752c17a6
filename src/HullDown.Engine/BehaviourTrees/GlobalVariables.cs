namespace HullDown.Engine.BehaviourTrees;

/// <summary>The one blackboard that all trees of a run share.</summary>
public static class GlobalVariables
{
    private static Blackboard Board => PerRun<Blackboard>.Value;

    public static Variable<T> Variable<T>(string name) => Board.Variable<T>(name);

    public static T? Get<T>(string name) => Board.Get<T>(name);

    public static void Set<T>(string name, T value) => Board.Set(name, value);

    public static void Set<T>(string name, Variable<T> source) => Board.Set(name, source);
}
