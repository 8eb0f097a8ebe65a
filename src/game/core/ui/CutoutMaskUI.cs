namespace Utilities;

/// <summary>An image with a hole in it: it turns the mask above it inside out, for all that the mask holds.</summary>
public sealed class CutoutMaskUI : UiImage
{
    internal static void InvertMaskAbove(Node node) => node.Parent?.FindAbove<UiMask>()?.Inverted = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        InvertMaskAbove(Node);
    }
}
