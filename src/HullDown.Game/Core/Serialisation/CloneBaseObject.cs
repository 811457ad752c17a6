using OstmereGames.Serialize;

namespace OstmereGames.Tools;

/// <summary>A record that makes deep copies of itself by writing itself out and reading itself back.</summary>
[Serializable]
public abstract class CloneBaseObject : ICloneable
{
    public virtual object Clone() => BinaryFormat.Read(BinaryFormat.Write(this), GetType())!;
}
