/*
 * Carries a stacked piece under the finger and keeps a running record of what it touches, from
 * which the level judges the win. A press takes the piece out of physics as a kinematic trigger,
 * drags set its position directly, and release hands it back to gravity unless it is on the floor.
 * Trigger and contact events both feed the same touch list, so it stays current in either state.
 * The level's shared IsMouseDown lets one piece be handled at a time.
 */
namespace Orvick.Quorrel.Piece;

/// <summary>A piece of the stack: carried as a trigger, and dropped to fall and rest on what lies below.</summary>
public sealed class Piece : PellinUnit
{
    private const float SizeTime = 0.15f, JumpTime = 0.05f, Lift = 0.25f;

    /// <summary>The pieces it touches when solved.</summary>
    public List<Piece> targets = [];
    public required Body2D rb;
    public required Collider2D collider2D;
    public required SpriteRenderer spriteRenderer;
    public Vec3 sizeInit = Vec3.One, sizePickUp = Vec3.All(1.1f);

    /// <summary>The pieces it touches now.</summary>
    public readonly List<Piece> pieces = [];
    public int layer;
    public Vec3 offset;

    /// <summary>Half its width and height, by which it is kept inside the carrying area.</summary>
    public float widthOffset, heightOffset;
    public bool isOnGround;

    /// <summary>This piece is the one in hand: a press that was turned away neither moves nor drops it.</summary>
    private bool isCarried;

    /// <summary>The sorting order of a carried piece, above every other.</summary>
    public static int MaxLayer
    {
        get => World.Get<CarriedLayer>().Value;
        set => World.Get<CarriedLayer>().Value = value;
    }

    /// <summary>
    /// Level126 adds this to the half height of what lies below to place the piece's centre; a ring
    /// 0.5 high gives 0.25.
    /// </summary>
    public float OffsetHeight => collider2D.Bounds.Size.Y / 2;

    private static Level126 Level => Level126.Instance;

    /// <summary>
    /// Expects one or two targets: an end piece has one neighbour, an inner piece two. Touches are
    /// listed in the order they happened, so two are compared both ways round.
    /// </summary>
    public bool CheckWin()
    {
        if (pieces.Count != targets.Count || isOnGround)
            return false;
        if (MathF.Abs(Node.X - Level.OriginX) > Level.offset)
            return false;
        if (targets.Count == 1)
            return pieces[0] == targets[0];
        return (pieces[0] == targets[0] && pieces[1] == targets[1]) || (pieces[0] == targets[1] && pieces[1] == targets[0]);
    }

    public void AddTarget(Piece piece)
    {
        // Kept once however often a touch is reported, since the win check compares counts.
        if (!pieces.Contains(piece))
            pieces.Add(piece);
    }

    public void RemoveTarget(Piece piece) => pieces.Remove(piece);

    public void PickUpPiece()
    {
        isCarried = true;
        AudioManager.PlaySFX(Level.pickUpSpx, 0.5f);
        spriteRenderer.SortingOrder = MaxLayer;
        rb.IsKinematic = true;
        collider2D.IsTrigger = true;
        Node.ScaleTo(sizePickUp, SizeTime).Linear();
        var pointer = PellinUtilities.GetMouseWorldPos(Node.Z);
        // Keeps the gap between finger and piece, plus the lift, so the piece doesn't jump to
        // centre on the finger: pressed 0.1 below its middle, it rides 0.35 above.
        offset = Node.Position - pointer + (0, Lift, 0);
        Node.MoveTo(pointer + offset, JumpTime).Linear();
    }

    public void DropPiece()
    {
        isCarried = false;
        AudioManager.PlaySFX(Level.dropSpx, 0.5f);
        spriteRenderer.SortingOrder = layer;
        rb.Velocity = Vec2.Zero;
        // Over the floor it stays a kinematic trigger and rests where it was let go.
        if (!isOnGround)
        {
            rb.GravityScale = 1;
            rb.IsKinematic = false;
            collider2D.IsTrigger = false;
        }
        // The press is released only once the piece is back to size, which holds off both the next
        // pick and the level's win check until then.
        Node.ScaleTo(sizeInit, SizeTime).Linear().OnComplete(() => Level.IsMouseDown = false);
    }

    protected override void OnCreated()
    {
        layer = spriteRenderer.SortingOrder;
        var size = spriteRenderer.Sprite!.Size;
        if (widthOffset < size.X)
            widthOffset = size.X / 2;
        if (heightOffset < size.Y)
            heightOffset = size.Y / 2;
    }

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked || Level.IsMouseDown)
            return;
        Level.IsMouseDown = true;
        Haptics.Play(HapticPattern.MediumImpact);
        PickUpPiece();
    }

    protected override void OnPointerDragged()
    {
        if (Level.IsBlocked || !isCarried)
            return;
        var p = PellinUtilities.GetMouseWorldPos(Node.Z) + offset;
        // At or below the floor line the piece sits on that line and ignores sideways movement.
        if (p.Y <= Level.minY)
        {
            Node.Position = (Node.X, Level.minY, Node.Z);
            return;
        }
        var top = Camera.Main.Size;
        Node.Position = (
            Maths.Clamp(p.X, Level.minX + widthOffset, Level.maxX - widthOffset),
            Maths.Clamp(p.Y, Level.minY + heightOffset, top - heightOffset),
            offset.Z);
    }

    protected override void OnPointerReleased()
    {
        if (Level.IsBlocked || !isCarried)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        DropPiece();
    }

    protected override void OnTriggerEntered(Collider2D other) => Touch(other, true);

    protected override void OnTriggerExited(Collider2D other) => Touch(other, false);

    protected override void OnContactBegan(Contact2D contact) => Touch(contact.Other, true);

    protected override void OnContactEnded(Contact2D contact) => Touch(contact.Other, false);

    private void Touch(Collider2D other, bool touching)
    {
        // The floor sets a flag instead of joining the list, and that flag alone rules out a win.
        if (PellinCache<Ground>.GetCol2D(other) is not null)
            isOnGround = touching;
        else if (PellinCache<Piece>.GetCol2D(other) is { } piece && piece != this)
        {
            if (touching)
                AddTarget(piece);
            else
                RemoveTarget(piece);
        }
    }

    /// <summary>The carried order, for the one level that is open.</summary>
    private sealed class CarriedLayer
    {
        /// <summary>
        /// Stands until the level's first frame sets it from the piece count; six pieces give 11.
        /// </summary>
        public int Value { get; set; } = 20;
    }
}
