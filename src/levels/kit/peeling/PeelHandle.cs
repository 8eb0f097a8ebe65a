using Fennick;

namespace Utilities;

/// <summary>
/// Lets a finger peel a <see cref="MeshFold"/> until it comes off and falls. It needs no collider: every piece tests every
/// press, so two flaps that overlap are both grabbed unless the level holds one back.
/// </summary>
public abstract partial class PeelHandle : XarBehaviour, IGizmoSource
{
    /// <summary>Left out, it is found on or under the node.</summary>
    public MeshFold meshFold = null!;

    /// <summary>The middle and the width of the directions in which it can be pulled, from the sheet's own +x.</summary>
    public float mainDragableAngle;
    public float rangeDragableAngle = 360;

    /// <summary>How near the pin the drag point may come.</summary>
    public float blockRadiusFromPinPoint = 0.1f;

    /// <summary>The touch margin round the flap and behind the crease.</summary>
    public float extrudeTouchDragableRadius = 0.25f;

    /// <summary>A press on the part still lying flat takes hold of the flap as it stands, as a finger grabs a strip of tape.</summary>
    public bool grabsWholeSheet;

    /// <summary>While any of these is still on, a grab only shakes them.</summary>
    public List<PeelHandle> requiredMeshesDetached = [];

    public Vec2 velocityFallRange = (7, 8);
    public Vec2 constForce = (0, -50);
    public float positionYDisableObject = -20;
    public float shakeMagnitude = 0.1f;
    public float shakeDuration = 0.1f;
    public int shakeVibrato = 10;

    private const float Sliver = 0.01f, FallDepth = -2;

    private Tween? _shakeTween;
    private Routine? fall;

    /// <summary>While it is held no drag starts, and a running one ends. It can be used before the piece is created.</summary>
    public BoolModifierWithRegisteredSource IsPreventDrag => field ??= new(OnPreventChanged);

    /// <summary>It stays set when the piece comes off.</summary>
    public bool IsDragging { get; private set; }
    public bool IsDetached { get; private set; }

    /// <summary>Whether a press on the flap would take hold of it now.</summary>
    public bool CanBePeeled => IsRunning && !IsDetached && TakesInput && requiredMeshesDetached.All(piece => piece.IsDetached);

    protected virtual Camera Camera => Camera.Main;

    private bool TakesInput => !IsPreventDrag.Value && LevelBase.instance.OrNull()?.IsAllowInteract != false;

    /// <summary>Lets a piece that has come off be peeled again, once the level has put it and its points back.</summary>
    public void SetUpNew()
    {
        IsDetached = false;
        fall?.Stop();
    }

    public void Shake()
    {
        _shakeTween?.Complete();
        _shakeTween = Node.ShakePosition(shakeMagnitude, shakeDuration, shakeVibrato);
    }

    /// <summary>Throws it the way it was pulled, whether or not it has come off.</summary>
    public void FallOutside()
    {
        var direction = (meshFold.dragPointTransform.Position - meshFold.pinPointTransform.Position).Normalized.XY;
        fall?.Stop();
        fall = StartRoutine(Fall(direction * Rng.Range(velocityFallRange.X, velocityFallRange.Y)));
    }

    /// <summary>Lets go as the player does, if there is a drag. The sheet keeps its fold.</summary>
    public void EndDrag()
    {
        if (!IsDragging)
            return;
        audioSourceDragging?.Stop();
        IsDragging = false;
        Node.Z += 1;
        ReportEndDrag();
    }

    public void DrawGizmos()
    {
        GizmoUtility.CurrentMatrix = meshFold.Node.Matrix;
        GizmoUtility.DrawAngleRangeWithAnchor(mainDragableAngle, rangeDragableAngle, Color.Green);
    }

    protected abstract void ReportStartDrag();

    protected abstract void ReportEndDrag();

    /// <summary>Just before the fall starts.</summary>
    protected abstract void ReportDetached();

    protected override void OnCreated() => meshFold ??= Node.FindBelow<MeshFold>(includeInactive: true)!;

    protected override void OnFrame()
    {
        if (IsDetached)
            return;
        if (IsDragging && Input.PointerHeld && TakesInput)
            OnDragging();
        else if (IsDragging)
            EndDrag();
        else if (Input.PointerPressed && TakesInput)
            OnPress();
    }

    private void OnPress()
    {
        _shakeTween?.Complete();
        // A press on the sheet that cannot take hold there reaches for no edge beside it.
        var onSheet = (Vec2 at) => meshFold.IsPointInsideBound(SheetPointAt(at));
        if (PointerRouter.PointNear(Input.Pointer, at => PinAt(at) is not null, lands: onSheet) is { } at)
            TryDrag(PinAt(at)!.Value);
    }

    /// <summary>
    /// The pin that a press at a screen point would set: the mirror, by the fold line, of the sheet's point under the
    /// finger, so that the line stays where it is. None where the press misses the sheet.
    /// </summary>
    private Vec2? PinAt(Vec2 screenPoint)
    {
        var touch = SheetPointAt(screenPoint);
        if (meshFold.IsOnPinSide(touch))
        {
            if (meshFold.GetDistancToFoldLine(touch) >= extrudeTouchDragableRadius)
                return null;
            var crease = meshFold.GetProjectedPointToFoldLine(touch);
            touch = crease + (crease - touch).Normalized * (blockRadiusFromPinPoint + Sliver);
        }

        var pin = meshFold.GetMirrorPointByFoldLine(touch);
        if (!meshFold.IsPointInsideExtrudedBound(pin, extrudeTouchDragableRadius))
            return grabsWholeSheet && meshFold.IsPointInsideBound(touch) ? meshFold.PinPoint : null;
        if (!meshFold.IsPointInsideBound(pin))
            pin = meshFold.ClampPointToBound(pin, -Sliver);
        return meshFold.IsOnPinSide(pin) ? pin : meshFold.PinPoint;
    }

    private void TryDrag(Vec2 pin)
    {
        var inTheWay = requiredMeshesDetached.FindAll(piece => !piece.IsDetached);
        inTheWay.ForEach(piece => piece.Shake());
        if (inTheWay.Count > 0)
            return;

        meshFold.dragPointTransform.LocalPosition = meshFold.GetMirrorPointByFoldLine(pin);
        meshFold.pinPointTransform.LocalPosition = pin;
        meshFold.GenerateMesh();
        IsDragging = true;
        TakeHold();
        Node.Z -= 1;
        ReportStartDrag();
    }

    private Vec2 SheetPointAt(Vec2 screenPoint)
    {
        var (ray, normal) = (Camera.ScreenToRay(screenPoint), Vec3.From(meshFold.MeshPlane.Normal));
        return meshFold.Node.ToLocal(ray.Meet(normal * -meshFold.MeshPlane.D, normal) ?? ray.Origin).XY;
    }

    private void OnPreventChanged()
    {
        if (IsPreventDrag.Value && !IsDetached)
            EndDrag();
    }

    private IEnumerator Fall(Vec2 velocity)
    {
        Node.Z = FallDepth;
        while (true)
        {
            velocity += constForce * GameTime.Delta;
            Node.XY += velocity * GameTime.Delta;
            if (Node.Y < positionYDisableObject)
                break;
            yield return null;
        }
        Node.Active = false;
    }
}
