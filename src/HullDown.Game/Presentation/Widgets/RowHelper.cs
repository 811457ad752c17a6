/*
 * Rows can be made all at once with CreateRows or one by one, as needed, with
 * CreateRowsIfNotExist. Both go through Extend, which sizes the scroll content and appends copies
 * until the list is long enough. A row's place in the list fixes its position and colour, so the
 * list must keep its order.
 */
using System.Diagnostics.CodeAnalysis;

namespace OstmereGames.UI;

/// <summary>
/// Fills a scroll view from the top with copies of one row, their backgrounds taking turns through some colours.
/// </summary>
public static class RowHelper
{
    public static T CreateRow<T>(T rowObject, float offset, int index, ScrollView scrollRect, Colour[]? rowBackGroundColors)
        where T : RowItem
    {
        var row = rowObject.Object.Copy(scrollRect.Content).Get<T>()!;
        // The half step aims at the middle of the row's slot: at a height of 40, row 0 sits at -20
        // and row 2 at -100.
        row.RectTransform.AnchoredPosition = new Vector2(0, -offset * (index + 0.5f));
        row.RectTransform.LocalScale = Vector3.One;
        if (rowBackGroundColors is { Length: > 0 })
            row.BackGround?.Colour = rowBackGroundColors[index % rowBackGroundColors.Length];
        return row;
    }

    public static List<T> CreateRows<T>(
        T rowObject, int totalRows, ScrollView scrollRect, Colour[]? rowBackGroundColors, bool setActive)
        where T : RowItem
    {
        List<T> rows = [];
        Extend(rows, totalRows, rowObject, scrollRect, rowBackGroundColors);
        SetRowsActive(rows, setActive);
        return rows;
    }

    public static T CreateRowsIfNotExist<T>(
        T rowObject, [NotNull] ref List<T>? rowlist, int index, ScrollView scrollRect, Colour[]? rowBackGroundColors)
        where T : RowItem
    {
        rowlist ??= [];
        // A row that exists is shown again instead of copied. An index past the end also creates
        // the rows before it: index 4 on a list of two adds rows 2, 3 and 4.
        if (index < rowlist.Count)
            rowlist[index].Object.Active = true;
        else
            Extend(rowlist, index + 1, rowObject, scrollRect, rowBackGroundColors);
        return rowlist[index];
    }

    public static void SetRowsActive<T>(List<T>? rowlist, bool value)
        where T : RowItem
    {
        // A missing list counts as empty, and rows that no longer exist are skipped.
        foreach (var row in rowlist ?? [])
            row.OrNull?.Object.Active = value;
    }

    private static void Extend<T>(List<T> rows, int count, T rowObject, ScrollView scrollRect, Colour[]? colours)
        where T : RowItem
    {
        var height = rowObject.RectTransform.Size.Y;
        // The height covers all rows up to count, not just the new ones, since earlier rows stay
        // where they are.
        scrollRect.Content?.SizeDelta = new Vector2(0, height * count);
        while (rows.Count < count)
            rows.Add(CreateRow(rowObject, height, rows.Count, scrollRect, colours));
    }
}
