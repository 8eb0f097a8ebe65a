namespace Quorrel.Game;

/// <summary>A skeleton under a canvas that shows only outside the mask above it, as a <see cref="CutoutMaskUI"/> does.</summary>
public sealed class CutoutSkeletonGraphic : Skeleton
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        CutoutMaskUI.InvertMaskAbove(Node);
    }
}
