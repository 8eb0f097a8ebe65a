/// <summary>Has a skeleton draw the painted copies of its parts' pictures in place of the pictures themselves.</summary>
public sealed class OverrideSkeletonMaterialFromPaint : Quorrel.Engine.Component
{
    public required Quorrel.Engine.Skeleton skeletonRenderer;

    /// <summary>The painted layers on the skeleton's bones, each keeping its bone's picture and the copy made from it.</summary>
    public required Quorrel.Engine.PaintableTexture[] paintables;

    public void SetUp()
    {
        foreach (var layer in paintables)
            if (layer.Picture is { } picture && layer.PaintedCopy is { } copy)
                skeletonRenderer.PictureOverrides[picture] = copy;
    }
}
