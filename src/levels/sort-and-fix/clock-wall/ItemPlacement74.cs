namespace Fennick.Level74;

/// <summary>A place for one item of a size class.</summary>
public sealed class ItemPlacement74 : XarBehaviour
{
    public required int Size { get; init; }

    protected override void OnFirstFrame() => Level74.Instance.AddPlacementItem(this);
}
