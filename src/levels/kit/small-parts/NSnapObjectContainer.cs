/*
 * Moves a box with the pointer and, when a press ends close to where it began, launches the first
 * item of a list to a random spot in an area. A press records the start, drag events add the
 * pointer's steps, and the release compares the box's two positions before it calls Unpack.
 * FollowTheGate ties the collider to the level's input gate and to the items left. The last item
 * out swaps the picture and fades the box.
 */
using Fennick;

namespace Quorrel.Kit;

/// <summary>A box that can be dragged about, and that gives out one of its snap objects at each tap.</summary>
public sealed class NSnapObjectContainer : XarBehaviour, IGizmoSource
{
    private const float FlightTime = 0.5f;

    public required Collider2D col;
    public required SpriteRenderer sr;
    public required Sprite containerEmptySprite;

    /// <summary>Hidden at first, and given out from the front.</summary>
    public required List<SnapObject> snapObjects;
    public required Rect unpackItemArea;
    public required SoundSource popItemAudioSource;
    public float popScaleDown = 0.9f;
    public bool isRandomOrder;

    /// <summary>A press that moves it less than this is a tap.</summary>
    public float distanceToConsiderDrag = 0.1f;

    private bool _isDragging;
    private Vec3 _originalScale;
    private Vec2 _lastTransformPosition;
    private Vec2 _lastMousePosition;
    private Tween? _unpackFeedbackSequence;

    public Callbacks onMouseDown { get; } = [];
    public Callbacks onMouseUp { get; } = [];

    /// <summary>
    /// Without a level this is false, so nothing is unpacked.
    /// </summary>
    private static bool MayAct => LevelBase.instance.OrNull()?.IsAllowInteract == true;

    public void DrawGizmos() => GizmoUtility.DrawRect(unpackItemArea, new Color(0, 1, 1));

    protected override void OnFirstFrame()
    {
        _originalScale = Node.LocalScale;
        if (isRandomOrder)
            snapObjects.Shuffle();
        LevelBase.instance.OrNull()?.onBlockPlayerInteractChanged.Add(FollowTheGate);
    }

    protected override void OnPointerPressed()
    {
        (_isDragging, _lastMousePosition, _lastTransformPosition) = (true, Input.PointerInWorld, Node.XY);
        onMouseDown.Invoke();
    }

    protected override void OnPointerDragged()
    {
        if (_isDragging)
            Node.XY += Input.PointerInWorld - _lastMousePosition;
        // Updated at each event, so a drag adds only the latest step: a pointer going from 2 to
        // 2.5 to 3 moves the box by 0.5 twice.
        _lastMousePosition = Input.PointerInWorld;
    }

    protected override void OnPointerReleased()
    {
        if (!_isDragging)
            return;

        _isDragging = false;
        onMouseUp.Invoke();
        // Only the net displacement counts, so a box dragged away and brought back within the
        // limit is still tapped.
        if (MayAct && snapObjects.Count > 0 && Vec2.Distance(Node.XY, _lastTransformPosition) < distanceToConsiderDrag)
            Unpack();
    }

    private void FollowTheGate()
    {
        col.Enabled = MayAct && snapObjects.Count > 0;
        // A block in mid-drag ends the drag, and as MayAct is already false, it unpacks nothing.
        if (!MayAct)
            OnPointerReleased();
    }

    private void Unpack()
    {
        // A quick second tap may interrupt the pulse; the new one still ends at _originalScale, so
        // the box does not stay shrunken.
        _unpackFeedbackSequence?.Kill();
        _unpackFeedbackSequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(popScaleDown, 0.1f).Linear())
            .Append(Node.ScaleTo(_originalScale, 0.2f).Ease(Ease.OutBack));
        popItemAudioSource.Play();

        var item = snapObjects[0];
        snapObjects.RemoveAt(0);
        (item.Node.Active, item.Node.Position, item.Node.LocalScale, item.Enabled) = (true, Node.Position, Vec3.Zero, false);
        Tween.Sequence(item)
            .Append(item.Node.JumpTo(Rng.In(unpackItemArea), height: 1, jumps: 1, FlightTime))
            .Join(item.Node.ScaleTo(1, FlightTime).Ease(Ease.OutBack))
            .OnComplete(() => item.Enabled = true);
        if (snapObjects.Count > 0)
            return;

        (col.Enabled, sr.Sprite) = (false, containerEmptySprite);
        sr.FadeTo(0, 1).Delay(0.3f);
    }
}
