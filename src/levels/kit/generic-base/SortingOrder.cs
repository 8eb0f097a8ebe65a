namespace Orvick;

/// <summary>Orders components by depth, nearest first.</summary>
public sealed class SortingOrder<T> : IComparer<T> where T : Component
{
    public int Compare(T? x, T? y) => Nullable.Compare(x?.Node.Z, y?.Node.Z);
}
