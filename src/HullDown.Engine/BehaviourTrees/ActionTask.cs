namespace HullDown.Engine.BehaviourTrees;

/// <summary>A leaf that does something.</summary>
public abstract class ActionTask : TreeTask;
