namespace HullDown.Engine.UI;

/// <summary>What the press, release and click handlers have in common: all three go to the same object.</summary>
public interface IPressHandler;
