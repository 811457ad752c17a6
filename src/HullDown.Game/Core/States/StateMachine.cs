using System.Reflection;

namespace HullDown.Core;

/// <summary>Drives an owner through an enumeration by calling its "Begin_", "Update_" and "End_" operations.</summary>
/// <typeparam name="T">An enumeration whose values count up from 0.</typeparam>
public class StateMachine<T> where T : struct, IConvertible
{
    private const BindingFlags InstanceOperations = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<T, Action> StartState;
    private readonly Dictionary<T, Action> UpdateState;
    private readonly Dictionary<T, Action> EndState;
    private readonly object stateClass;
    private bool isInitialized;

    public StateMachine(object className)
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("T must be an enumerated type");

        stateClass = className;
        StartState = Bind("Begin_");
        UpdateState = Bind("Update_");
        EndState = Bind("End_");
    }

    public T oldState { get; set; }
    public T currentState { get; set; }

    /// <summary>The state being entered, or the one last entered.</summary>
    public T newState { get; set; }

    /// <param name="forceUpdate">Also runs the new state's update operation, once.</param>
    public void SetState(T state, bool forceUpdate = false)
    {
        if (isInitialized && (state.Equals(currentState) || state.Equals(newState)))
            return;

        newState = state;
        if (isInitialized)
            Run(EndState, currentState);

        isInitialized = true;
        oldState = currentState;
        currentState = state;
        Run(StartState, state);
        if (forceUpdate)
            Run(UpdateState, state);
    }

    /// <summary>Runs the current state's update operation. The owner calls this once a frame.</summary>
    public void Update() => Run(UpdateState, currentState);

    private static void Run(Dictionary<T, Action> operations, T state) => operations.GetValueOrDefault(state)?.Invoke();

    private Dictionary<T, Action> Bind(string prefix)
    {
        var operations = new Dictionary<T, Action>();
        foreach (T state in Enum.GetValues(typeof(T)))
        {
            if (stateClass.GetType().GetMethod(prefix + state, InstanceOperations) is { } operation)
                operations[state] = operation.CreateDelegate<Action>(stateClass);
        }

        return operations;
    }
}
