/*
 * Dragging drives the clipper: a press records the grab offset and depth, each drag step picks a
 * target pose and eases the node towards it, and a release cuts if a nail is locked and near
 * enough, then glides the tool home. The hand must be handed over through SetUpHand first, since
 * drags do nothing without one. Aim turns the pointer's angle around the hand into a candidate
 * finger and a rotation, and the snap area of that finger decides whether it becomes the lock. The
 * lock is shared state: drags set or drop it, the release reads it, and a press or a new hand
 * clears it.
 */
namespace Vantosh.Levels.NailPolish;

/// <summary>
/// A nail clipper that follows the finger, turns with the fingers fanned around the hand, and locks onto an uncut nail whose
/// snap area its tip enters; let go with the tip on the nail, it cuts.
/// </summary>
public sealed class NailClipper : Component
{
    public required Node clipperTip;
    public required Node pickScaleTransform;
    public SpriteRenderer? shadow;
    public float durationTweenPickUp = 0.5f;
    public float scalePickUp = 1.2f;
    public Ease easeTweemPickUp = Ease.OutQuad;
    public float rotateAngleOffset = -90;
    /// <summary>
    /// Largest distance between the tip and the nail's node at release that still cuts; being
    /// locked is not enough.
    /// </summary>
    public float radiusAllowClip = 0.1f;
    /// <summary>
    /// Share of the remaining way covered per 0.02 s of dragging, for position and rotation alike.
    /// </summary>
    public float lerpPositionSpeed = 0.1f;
    public Curve lerpRotateCurve = Curve.Linear((0, 0), (1, 1));
    public SoundSource? audioSource;
    public Sound? sfxPickUp;
    public HapticPattern hapticPickUp = HapticPattern.LightImpact;
    public Sound? sfxClipNail;
    public ParticleEmitter? vfxClipNail;
    public HapticPattern hapticClipNail = HapticPattern.MediumImpact;
    public bool isClampPosition;
    public bool isClampRelativeToViewport;
    public Rect areaClampPosition = new(-1, -1, 2, 2);
    public required Node fingerCenter;

    /// <summary>How long the clipper takes to go back to its place on the counter when let go, so it never hides a nail.</summary>
    public float durationReturnHome = 0.4f;

    private float _originShadowAlpha;
    private float _originScale;
    private Vec3 _dragOffset;
    private float _depthOnPress;
    /// <summary>
    /// Runs parallel to the finger list, so one index serves both, and must ascend for Aim to find
    /// the right pair.
    /// </summary>
    private float[] _angleFingersSortByAngleAsc = [];
    private IReadOnlyList<NailFinger> _fingerSortByAngleAsc = [];
    private HandWithNail? _hand;
    private NailFinger? _targetFinger;
    private int _targetFingerIndex = -1;
    private Tween? _tweenPickUp;
    private Tween? _tweenHome;
    private Vec3 _homePosition;
    private Rotation _homeRotation;
    private bool _isHeld;

    /// <summary>The nail the clipper is locked onto, if any.</summary>
    public NailFinger? TargetFinger => _targetFinger;

    /// <summary>The angle of a point around a centre, counter-clockwise from +x, in [0, 360).</summary>
    public static float AngleAround(Vec2 centre, Vec2 point) =>
        point == centre ? 0 : Maths.WrapAngle(MathF.Atan2(point.Y - centre.Y, point.X - centre.X) * Maths.ToDegrees);

    /// <summary>
    /// The finger a pointer angle falls to and the clipper's turn there. Between two fingers the turn blends along the
    /// shorter way round, so that fingers on both sides of 0° do not spin the clipper through a half turn.
    /// </summary>
    public static (int Finger, float Angle) Aim(float pointerAngle, IReadOnlyList<float> fingerAngles, IReadOnlyList<float> fingerTurns, Curve blend)
    {
        // Needs at least one finger. With a single one, either early return below answers, so the
        // pair lookup is never reached.
        var last = fingerAngles.Count - 1;
        if (pointerAngle <= fingerAngles[0])
            return (0, fingerTurns[0]);
        if (pointerAngle >= fingerAngles[last])
            return (last, fingerTurns[last]);
        var i = 0;
        // Stopping at the last pair keeps i + 1 in range.
        while (i < last - 1 && !(fingerAngles[i] <= pointerAngle && pointerAngle <= fingerAngles[i + 1]))
            i++;
        var span = fingerAngles[i + 1] - fingerAngles[i];
        // Two fingers at the same angle would otherwise divide by zero. With fingers at 60 and 84,
        // a pointer at 78 gives t = 18 / 24 = 0.75, so the second finger is chosen; turns of 350
        // and 10 with a linear blend give 350 + 20 * 0.75 = 365, which is 5°.
        var t = span == 0 ? 0 : Maths.Clamp01((pointerAngle - fingerAngles[i]) / span);
        var turn = fingerTurns[i] + Maths.AngleDelta(fingerTurns[i], fingerTurns[i + 1]) * blend.At(t);
        return (t >= 0.5f ? i + 1 : i, turn);
    }

