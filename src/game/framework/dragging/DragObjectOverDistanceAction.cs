namespace Quorrel.Game;

/// <summary>
/// A drag whose drop is good or bad by its distance from a target, or else from where it stood when it was enabled.
/// A good drop can let a body fall or throw it; a bad one leaves it lying.
/// </summary>
public class DragObjectOverDistanceAction : DragObject2D
{
    public Node? target;
    public float distance = 1;

    /// <summary>With this and <see cref="checksEqual"/> both off, the test is for being nearer than the distance.</summary>
    public bool checksGreater = true;
    public bool checksEqual = true;

    /// <summary>When off, every drop is good and no list is raised.</summary>
    public bool checkDistance = true;
    public bool checkOnEnable = true;

    public bool useScale = true;
    public float scaleOnDrag = 1.1f;
    public float scaleOnDrop = 1;

    public Sound[] acOnDrag = [];
    public Sound[] acOnDropFalse = [];
    public Sound[] acOnDropTrue = [];

    /// <summary>Switched off during the drag.</summary>
    public Collider2D? col;
    public bool disableColOnDropTrue = true;

    public Body2D? rb;
    public bool isKinematicOnDrag = true;
    public bool isDynamicOnDropTrue = true;
    public bool useThrow = true;

    /// <summary>The speed of a throw. Only its direction comes from the drag.</summary>
    public float throwMultiplier = 2;

    private Vec2 throwVelocity;
    private Tween? twnScale;

    public Callbacks actionTrue { get; } = [];
    public Callbacks actionFalse { get; } = [];

    /// <summary>
    /// Raised once ever, when the test first passes in mid-drag. Only an object with <see cref="rb"/> tests then.
    /// </summary>
    public Callbacks actionTrueDrag { get; } = [];

    /// <summary>Raised on every frame of a drag until <see cref="actionTrueDrag"/> has been.</summary>
    public Callbacks actionFalseDrag { get; } = [];

    public bool isTrueDragInvoked { get; private set; }
    public Vec3 originalPosition { get; private set; }

    public bool Check() => Check(target, actionTrue, actionFalse);

    public bool Check(Node? target, Callbacks? actionTrue, Callbacks? actionFalse)
    {
        if (!checkDistance)
            return true;
        var gap = Node.Position - (target.OrNull()?.Position ?? originalPosition);
        var passes = DistanceTest.Passes(gap, distance, checksGreater, checksEqual);
        (passes ? actionTrue : actionFalse)?.Invoke();
        return passes;
    }

    public override void OnDragStart()
    {
        base.OnDragStart();
        AudioManager.PlaySFX(acOnDrag);
        col?.Enabled = false;
        if (rb.IsAlive() && isKinematicOnDrag)
        {
            rb.Kind = BodyKind.Kinematic;

            // Caught in flight, it would otherwise drift off for ever after a bad drop.
            rb.Stop();
        }
        Resize(scaleOnDrag, 0.1f);
    }

    public override void OnDrag(Vec3 direction)
    {
        if (!rb.IsAlive())
            return;
        if (direction.Normalized != Vec3.Zero)
            throwVelocity = direction.Normalized.XY * throwMultiplier;
        if (!isTrueDragInvoked)
            isTrueDragInvoked = Check(target, actionTrueDrag, actionFalseDrag);
    }

    public override void OnDragStop()
    {
        base.OnDragStop();
        var isGood = Check();
        col?.Enabled = !(isGood && disableColOnDropTrue);
        if (isGood && rb.IsAlive() && isDynamicOnDropTrue)
        {
            rb.Kind = BodyKind.Dynamic;
            if (useThrow)
                rb.Velocity = throwVelocity;
        }
        AudioManager.PlaySFX(isGood ? acOnDropTrue : acOnDropFalse);
        Resize(scaleOnDrop, 0.15f);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        originalPosition = Node.Position;
        if (checkOnEnable)
            Check();
    }

    private void Resize(float scale, float seconds)
    {
        if (!useScale)
            return;
        twnScale?.Kill();
        twnScale = Node.ScaleTo(scale, seconds);
    }
}
