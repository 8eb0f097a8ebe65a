/*
 * Lets the player drag a loose candy and tells the level when it is picked up and put down. A
 * press lifts it above the rest and starts a shake, a drag moves it and sets the glow by overlap,
 * and a release ends the shake. IsBlocked stops all three. The trays set IsDone, and the level
 * answers the two callbacks.
 */
namespace Alvenor;

/// <summary>A loose candy, sorted into a tray of its own kind; one lying on another glows red.</summary>
public sealed class HalloweenCandyController : Component
{
    public CandyType candyType;
    public required Collider2D coll2d;
    public required SpriteRenderer candySprite;
    public required SpriteRenderer outLineSprite;
    public Sound? pickSfx, placeSfx;
    public Vec3 offsetVector;
    public float minY = -5;
    private int candyLayer;
    private Vec3 mOffset;

    /// <summary>Shared by the loose and the thrown candies, so that the one picked last is drawn on top.</summary>
    public static int maxLayer = 55;

    public CandyType CandyType => candyType;
    public Collider2D CandyColl2D => coll2d;

    public bool IsBlocked { get; set; }
    public bool IsDone { get; set; }

    public Callbacks<HalloweenCandyController> OnPickCandy { get; } = [];
    public Callbacks<HalloweenCandyController> OnPlaceCandy { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    protected override void OnFirstFrame()
    {
        // The counter is static and outlives a level, so it starts again from 55 here.
        maxLayer = 55;
        candyLayer = Layers.Mask("Alvenor");
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        var pointer = ScreenEdges.PointerWorld();
        mOffset = Node.Position - pointer + offsetVector;
        var (_, top) = ScreenEdges.World();
        var to = pointer + mOffset;
        Node.Position = new Vec3(Math.Clamp(to.X, -top.X, top.X), Math.Clamp(to.Y, -top.Y, top.Y), 0);
        // A step of 4 leaves room for the glow just under its own candy and still above the one
        // picked before: from 55 the candy gets 59 and its glow 58, the next gets 63 and 62.
        maxLayer += 4;
        candySprite.SortingOrder = maxLayer;
        outLineSprite.SortingOrder = maxLayer - 1;
        Node.ShakeRotation(new Vec3(0, 0, 5), 0.5f, 5, 90, fadeOut: false);
        OnPickCandy.Invoke(this);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY, minY).WithZ(0);
        if (IsCollideWithOther())
            ActiveOutLine();
        else
            DeactiveOutLine();
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx, 1);
        Node.KillTweens();
        // The shake does not fade out, so a candy let go in the middle of it would stay tilted
        // without this.
        Node.LocalEuler = Vec3.Zero;
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlaceCandy.Invoke(this);
    }

    public bool IsCollideWithOther() => coll2d.Overlapping(candyLayer).Any(other => other != coll2d);

    public void ActiveOutLine()
    {
        // Dragging calls this over and over; returning here keeps the pulse going instead of
        // restarting it from clear.
        if (outLineSprite.Node.Active)
            return;
        outLineSprite.Node.Active = true;
        outLineSprite.KillTweens();
        outLineSprite.Color = outLineSprite.Color.WithAlpha(0);
        outLineSprite.FadeTo(1, 0.5f).Forever(LoopMode.Yoyo);
    }

    public void DeactiveOutLine()
    {
        if (!outLineSprite.Node.Active)
            return;
        outLineSprite.Node.Active = false;
        outLineSprite.KillTweens();
    }
}
