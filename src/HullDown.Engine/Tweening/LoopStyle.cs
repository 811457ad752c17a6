namespace HullDown.Engine.Tweening;

/// <summary>What a looping tween does at the end of a pass.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays the next pass backwards.</summary>
    Yoyo,
}
