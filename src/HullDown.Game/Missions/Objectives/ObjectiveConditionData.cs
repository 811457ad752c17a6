namespace HullDown.Missions;

/// <summary>The authored settings of one condition. Its type says which of them count.</summary>
public sealed class ObjectiveConditionData
{
    public ConditionType ConditionType;
    public MissionDestructibles[] Destructibles = [];

    /// <summary>Targets to destroy, or targets that must stay alive.</summary>
    public uint RequiredTargets;

    /// <summary>One for each group, when they are counted separately.</summary>
    public uint[] GroupRequiredTargets = [];

    public bool UseSeperateRequiredTargets;
    public Transform? Destination;
    public float TimeLimit;

    /// <summary>Running out of time is a success.</summary>
    public bool SuccessOnZero;

    public string SpawnerTag = "";

    /// <summary>Into the mission's global conditions; negative when none was chosen.</summary>
    public int GlobalIndex;

    public SceneObject[] EnableGameObjects = [];
    public string ObjectiveDescriptionKey = "";
}