    public void SetUpHand(HandWithNail hand)
    {
        _hand = hand;
        // This list is the hand's own copy from its SetUp, so finished fingers leaving nailFingers
        // do not shift the indices.
        _fingerSortByAngleAsc = hand.FingerSortByAngleASC;
        _angleFingersSortByAngleAsc = [.. _fingerSortByAngleAsc.Select(finger => AngleAround(fingerCenter.Position.XY, finger.Node.Position.XY))];
        _targetFinger = null;
        _targetFingerIndex = -1;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _originScale = pickScaleTransform.LocalScale.X;
        _originShadowAlpha = shadow?.Color.A ?? 0;
        (_homePosition, _homeRotation) = (Node.Position, Node.Rotation);
    }

    protected override void OnPointerPressed()
    {
        // With no level instance the pattern does not match, and the press goes through.
        if (LevelBase.instance is { IsAllowInteract: false })
            return;
        _isHeld = true;
        _tweenHome?.Kill();
        _dragOffset = Node.Position - Input.PointerInWorld.WithZ(Node.Position.Z);
        _depthOnPress = Node.Position.Z;
        // A release leaves the lock in place, so without this a press and release with no drag
        // between could cut the earlier nail.
        _targetFinger = null;
        _targetFingerIndex = -1;
        AnimatePickUp(_originScale * scalePickUp, 0);
        audioSource?.PlayOnce(sfxPickUp);
        Haptics.Play(hapticPickUp);
    }

    protected override void OnPointerDragged()
    {
        if (!_isHeld || LevelBase.instance is { IsAllowInteract: false } || _hand is null)
            return;
        var followed = Input.PointerInWorld + _dragOffset.XY;
        if (isClampPosition)
            followed = areaClampPosition.InWorld(isClampRelativeToViewport).Clamp(followed);
        // Where the tip would be with the clipper at the followed point, in its present rotation,
        // not where the easing has brought it.
        var tip = followed + (clipperTip.Position - Node.Position).XY;
        var depth = _depthOnPress;
        float angle;
        // The test uses the point before it is pulled onto the nail's line, so dragging far enough
        // sideways still breaks the lock.
        if (_targetFinger is { IsCliped: false } locked && locked.snapCollider.Contains(tip))
        {
            followed = OntoNailLine(locked, followed);
            depth = 0;
            angle = locked.Node.Angle;
        }
        else
        {
            _targetFinger = null;
            _targetFingerIndex = -1;
            var phi = AngleAround(_hand.FingerCenter.Position.XY, followed);
            var turns = _fingerSortByAngleAsc.Select(finger => finger.Node.Angle).ToArray();
            (var candidate, angle) = Aim(phi, _angleFingersSortByAngleAsc, turns, lerpRotateCurve);
            var finger = _fingerSortByAngleAsc[candidate];
            if (!finger.IsCliped && finger.snapCollider.Contains(tip))
            {
                _targetFinger = finger;
                _targetFingerIndex = candidate;
                followed = OntoNailLine(finger, followed);
                depth = 0;
                angle = finger.Node.Angle;
            }
        }

        // At 0.3 and a frame of 1/60 s this is 0.25; the clamp stops a long frame from
        // overshooting.
        var t = Maths.Clamp01(lerpPositionSpeed * 50 * GameTime.Delta);
        Node.Position += (followed.WithZ(depth) - Node.Position) * t;
        Node.Rotation = Rotation.Lerp(Node.Rotation, Rotation.FromAngle(angle + rotateAngleOffset), t);
    }

    protected override void OnPointerReleased()
    {
        // A press that was refused never set the flag, so its release neither cuts nor moves
        // anything.
        if (!_isHeld)
            return;
        _isHeld = false;
        // Measured from the tip's real position, which may still lag behind the pointer.
        if (_targetFinger is { IsCliped: false } finger && Vec2.Distance(clipperTip.Position.XY, finger.Node.Position.XY) < radiusAllowClip)
        {
            finger.ClipNailDirty();
            audioSource?.PlayOnce(sfxClipNail);
            Haptics.Play(hapticClipNail);
            vfxClipNail?.PlayAt(finger.Node.Position.XY);
        }
        AnimatePickUp(_originScale, _originShadowAlpha);
        _tweenHome?.Kill();
        _tweenHome = Tween.Sequence(this)
            .Join(Node.MoveTo(_homePosition, durationReturnHome))
            .Join(Node.RotateTo(_homeRotation, durationReturnHome));
    }

    /// <summary>
    /// Drops the sideways part of the point: for a nail at (2, 1) whose right is (1, 0), the point
    /// (2.3, 1.4) becomes (2.3, 1).
    /// </summary>
    private static Vec2 OntoNailLine(NailFinger finger, Vec2 point)
    {
        var along = finger.Node.Right.XY.Normalized;
        var origin = finger.Node.Position.XY;
        return origin + along * Vec2.Dot(point - origin, along);
    }

    private void AnimatePickUp(float scale, float shadowAlpha)
    {
        // A quick release can come before the lift ends; two running tweens would fight over the
        // same scale and alpha.
        _tweenPickUp?.Kill();
        var sequence = Tween.Sequence(this).Join(pickScaleTransform.ScaleTo(scale, durationTweenPickUp).Ease(easeTweemPickUp));
        if (shadow is not null)
            sequence.Join(shadow.FadeTo(shadowAlpha, durationTweenPickUp).Ease(easeTweemPickUp));
        _tweenPickUp = sequence;
    }
}
