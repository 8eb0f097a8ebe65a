/*
 * Bundles the nodes and settings of one folding stage, and switches its click detectors or its
 * lines together by searching below HolderTF.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>One stage of folding: its sheet, its flaps' holder and the picture that the right folds make.</summary>
public sealed class FoldPaperData
{
    /// <summary>
    /// Found at the first switch and kept from then on, so the flaps and arrows must already be
    /// below HolderTF by then; later ones would be missed.
    /// </summary>
    private LineRenderer[]? _lineRenderers;
    private ClickDetector[]? _clickDetectors;

    public required Color BackgroundColor { get; init; }
    public required int MaxRotationCount { get; init; }
    public required Node FoldPaperTF { get; init; }
    public required Node HolderTF { get; init; }
    public required Node FinalImagePlaceHolderTF { get; init; }
    public required Node FinalImageTF { get; init; }

    public void SetClickDetectorActive(bool value)
    {
        foreach (var detector in _clickDetectors ??= [.. HolderTF.AllBelow<ClickDetector>()])
            detector.Clickable = value;
    }

    public void SetLineRendererActive(bool value)
    {
        foreach (var line in _lineRenderers ??= [.. HolderTF.AllBelow<LineRenderer>()])
            line.Enabled = value;
    }
}
