/*
 * Moves one element within a list by taking it out and putting it back, with MoveUp and MoveDown
 * as single steps.
 */
namespace OstmereGames.Utility;

/// <summary>Reorders lists. Indices are kept within the list.</summary>
public static class ListHelper
{
    public static void MoveElement<T>(this IList<T> list, int fromIndex, int toIndex)
    {
        // With no elements the upper bound would be -1, and Math.Clamp throws when it lies below
        // the lower one.
        if (list.Count == 0)
            return;

        fromIndex = Math.Clamp(fromIndex, 0, list.Count - 1);
        toIndex = Math.Clamp(toIndex, 0, list.Count - 1);
        var element = list[fromIndex];
        list.RemoveAt(fromIndex);
        // The target is the final position, counted after the removal: moving 0 to 2 in A, B, C, D
        // gives B, C, A, D.
        list.Insert(toIndex, element);
    }

    /// <summary>
    /// Up means towards the end; the last element stays where it is.
    /// </summary>
    public static void MoveUp<T>(this IList<T> list, int index) => list.MoveElement(index, index + 1);
    public static void MoveDown<T>(this IList<T> list, int index) => list.MoveElement(index, index - 1);
}
