/*
 * Turns a tap into one of three routines: fold a flap, unfold the top one, or unfold down to and
 * including the tapped one. Each runs FoldPaper.RotatePaper, which moves the flap, changes
 * CurrentOrderIndex and edits FoldPaperList, so both are settled before OnEndRotate is raised and
 * the order is checked. A shared flag keeps taps out while a routine runs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Brantle;

/// <summary>
/// Takes taps on the flaps of one sheet and folds them one at a time. After the set number of folds it checks their
/// order, and after a wrong one unfolds them all. A tap on a folded flap unfolds it and every flap folded after it.
/// </summary>
public sealed class FoldController : Component
{
    public Camera? _camera;
    public Curve _rotationCurve = Curve.Smooth((0, 0), (1, 1));
    public int _maxRotationCount;
    public float _rotateBackDelayTime = 0.5f;

    private readonly Dictionary<Node, ClickDetector?> _cachedClickDetectorDict = [];
    /// <summary>
    /// False while a turn runs, and left false after a correct full order until ResetData opens it
    /// again.
    /// </summary>
    private bool _clickable = true;

    /// <summary>A flap starts to fold or unfold.</summary>
    public Callbacks OnRotate { get; } = [];

    /// <summary>A fold or unfold has ended.</summary>
    public Callbacks OnEndRotate { get; } = [];
    public Callbacks<bool> OnCheckRotatedCorrectly { get; } = [];

    public Curve RotationCurve => _rotationCurve;

    /// <summary>The folded flaps, in the order they were folded.</summary>
    public List<FoldPaper> FoldPaperList { get; } = [];
    /// <summary>
    /// The number of finished folds, and so the OrderIndex that the next flap gets. FoldPaper
    /// changes it as a turn ends.
    /// </summary>
    public int CurrentOrderIndex { get; set; }

    public void SetControl(bool value) => Enabled = value;

    public void SetMaxRotationCount(int value) => _maxRotationCount = value;

    /// <summary>
    /// Clears only the controller's own count and list; the flaps keep their pose, Rotated and
    /// OrderIndex.
    /// </summary>
    public void ResetData()
    {
        _clickable = true;
        FoldPaperList.Clear();
        CurrentOrderIndex = 0;
    }

    public IEnumerator RotatePaper(FoldPaper foldPaper, bool goBack, Action? onRotate)
    {
        _clickable = false;
        yield return StartRoutine(foldPaper.RotatePaper(goBack, onRotate));
        OnEndRotate.Invoke();
        // The flap has already changed the count here. At the full count taps stay off: a wrong
        // order starts the unfolding that turns them on again.
        if (CurrentOrderIndex == _maxRotationCount)
            CheckIfRotatedEverythingCorrectly();
        else
            _clickable = true;
    }

    public IEnumerator RotateBackToIndexAsync(int index, bool withDelay)
    {
        _clickable = false;
        if (withDelay)
            yield return Wait.RealTime(MathF.Round(_rotateBackDelayTime * 1000) / 1000);

        var count = CurrentOrderIndex;
        while (CurrentOrderIndex != index)
        {
            if (count == CurrentOrderIndex)
            {
                // The entry at the count less one is the top flap. With three folded and index 1,
                // this unfolds entries 2 and 1 and leaves entry 0.
                yield return StartRoutine(FoldPaperList[CurrentOrderIndex - 1].RotatePaper(true, OnRotate.Invoke));
                count--;
                OnEndRotate.Invoke();
            }
            yield return null;
        }
        _clickable = true;
    }

    public void CheckIfRotatedEverythingCorrectly()
    {
        if (FoldPaperList.Any(paper => !paper.InRightOrder))
        {
            StartRoutine(RotateBackToIndexAsync(0, withDelay: true));
            OnCheckRotatedCorrectly.Invoke(false);
            return;
        }
        OnCheckRotatedCorrectly.Invoke(true);
    }

    public bool TryGetClickDetector(Node transform, [NotNullWhen(true)] out ClickDetector? detector)
    {
        if (!_cachedClickDetectorDict.TryGetValue(transform, out detector))
            _cachedClickDetectorDict[transform] = detector = transform.Get<ClickDetector>();
        return detector is not null;
    }

    protected override void OnFrame()
    {
        if (!_clickable || !BrantleUtility.IsPointerDown())
            return;

        if (PointerRouter.Pick(Input.Pointer, ClickableAt, lands: point => DetectorAt(point) is not null) is not { } detector)
            return;

        var paper = detector.FoldPaper;
        // With three folded, a tap on order 0 or 1 needs several unfolds; order 2 is the top and
        // takes the single turn below.
        if (paper.Rotated && paper.OrderIndex < CurrentOrderIndex - 1)
            StartRoutine(RotateBackToIndexAsync(paper.OrderIndex, withDelay: false));
        else if (paper.Rotated)
            StartRoutine(RotatePaper(paper, goBack: true, OnRotate.Invoke));
        else if (paper.Foldable)
            StartRoutine(RotatePaper(paper, goBack: false, OnRotate.Invoke));
    }

    private ClickDetector? ClickableAt(Vec2 screenPoint) => DetectorAt(screenPoint) is { Clickable: true } detector ? detector : null;

    private ClickDetector? DetectorAt(Vec2 screenPoint) =>
        Physics.AtPoint(BrantleUtility.ScreenToWorldPosition(screenPoint.WithZ(0), _camera).XY) is { } hit
        && TryGetClickDetector(hit.Node, out var detector) ? detector : null;
}
