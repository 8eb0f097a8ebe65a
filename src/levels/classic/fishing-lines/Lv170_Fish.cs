/*
 * Carries the fish through a turn: still on the boat, hanging from its lines, then eaten or lost.
 * OnInit places it without gravity, each hook ties a line to it, and the hang zone then sets it
 * swinging. Touching the cat or the water ends the turn through Level170, whose OnReset hides the
 * fish and undoes what the turn changed.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Marks the water.</summary>
public sealed class Lv170_DeadZone : Component;

/// <summary>Marks where the fish goes over the side.</summary>
public sealed class Lv170_HangZone : Component;

/// <summary>The one fish, used again in every turn.</summary>
public sealed class Lv170_Fish : Component
{
    public const int minLayer = -73, maxLayer = 1;
    public static readonly Vec2 Nose = (0, 0.4f);

    public required Body2D rb;
    public required SpriteRenderer spriteRenderer;

    /// <summary>What its nose points at while it hangs.</summary>
    public required Lv170_Hook hook;

    private readonly List<HingeJoint> hingeJoints = [];
    /// <summary>
    /// Set at the first touch of cat or water and cleared by OnInit, so a turn has one outcome even
    /// if the fish touches both.
    /// </summary>
    private bool isGone;

    public bool isHanging { get; private set; }

    /// <summary>
    /// Called once for each hook, so the fish holds as many joints as there are lines, all at its
    /// nose.
    /// </summary>
    public void ConnectLastRope(Body2D body) =>
        hingeJoints.Add(Node.Add(new HingeJoint { Connected = body, Anchor = Nose, ConnectedAnchor = Vec2.Zero }));

    public void OnInit()
    {
        (Node.Active, Node.LocalPosition, rb.GravityScale, isGone) = (true, Vec3.Zero, 0, false);
        rb.Stop();
    }

    public void OnReset()
    {
        (isHanging, Node.Active, rb.Kind) = (false, false, BodyKind.Dynamic);
        (spriteRenderer.SortingOrder, spriteRenderer.Color, Node.LocalScale, Node.Angle) = (minLayer, Color.White, Vec3.One, 0);
        // The joints sit on the fish, which outlives the turn; left in place they would pile up
        // with those of the next lines.
        hingeJoints.ForEach(joint => joint.Destroy());
        hingeJoints.Clear();
    }

    public void OnHang()
    {
        (isHanging, spriteRenderer.SortingOrder, rb.GravityScale) = (true, maxLayer, 1);
        rb.AddForce((1500, 0));
    }

    protected override void OnFrame()
    {
        // Only the picture turns: turning the body would wrench its lines.
        if (isHanging && hook.Node.XY != Node.XY)
            spriteRenderer.Node.Up = hook.Node.XY - Node.XY;
    }

    protected override void OnTriggerStayed(Collider2D other)
    {
        // Waits for a first joint, so the fish can't drop before it is tied. This runs again while
        // the zone is touched, and isHanging keeps the push in OnHang to a single one.
        if (!isHanging && hingeJoints.Count > 0 && other.Node.Find<Lv170_HangZone>() is not null)
            OnHang();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isGone)
            return;

        if (other.Node.Find<Lv170_Cat>() is { } cat)
        {
            isGone = true;
            BeEaten(cat, other.Bounds.Center.XY);
        }
        else if (other.Node.Find<Lv170_DeadZone>() is not null)
        {
            isGone = true;
            Level170.Instance.OnDropMiss();
        }
    }

    private void BeEaten(Lv170_Cat cat, Vec2 mouth)
    {
        cat.Eat();
        Level170.Instance.OnEat();
        // A kinematic body ignores gravity and the pull of its joints, which would otherwise fight
        // the move to the mouth. OnReset makes it dynamic again.
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        Node.MoveTo(mouth, 0.2f).Linear();
        Node.ScaleTo(0, 0.25f).Linear();
        spriteRenderer.FadeTo(0, 0.25f).Linear().OnComplete(Level170.Instance.eatSpx.Play);
    }
}
