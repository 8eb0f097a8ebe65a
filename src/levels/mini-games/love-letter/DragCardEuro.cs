/*
 * Press, drag and release make one gesture: the press stores an offset that the drag adds to the
 * pointer, and the release decides whether the card has found its place. IsBlocked switches the
 * whole gesture off until LvEventEuroSort clears it, once the paw has delivered the card. A good
 * release sets it again and invokes OnCheckWin, through which that level ends.
 */
namespace Alvenor;

/// <summary>The last card of the picture, which the paw brings in and the player lays in its place.</summary>
public sealed class DragCardEuro : PimEventTriggerBehaviour
{
    private const float PopTime = 0.15f, Floor = -3.5f;

    public required Node placeholder;
    public float dropDistance = 0.6f;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = (1.1f, 1.1f, 1);
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 3;
    public required Sound pickSfx, placeSfx;
    public required ParticleEmitter starPar;

    private Vec3 mOffset;

    public Callbacks OnCheckWin { get; } = [];
    public bool IsCorrect { get; private set; }
    public bool IsBlocked { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx);
        mOffset = Node.Position - (Vec3)Input.PointerInWorld;
        spriteRenderer.SortingOrder = ++World.Get<Pile>().maxLayer;
        Node.RotateTo(0, PopTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, PopTime).Ease(Ease.OutBounce);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var camera = Camera.Main;
        var (x, y) = Input.PointerInWorld + mOffset.XY;
        var half = camera.HalfWidth;
        // The limits hold the card's middle, not its edges, so part of it can still hang past the
        // side of the view.
        Node.Position = (Math.Clamp(x, camera.Node.X - half, camera.Node.X + half), Math.Clamp(y, Floor, camera.Node.Y + camera.Size), 0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, PopTime).Ease(Ease.OutBounce);
        // Each axis is tested alone, so the catching area is a square: at 0.6, a card off by 0.5
        // both ways is taken though it lies about 0.71 away, while one off by 0.7 sideways alone
        // is not.
        if (MathF.Abs(Node.X - placeholder.X) < dropDistance && MathF.Abs(Node.Y - placeholder.Y) < dropDistance)
        {
            Node.MoveTo(placeholder.Position, PopTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, PopTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            // Set before the callbacks run, so a listener already finds the card home and locked
            // while it is still gliding in.
            IsCorrect = IsBlocked = true;
            starPar.Play();
            OnCheckWin.Invoke();
        }
        else
        {
            spriteRenderer.SortingOrder = World.Get<Pile>().maxLayer;
            Node.RotateTo(Rng.Range(-15, 15), PopTime).Ease(Ease.OutBounce);
            IsCorrect = false;
        }
    }

    // Shared by every card of the level, and gone with it.
    private sealed class Pile
    {
        public int maxLayer = 38;
    }
}
