/*
 * Lets the player drag a piece of the crab and drop it on its placeholder. A press lifts and
 * enlarges the piece, a drag moves it, and a release measures how far it lies from its place. A
 * hit settles it there and invokes OnCheckWin, through which NewLevel53 asks whether the whole
 * crab is laid. The level sets IsBlocked to shut out further input.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A piece of the crab.</summary>
public sealed class KingCrabPath : Component
{
    public bool IsCorrect { get; set; }
}

/// <summary>Carries a piece above the finger, and snaps it into its own place.</summary>
public sealed class KingCrabPathControllers : Component
{
    private const float SettleTime = 0.15f;
    private const float Lift = 0.4f;
    private const float LowestY = -3.8f;

    public required KingCrabPath item;
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;
    public required float dropDistance;
    public required Vec3 sizeInit, sizeIncrease;
    public required Sound placeSfx, pickSfx;

    /// <summary>The sorting order of a placed piece.</summary>
    public int minLayer = 1;

    private Vec2 mOffset;

    public Callbacks OnCheckWin { get; } = [];
    public bool IsBlocked { get; set; }

    private static float RandomTilt => Rng.Range(-10, 10);

    public void MouseDown()
    {
        if (IsBlocked)
            return;

        // Taken before the piece is raised, so the offset holds the lift once and the first drag
        // doesn't make the piece jump.
        mOffset = item.Node.XY - Input.PointerInWorld + (0, Lift);
        item.Node.Y += Lift;
        spriteRenderer.SortingOrder = ++World.Get<Pile>().maxLayer;
        Answer(pickSfx, sizeIncrease, angle: 0);
    }

    public void MouseDrag()
    {
        var view = Camera.Main.View;
        if (!IsBlocked)
            item.Node.XY = Rect.FromCorners((view.Left, LowestY), view.Max).Clamp(Input.PointerInWorld + mOffset);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;

        // Judged afresh on each release, so a placed piece that is taken away again stops
        // counting. The distance must be under dropDistance: exactly 0.45 is a miss.
        item.IsCorrect = Vec2.Distance(item.Node.XY, placeholder.XY) < dropDistance;
        Answer(placeSfx, sizeInit, item.IsCorrect ? 0 : RandomTilt);
        if (!item.IsCorrect)
        {
            // Let go on the place of another piece: the player meant it for that one.
            if (((NewLevel53)LevelBase.instance).IsOnAnotherPlace(this))
                Refusal.Play(item.Node);
            return;
        }

        // The check doesn't wait for this move, as it reads IsCorrect and not the position.
        item.Node.MoveTo(placeholder.XY, SettleTime).Ease(Ease.OutBounce);
        spriteRenderer.SortingOrder = minLayer;
        OnCheckWin.Invoke();
    }

    protected override void OnFirstFrame() => (World.Get<Pile>().maxLayer, item.Node.Angle) = (25, RandomTilt);
    protected override void OnPointerPressed() => MouseDown();
    protected override void OnPointerDragged() => MouseDrag();
    protected override void OnPointerReleased() => MouseUp();

    private void Answer(Sound sound, Vec3 size, float angle)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(sound);
        item.Node.ScaleTo(size, SettleTime).Ease(Ease.OutBounce);
        item.Node.RotateTo(angle, SettleTime).Ease(Ease.OutBounce);
    }

    /// <summary>
    /// One counter for the pieces together: from 25 the first pick gets order 26, the next 27, so
    /// the latest lies on top.
    /// </summary>
    private sealed class Pile
    {
        public int maxLayer;
    }
}
