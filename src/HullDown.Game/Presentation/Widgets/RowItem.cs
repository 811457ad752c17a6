namespace OstmereGames.UI;

/// <summary>One row of a list that <see cref="RowHelper"/> fills.</summary>
public class RowItem : UIComponent
{
    public Image? BackGround;
}
