namespace Orvick;

/// <summary>A holder of a level's own kind of item, holding one.</summary>
public abstract class Holder<TItem> : PellinUnit where TItem : class
{
    /// <summary>The drawing order of an item resting here (of its first picture, where it has two).</summary>
    public int itemLayer = -1;

    public TItem? ItemInHolder { get; set; }
}
