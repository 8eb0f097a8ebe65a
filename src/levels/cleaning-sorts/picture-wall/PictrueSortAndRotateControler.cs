namespace Alvenor;

/// <summary>
/// A framed picture: dragged onto its hook it hangs there crooked, and is then turned by the finger until it hangs straight.
/// Let go anywhere else, it drops to the floor.
/// </summary>
public sealed class PictrueSortAndRotateControler : Component
{
    /// <summary>
    /// How far from upright a released picture may lie, as the sine of half its angle: about 6 degrees, a few fingertips'
    /// width at its side, from which it settles straight. Two degrees asked the finger to stop within a few pixels.
    /// </summary>
    public const float UprightTolerance = 0.052f;

    /// <summary>The lowest a carried picture's middle may go.</summary>
    private const float LowestY = -6.5f;

    public required Node placeHolder;
    public Sound? pickSfx, placeSfx, correctSfx, collideSfx;
    public float increaeSize = 1.1f;
    public bool isAllowRotate;
    public int minLayer = 1;
    public float dropDistance = 0.8f;
    public float tarGetAngle = 15;

    /// <summary>The share of its hung size at which it lies off its hook; it takes its full size on its hook.</summary>
    public float lyingScale = 1;

    private Vec2 sizeInit;
    private Body2D rb = null!;
    private SpriteRenderer sprite = null!;
    private Collider2D coll2d = null!;
    private Vec3 mOffset;
    private Vec3 screenPos;
    private float angleOffset;

    public bool IsBlock { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    /// <summary>Whether it hangs on its hook the right way up, judged from where it is.</summary>
    public bool IsHungStraight =>
        IsCorrect && SortDrag.Within(Node, placeHolder, dropDistance) && IsUpright(Node.Angle);

    private static int layer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    protected override void OnCreated() => Node.RouteTo(MouseDown, MouseDrag, MouseUp);

    protected override void OnFirstFrame()
    {
        rb = Node.Get<Body2D>();
        sprite = Node.Get<SpriteRenderer>();
        coll2d = Node.Get<Collider2D>();
        sizeInit = Node.LocalScale.XY;
        Node.LocalScale = new Vec3(sizeInit.X * lyingScale, sizeInit.Y * lyingScale, 1);
    }

    /// <summary>Whether a picture at this angle counts as upright: a full turn back counts as well as none.</summary>
    public static bool IsUpright(float degrees) => MathF.Abs(MathF.Sin(degrees * Maths.ToRadians / 2)) <= UprightTolerance;

    public void MouseDown()
    {
        if (IsBlock)
            return;
        if (isAllowRotate)
        {
            screenPos = Camera.Main.WorldToScreen(Node.Position);
            angleOffset = Node.Angle - PointerAngle();
        }
        else
        {
            sprite.SortingOrder = ++layer;
            Hold();
            mOffset = Node.Position - ScreenEdges.PointerWorld();
            Node.ScaleTo(new Vec3(sizeInit.X * increaeSize, sizeInit.Y * increaeSize, 0), 0.3f);
            Node.RotateTo(0, 0.3f);
        }
        SortDrag.Answer(pickSfx);
    }

    public void MouseDrag()
    {
        if (IsBlock)
            return;
        if (isAllowRotate)
        {
            Node.Angle = PointerAngle() + angleOffset;
            return;
        }
        Hold();
        Node.Position = SortDrag.DragClamp(ScreenEdges.PointerWorld() + mOffset, LowestY);
    }

    public void MouseUp()
    {
        if (IsBlock)
            return;
        SortDrag.Answer(placeSfx);
        if (isAllowRotate)
        {
            if (!IsUpright(Node.Angle))
                return;
            IsBlock = true;
            AudioManager.PlaySFX(correctSfx, 1);
            coll2d.Enabled = false;
            IsCorrect = true;
            Node.Angle = 0;
            OnCheckWin.Invoke();
            return;
        }
        if (SortDrag.Within(Node, placeHolder, dropDistance))
        {
            Node.ScaleTo(new Vec3(sizeInit.X, sizeInit.Y, 0), 0.3f);
            sprite.SortingOrder = minLayer;
            Hold();
            Node.MoveTo(placeHolder.Position with { Z = 0 }, 0.3f);
            isAllowRotate = true;
            Node.RotateTo(tarGetAngle, 0.3f);
            return;
        }
        Node.ScaleTo(new Vec3(sizeInit.X * lyingScale, sizeInit.Y * lyingScale, 0), 0.3f);
        rb.Velocity = Vec2.Zero;
        rb.IsKinematic = false;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name == "Bottom")
            AudioManager.PlaySFX(collideSfx, 1);
    }

    /// <summary>Stops the picture where it is and takes it out of the fall.</summary>
    private void Hold()
    {
        rb.Angle = 0;
        rb.Stop();
        rb.IsKinematic = true;
    }

    /// <summary>The pointer's angle around the picture's middle on the screen, in degrees.</summary>
    private float PointerAngle()
    {
        var arm = Input.Pointer - screenPos.XY;
        return MathF.Atan2(arm.Y, arm.X) * Maths.ToDegrees;
    }

    /// <summary>The pictures' top sorting order, 25 at first and never reset, as a player's eye would not notice.</summary>
    private sealed class Layer
    {
        public int Value = 25;
    }
}
