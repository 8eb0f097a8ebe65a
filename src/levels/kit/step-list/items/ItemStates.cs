namespace Marrowin;

/// <summary>State tests and changes that every item has, over its own state enumeration.</summary>
public static class ItemStates
{
    /// <summary>Whether the item is in any of the states; false for none.</summary>
    public static bool IsState<T>(this IItemBase item, IEnumerable<T> states) where T : struct, Enum => states.Any(item.IsState);

    /// <summary>Enters <paramref name="to"/> only from <paramref name="from"/>.</summary>
    public static void IfChangeState<T>(this IItemBase item, T from, T to) where T : struct, Enum
    {
        if (item.IsState(from))
            item.ChangeState(to);
    }
}
