/*
 * Keeps one draggable emblem's home pose and judges each drop against it. SetUp must run while the
 * emblem still stands at home, because it reads the pose there; FlagToPaint calls it just before
 * scattering the emblem. From then on the drag callbacks drive everything, and FlagToPaint reads
 * IsFlagSatify to decide whether the flag is done.
 */
namespace Vantosh.Levels.PaintFlag;

/// <summary>An emblem of a flag, scattered at the start: dropped near its home spot it settles there.</summary>
public sealed class FlagIcon : Component
{
    public required DraggableObject draggable;
    public Vec2 flagIconDeltaRotationRandomRange = (0, 360);
    public float flagSatifyDistance = 0.1f;
    public float flagIconScaleMulOnDrag = 1.5f;
    public float durationTweenDragFlag = 0.2f;
    public Ease easeTweenDragFlag = Ease.OutQuad;

    private Tween? _tweenFlagDragging;
    private Vec3 _originLocalScale;
    private float _originLocalRotationZ;
    private Vec2 _originLocalPosition;

    public bool IsFlagSatify { get; private set; }

    /// <summary>Where the emblem belongs, in the flag's space.</summary>
    public Vec2 HomeLocalPosition => _originLocalPosition;

    public void SetUp()
    {
        _originLocalScale = Node.LocalScale;
        _originLocalRotationZ = Node.LocalAngle;
        _originLocalPosition = Node.LocalPosition.XY;
        draggable.OnStartDrag.Add(OnStartDrag);
        draggable.OnEndDrag.Add(OnEndDrag);
    }

    private void OnStartDrag()
    {
        // The last tween is killed first, so that two tweens never pull on the scale and angle at
        // once.
        _tweenFlagDragging?.Kill();
        _tweenFlagDragging = Animate(_originLocalScale * flagIconScaleMulOnDrag, _originLocalRotationZ);
        IsFlagSatify = false;
    }

    private void OnEndDrag()
    {
        _tweenFlagDragging?.Kill();
        // The test is strict: with a reach of 0.35, a drop 0.3 away settles and one exactly 0.35
        // away does not.
        if (Vec2.Distance(Node.LocalPosition.XY, _originLocalPosition) < flagSatifyDistance)
        {
            IsFlagSatify = true;
            _tweenFlagDragging = Animate(_originLocalScale, _originLocalRotationZ)
                .Join(Node.LocalMoveTo(_originLocalPosition.WithZ(0), durationTweenDragFlag).Ease(easeTweenDragFlag));
            return;
        }
        IsFlagSatify = false;
        // The turn is added to the home angle, not to the present one, so repeated misses do not
        // add up.
        var turn = Rng.Range(flagIconDeltaRotationRandomRange.X, flagIconDeltaRotationRandomRange.Y);
        _tweenFlagDragging = Animate(_originLocalScale, _originLocalRotationZ + turn);
    }

    private TweenSequence Animate(Vec3 scale, float angle) => Tween.Sequence(this)
        .Join(Node.ScaleTo(scale, durationTweenDragFlag).Ease(easeTweenDragFlag))
        .Join(Node.LocalRotateTo((0, 0, angle), durationTweenDragFlag, Turn.Shortest).Ease(easeTweenDragFlag));
}
