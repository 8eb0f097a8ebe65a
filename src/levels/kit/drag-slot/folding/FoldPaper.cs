/*
 * Holds a flap's fold state and plays its turn as nested coroutines: RotatePaper sets the state
 * and works out the end depth, then FoldAroundAxis moves the node and changes the controller's
 * CurrentOrderIndex. RotatePaper edits FoldPaperList last. When the controller then raises
 * OnEndRotate, the flaps subscribed to it swap their colliders and work out anew whether their
 * lock lets them fold.
 */
using System.Collections;

namespace Brantle;

/// <summary>
/// One flap of a sheet, turning about its own axis through its hinge. Folded flaps come forward in depth in the order
/// they were folded, so that a later fold lies on an earlier one.
/// </summary>
public sealed class FoldPaper : Component
{
    private const float LayerStep = 0.002f;

    public required FoldController _foldController;
    public List<CornerPaper> _cornerList = [];
    public Vec3 _rotateAxis = Vec3.Right;
    public float _rotationDuration = 0.5f;
    public float _angleChange = 180;
    public LineRenderer? _mainLineRenderer;

    /// <summary>Shown and hidden with the guide line: a picture that mimes the fold.</summary>
    public Node? _foldArrow;
    public List<ExtraDashLineConfig> _extraDashLineConfigList = [];

    /// <summary>The fold positions, from 0, at which folding this flap is right.</summary>
    public List<int> _rotationOrderIndexes = [];
    public bool _lockedByFoldPaper;
    public FoldPaper[] _targetFoldPapers = [];
    public bool _hasMultipleColliders;
    public Collider2D? _beforeCollider2D, _afterCollider2D;

    public bool Foldable { get; private set; } = true;
    public int OrderIndex { get; private set; } = -1;
    public bool Rotated { get; private set; }
    public bool InRightOrder { get; private set; }

    public IEnumerator RotatePaper(bool goBack, Action? onRotate)
    {
        // Corners are attached before the node moves, so that they turn with it from the first
        // step.
        foreach (var corner in _cornerList)
            corner.SetCurrentFoldPaper(this);

        var position = Node.LocalPosition;
        if (!goBack)
        {
            // The state is set before onRotate, so its listeners already see the new order.
            Rotated = true;
            OrderIndex = _foldController.CurrentOrderIndex;
            ShowGuide(false);
            _extraDashLineConfigList.ForEach(line => line.Set(folded: true));
            InRightOrder = _rotationOrderIndexes.Contains(OrderIndex);
            onRotate?.Invoke();
            // Order 0 ends at depth -0.002 and order 2 at -0.006; unfolding brings the depth back
            // to 0.
            var end = position with { Z = -LayerStep * (OrderIndex + 1) };
            yield return StartRoutine(FoldAroundAxis(Node, _rotateAxis, _angleChange, end, _rotationDuration, goBack: false));
            _foldController.FoldPaperList.Add(this);
        }
        else
        {
            (OrderIndex, Rotated, InRightOrder) = (-1, false, false);
            onRotate?.Invoke();
            var end = position with { Z = 0 };
            yield return StartRoutine(FoldAroundAxis(Node, _rotateAxis, -_angleChange, end, _rotationDuration, goBack: true));
            _foldController.FoldPaperList.Remove(this);
        }
    }

    /// <summary>
    /// The sign of changeInAngle gives the direction; goBack only picks the bookkeeping after the
    /// move.
    /// </summary>
    public IEnumerator FoldAroundAxis(Node paperTransform, Vec3 axis, float changeInAngle, Vec3 endPosition, float duration, bool goBack)
    {
        var (startRotation, startPosition) = (paperTransform.LocalRotation, paperTransform.LocalPosition);
        for (var t = 0f; t < duration; t += GameTime.Delta)
        {
            var share = t / duration;
            // Worked out from the start pose each frame, so errors do not add up. The curve shapes
            // the angle only; the position moves evenly.
            paperTransform.LocalRotation = startRotation * Rotation.About(axis, changeInAngle * _foldController.RotationCurve.At(share));
            paperTransform.LocalPosition = Vec3.Lerp(startPosition, endPosition, Maths.Clamp01(share));
            yield return null;
        }
        // The loop ends before a share of 1 is applied, and does not run at all for a duration of
        // 0, so the exact end pose is set here.
        paperTransform.LocalRotation = startRotation * Rotation.About(axis, changeInAngle);
        paperTransform.LocalPosition = endPosition;

        if (!goBack)
        {
            _foldController.CurrentOrderIndex++;
            yield break;
        }
        _foldController.CurrentOrderIndex--;
        ShowGuide(true);
        _extraDashLineConfigList.ForEach(line => line.Set(folded: false));
    }

    public void SetupColliders()
    {
        if (!_hasMultipleColliders)
            return;

        _beforeCollider2D?.Enabled = !Rotated;
        _afterCollider2D?.Enabled = Rotated;
    }

    public void FoldController_OnEndRotate()
    {
        SetupColliders();
        if (!_lockedByFoldPaper)
            return;

        // With no targets listed this is true, and the flap can fold.
        var foldable = _targetFoldPapers.All(paper => paper.Rotated);
        // Without a change the guide is left alone, so that a flap already folded keeps its guide
        // hidden.
        if (foldable == Foldable)
            return;

        Foldable = foldable;
        ShowGuide(foldable);
    }

    protected override void OnCreated() => _foldController.OnEndRotate.Add(FoldController_OnEndRotate);

    private void ShowGuide(bool shown)
    {
        _mainLineRenderer?.Enabled = shown;
        _foldArrow?.Active = shown;
    }

    /// <summary>
    /// Sets colliders and lock before any turn has ended: a flap whose targets lie unfolded starts
    /// with its guide hidden.
    /// </summary>
    protected override void OnFirstFrame() => FoldController_OnEndRotate();

    protected override void OnDestroyed() => _foldController.OnEndRotate.Remove(FoldController_OnEndRotate);
}
