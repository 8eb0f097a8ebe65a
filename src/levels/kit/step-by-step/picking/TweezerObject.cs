using System.Diagnostics.CodeAnalysis;

namespace Fennick;

/// <summary>A small thing for <see cref="Tweezers"/>. Let go near one of its points it settles; otherwise it goes back.</summary>
public class TweezerObject : XarBehaviour
{
    private const float MoveTime = 0.3f;
    private const float GripVolume = 0.7f;

    /// <summary>Left out, these are found on or under the node.</summary>
    public Collider2D col = null!;
    public SpriteRenderer sprite = null!;

    public int orderOnContact;
    public int orderOnUnContact;
    public int orderOnSnap;
    public bool canSnap;
    public bool isSnap;

    /// <summary>Tried in order. They are neither asked whether they are free nor marked as taken.</summary>
    public List<SnapPoint> snapPos = [];

    /// <summary>A squared length.</summary>
    public float distanceToSnap = 0.25f;

    public Callbacks onSnap = [];
    public AudioData snapSound;
    public bool moveBackByLocalPos;
    public bool moveBackInstantly;

    protected Tween? moveTween;
    private Tweezers? _currentTweezers;
    private Node? _initParent;
    private Rotation _initRotation;
    private RestPlace _initPos;
    private Vec3 scaleBeforeContact;

    public Collider2D Col => col ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
    public bool IsSnap => isSnap;
    public Callbacks OnSnapEvent => onSnap;
    public bool IsContact => _currentTweezers.IsAlive();

    public virtual void Activate() => Col.Enabled = true;
    public virtual void DeActivate() => Col.Enabled = false;

    public virtual void ContactToTweezer(Tweezers tweezers)
    {
        _currentTweezers = tweezers;
        scaleBeforeContact = Node.LocalScale;
        Node.SetParent(tweezers.ContactPoint);
        moveTween?.Kill();
        moveTween = Node.LocalMoveTo(Vec3.Zero, MoveTime);
        sprite.SortingOrder = orderOnContact;
        Haptics.Play(HapticPattern.LightImpact);
        // Without a motor, as on a desktop, the grip would be silent.
        AudioManager.PlaySFX(Sounds.Pick, GripVolume);
    }

    public virtual void UnContactFromTweezer()
    {
        Node.SetParent(_initParent);

        // The tweezers shrink as they are let go, and would leave it smaller after every try.
        if (IsContact)
            Node.LocalScale = scaleBeforeContact;
        if (canSnap && !isSnap && NearSnapPos(out var point))
        {
            OnSnap(point);
        }
        else
        {
            sprite.SortingOrder = orderOnUnContact;
            Node.Rotation = _initRotation;
            MoveBack();
        }
        _currentTweezers = null;
    }

    public virtual void OnSnap(SnapPoint point)
    {
        Haptics.Play(HapticPattern.SoftImpact);
        snapSound.Play();
        isSnap = true;
        Node.SetParent(point);
        moveTween?.Kill();
        moveTween = Node.MoveTo(point.Node.Position, MoveTime);
        sprite.SortingOrder = orderOnSnap;
        Col.Enabled = false;
        onSnap.Invoke();
    }

    public bool NearSnapPos([NotNullWhen(true)] out SnapPoint? point)
    {
        point = snapPos.Find(candidate => DistanceToInSqrVec2(candidate.Node) <= distanceToSnap);
        return point is not null;
    }

    public void MoveBack()
    {
        moveTween?.Kill();
        moveTween = _initPos.Return(Node, MoveTime);
        if (moveBackInstantly)
            moveTween.Complete();
    }

    protected virtual void OnStart() { }

    protected override void OnCreated()
    {
        col = Col;
        sprite ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
    }

    protected override void OnFirstFrame()
    {
        (_initParent, _initRotation, _initPos) = (Node.Parent, Node.Rotation, RestPlace.Of(Node, moveBackByLocalPos));
        OnStart();
    }
}
