/*
 * Carries one leaf from where it lies to its place on the pool, swapping between a resting and a
 * carried look. EnableDuckWeed makes the leaf touchable and shows its place. A release near enough
 * locks the leaf there and raises OnCheckFinish; any other release leaves it where it was dropped,
 * back in its resting look and free to be picked again.
 */
namespace Alvenor;

/// <summary>A big lily leaf, carried onto its own place on the pool.</summary>
public sealed class DuckWeedBigLeafController : Component
{
    public required Node placeHolder;
    public required Node defaultObject;
    public required Node usingObject;
    public SpriteRenderer? tempSpriteRenderer;
    public SpriteRenderer[] spriteRenderersUsing = [];
    public SpriteRenderer[] spriteRenderersDefault = [];
    public required Collider2D coll2d;
    public Sound? pickSfx, dropSfx;
    public int minLayer = 5;
    public float dropDistance = 0.8f;
    private Vec3 mOffset;

    /// <summary>Shared by all leaves, so that the one picked last is drawn on top.</summary>
    private static int maxLayer = 20;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckFinish { get; } = [];

    protected override void OnCreated()
    {
        // The counter is static and outlives a level, so each leaf's creation puts it back to 20
        // rather than letting it climb from round to round.
        maxLayer = 20;
        this.Routes(MouseDown, MouseUp, MouseDrag);
    }

    public void EnableDuckWeed()
    {
        foreach (var renderer in spriteRenderersDefault)
            renderer.FadeTo(1, 0.5f);
        coll2d.Enabled = true;
        placeHolder.Active = true;
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        // The first leaf picked gets 21, the next 22, so each covers those picked before it.
        maxLayer++;
        SetLayer(maxLayer);
        defaultObject.Active = false;
        usingObject.Active = true;
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(dropSfx);
        // Depth is ignored, and a distance of exactly dropDistance is already a miss.
        if (Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) >= dropDistance)
        {
            usingObject.Active = false;
            defaultObject.Active = true;
            return;
        }
        usingObject.Active = true;
        defaultObject.Active = false;
        Node.MoveTo(placeHolder.Position.XY.WithZ(0), 0.15f).Ease(Ease.OutBounce);
        // Drops the leaf from its raised order to 5, below any leaf picked later.
        SetLayer(minLayer);
        // Both flags are set before the callbacks run, so listeners that read them see this leaf
        // as placed.
        IsBlocked = true;
        IsCorrect = true;
        OnCheckFinish.Invoke();
    }

    /// <summary>
    /// Sets both looks together, so swapping between them doesn't change what the leaf covers.
    /// </summary>
    private void SetLayer(int layer)
    {
        tempSpriteRenderer?.SortingOrder = layer;
        foreach (var renderer in spriteRenderersUsing.Concat(spriteRenderersDefault))
            renderer.SortingOrder = layer;
    }
}
