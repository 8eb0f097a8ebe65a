/*
 * Carries a part with the finger and judges where it is let go. MouseDown lifts it and stores
 * mOffset, MouseDrag follows the pointer by that offset, and MouseUp calls CheckItemPlacement,
 * which finds a place through Target and then either uses Snap and Lock or calls Miss. A subclass
 * can override the judging and reuse these helpers.
 */
namespace Alvenor;

/// <summary>A part of a piece of gear, dragged onto one of its places; some wait for another part to be in first.</summary>
public class HeroWeaponPartController : PimEventTriggerBehaviour
{
    public required Node[] placeholders;
    public HeroWeaponPartController? firstCorrectItem;
    public Vec3 sizeInit = Vec3.One;
    public Vec3 sizeIncrease = Vec3.All(1.1f);
    public Vec3 offsetVector;
    public Sound? pickSfx, placeSfx;
    /// <summary>
    /// When false, a placed part can be picked up again, and a later miss sets IsCorrect back to
    /// false.
    /// </summary>
    public bool blockOnCorrect = true;
    public int minLayer = 1;
    public float minAngle = -30, maxAngle = 30;
    public float dropDistance = 0.7f;
    public float minY = -5;
    protected Collider2D? coll2d;
    protected SpriteRenderer? spriteRenderer;
    protected Vec3 mOffset;

    /// <summary>Shared by all parts, so that the one touched last is drawn on top.</summary>
    protected static int maxLayer = 50;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; protected set; }

    protected override void OnCreated()
    {
        // The counter is static, so each part created resets it for all of them.
        maxLayer = 50;
        spriteRenderer = Node.Find<SpriteRenderer>();
        coll2d = Node.Find<Collider2D>();
    }

    public void PlaySoundAndVibrate(Sound? clip, HapticPattern hapticType)
    {
        AudioManager.PlaySFX(clip, 1);
        Haptics.Play(hapticType);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        // Pointer plus mOffset is the old position plus offsetVector: an offset of (0, 1, 0) lifts
        // the part one unit at the press and keeps that lead throughout the drag.
        mOffset = Node.Position - pointer + offsetVector;
        var (_, top) = ScreenEdges.World();
        var to = pointer + mOffset;
        // Taking -top.X as the left edge relies on a view centred on x = 0.
        Node.Position = new Vec3(Math.Clamp(to.X, -top.X, top.X), Math.Clamp(to.Y, minY, top.Y), Node.Position.Z + offsetVector.Z);
        maxLayer++;
        spriteRenderer?.SortingOrder = maxLayer;
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(Vec3.Zero, 0.2f);
        OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY, minY).WithZ(0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        CheckItemPlacement();
    }

    protected virtual void OnHandleMouseDown()
    {
    }

    public virtual void CheckItemPlacement()
    {
        var target = Target(_ => true);
        // Without a firstCorrectItem the second test is false and the part may go in at any time;
        // with one, even a drop right on the place misses until that part is correct.
        if (target is null || firstCorrectItem is { IsCorrect: false })
        {
            Miss();
            return;
        }
        // State and lock are settled before OnCheckWin, so its listeners see this part as correct.
        IsCorrect = true;
        Lock();
        Node.Angle = 0;
        Snap(target);
        OnCheckWin.Invoke();
    }

    public void EnablePart() => IsBlocked = false;

    public void DisablePart() => IsBlocked = true;

    /// <summary>
    /// Takes the first match in array order, not the nearest, and a distance of exactly
    /// dropDistance is already too far. Gives null when nothing fits.
    /// </summary>
    protected Node? Target(Func<Node, bool> allowed) =>
        placeholders.FirstOrDefault(place => allowed(place) && Vec2.Distance(place.Position.XY, Node.Position.XY) < dropDistance);

    protected void Snap(Node target)
    {
        Node.MoveTo(target.Position, 0.15f);
        Node.ScaleTo(sizeInit, 0.3f);
        // Drops the part from the shared counter's range, which starts at 50, down to its own
        // fixed layer, so that loose parts pass over it.
        spriteRenderer?.SortingOrder = minLayer;
    }

    protected void Lock()
    {
        if (!blockOnCorrect)
            return;
        // With the collider off, the placed part no longer catches presses meant for parts near
        // it.
        coll2d?.Enabled = false;
        IsBlocked = true;
    }

    protected void Miss()
    {
        Node.ScaleTo(sizeInit, 0.3f);
        Node.RotateTo(new Vec3(0, 0, Rng.Range(minAngle, maxAngle)), 0.3f);
        IsCorrect = false;
    }
}
