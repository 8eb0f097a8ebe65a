namespace Fennick;

/// <summary>Can be dragged only within a set of boxes, as a knob along a slot. A drag draws it to depth 0.</summary>
public class MoveConstraintCollider : XarBehaviour
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera? mainCam;

    /// <summary>The share of the way to its target, a frame.</summary>
    public float lerpSpeed = 0.8f;

    public Vec3 offset;

    /// <summary>A pointer outside the boxes is clamped into them, where otherwise it would be ignored.</summary>
    public bool isClampMove;

    /// <summary>Clamps that axis to all boxes together, and not to the box beside the pointer.</summary>
    public bool isClampByX, isClampByY;

    public AudioData clickSound;
    public bool isLock;
    public List<ConstraintBox> constraintBoxes = [];

    private bool _canInput = true;
    private float minX, maxX, minY, maxY;
    private bool _isDrag;
    private Vec3 _dragPos;

    public void SetLock(bool value)
    {
        isLock = value;
        Node.Get<Collider2D>().Enabled = !value;
    }

    public void CanInput(bool value)
    {
        _canInput = value;
        _isDrag &= value;
    }

    public void SetDrag(bool value)
    {
        _isDrag = value;
        if (!value)
            return;

        // A press on the part of it that overhangs the boxes gives no target.
        _dragPos = Node.Position;
        OnPointerDragged();
    }

    protected override void OnFirstFrame()
    {
        if (constraintBoxes.Count == 0)
            return;
        (minX, maxX) = (constraintBoxes.Min(box => box.x.minValue), constraintBoxes.Max(box => box.x.maxValue));
        (minY, maxY) = (constraintBoxes.Min(box => box.y.minValue), constraintBoxes.Max(box => box.y.maxValue));
    }

    protected override void OnPointerPressed()
    {
        if (!_canInput)
            return;
        SetDrag(true);
        clickSound.Play();
    }

    protected override void OnPointerDragged()
    {
        if (!_canInput || !_isDrag)
            return;
        var wanted = (mainCam ?? Camera.Main).ScreenToPlane(Input.Pointer) + offset.XY;
        if (isClampMove)
            _dragPos = Clamp(wanted);
        else if (constraintBoxes.Exists(box => box.SpansX(wanted.X) && box.SpansY(wanted.Y)))
            _dragPos = wanted;
    }

    protected override void OnPointerReleased() => _isDrag = false;
    protected override void OnDisabled() => _isDrag = false;

    protected override void OnFrame()
    {
        if (_isDrag && _canInput && !isLock)
            Node.Position = Vec3.Lerp(Node.Position, _dragPos, lerpSpeed);
    }

    private Vec2 Clamp(Vec2 point)
    {
        var x = isClampByX ? Maths.Clamp(point.X, minX, maxX) : ClampInFirst(point.X, box => box.SpansY(point.Y), box => box.x);
        var y = isClampByY ? Maths.Clamp(point.Y, minY, maxY) : ClampInFirst(point.Y, box => box.SpansX(x), box => box.y);
        return (x, y);
    }

    private float ClampInFirst(float value, Predicate<ConstraintBox> fits, Func<ConstraintBox, PairFloat> axis)
    {
        var index = constraintBoxes.FindIndex(fits);
        if (index < 0)
            return value;
        var (min, max) = axis(constraintBoxes[index]);
        return Maths.Clamp(value, min, max);
    }
}
