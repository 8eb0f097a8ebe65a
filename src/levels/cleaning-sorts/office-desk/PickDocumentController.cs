/*
 * A tap runs one chain of tweens: the paper turns upright and grows, flies to endPos, then hides
 * its node and invokes OnPickDocument. IsFinish is already true when the chain starts, so a
 * listener that checks it across several papers also counts those still in flight.
 */
namespace Alvenor;

/// <summary>A loose paper on the desk: tapped, it straightens, grows and is thrown into the bin, unless something lies on it.</summary>
public sealed class PickDocumentController : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2d;
    public required Sound pickSfx, throwSfx;
    public required Vec2 endPos;
    public required Vec2 sizeIncrease;
    public float durationMove = 0.45f, durationScale = 0.25f;

    private int layer;

    public Callbacks OnPickDocument { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsFinish { get; private set; }

    protected override void OnFirstFrame()
    {
        layer = Layers.Mask("Alvenor");
        Node.Angle = Rng.Range(-40, 40);
    }

    public void MouseDown()
    {
        if (IsBlocked || coll2d.Overlapping(layer, triggers: true).Count > 0)
            return;
        spriteRenderer.SortingOrder = 99;
        // Set before the tweens start, so that a second tap during the throw cannot start the
        // chain again.
        IsBlocked = true;
        IsFinish = true;
        AudioManager.PlaySFX(pickSfx);
        Node.RotateTo(0, durationScale);
        Node.ScaleTo(new Vec3(sizeIncrease.X, sizeIncrease.Y, 0), durationScale).OnComplete(() =>
        {
            AudioManager.PlaySFX(throwSfx);
            Node.MoveTo(endPos.WithZ(0), durationMove).OnComplete(() =>
            {
                Node.Active = false;
                OnPickDocument.Invoke();
            });
        });
    }
}
