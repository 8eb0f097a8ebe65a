/*
 * Carries an object from touch to release. OnTouchDown notes the grip and calls StartDrag, OnDrag
 * follows the finger, and OnEndTouch calls EndDrag, which sends it home through ReturnToStartPos.
 * The three touch handlers do nothing unless Interacting() is true. Home is recorded in
 * OnFirstFrame, which must run before the first drag.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>A touch object that follows the finger while held, lifted above the rest, and flies home when let go.</summary>
public abstract class DragingObject : TouchObject
{
    public SortingOrderController? sortingOrderController;
    public DynamicShadow? shadow;
    public float shadowPickingOffset = 1;

    /// <summary>The turn it takes while held.</summary>
    public float dragEulerZ;

    public bool playSoundEndDrag = true;

    protected float startEulerZ;
    protected ESortingLayer startSortingLayer;
    protected Vec2 startPos;
    protected Vec2 offset;
    protected Vec2 _pos;
    protected bool dragging;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startPos = Node.LocalPosition.XY;
        startEulerZ = Node.Euler.Z;
        if (sortingOrderController is not null)
            startSortingLayer = sortingOrderController.sortingLayer;
    }

    public override void OnTouchDown(Vec2 pos)
    {
        if (!Interacting())
            return;
        lastPos = pos;
        // Keeps the gripped point under the finger: touching x 5 on a node at x 3 gives 2, which
        // OnDrag subtracts again.
        offset = pos - Node.Position.XY;
        StartDrag();
    }

    public override void OnDrag(Vec2 pos)
    {
        if (!Interacting())
            return;
        _pos = pos - offset;
        lastPos = pos;
        Node.MoveTo(_pos.WithZ(Node.Z), 0.1f);
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (Interacting())
            EndDrag();
    }

    public virtual void StartDrag()
    {
        dragging = true;
        // Stops a flight home still under way, which would pull against the finger.
        Node.KillTweens();
        shadow?.AddOffset(shadowPickingOffset);
        sortingOrderController?.SetLayer(ESortingLayer.Fly);
        Node.RotateTo(dragEulerZ, 0.5f).Ease(Ease.OutBack);
        SoundController.PlaySfx(ESoundEffect.SoundPickup);
    }

    public virtual void EndDrag()
    {
        dragging = false;
        // Takes back what StartDrag added, so the calls must pair up and shadowPickingOffset must
        // not change between them.
        shadow?.AddOffset(-shadowPickingOffset);
        ReturnToStartPos(null);
        if (playSoundEndDrag)
            SoundController.PlaySfx(ESoundEffect.SoundDrop);
    }

    /// <summary>Flies home in half a second, and takes its own layer back once it has turned home.</summary>
    public virtual void ReturnToStartPos(Action? actionComplete)
    {
        Node.KillTweens();
        Node.LocalMoveTo(startPos.WithZ(0), 0.5f);
        Node.RotateTo(startEulerZ, 0.5f).Ease(Ease.OutBack).OnComplete(() =>
        {
            sortingOrderController?.SetLayer(startSortingLayer);
            actionComplete?.Invoke();
        });
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        dragging = false;
        // Home is read again from positionStatus, after the base reset; the layer stays the one
        // from the first frame.
        startPos = positionStatus.position;
        startEulerZ = positionStatus.rotation.Z;
        sortingOrderController?.SetLayer(startSortingLayer);
    }
}
