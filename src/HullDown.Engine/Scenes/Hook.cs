namespace HullDown.Engine.Scenes;

/// <summary>The moments at which the engine calls a component. The recurring ones come first.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    FocusChanged,
    Create,
    Activate,
    Start,
    Deactivate,
    Destroy,
}
