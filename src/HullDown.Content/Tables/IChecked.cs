namespace HullDown.Content.Tables;

/// <summary>A table or row with rules of its own. They are checked once all of its fields could be read.</summary>
public interface IChecked
{
    void Check(Faults faults);
}
