namespace OstmereGames.UI;

/// <summary>A text about the current page, in which "{Current}", "{Total}" and "{CurrentName}" are filled in.</summary>
public sealed class PageExpressionInfo
{
    public string PageExpression = "";
    public Text? PageText;
}
