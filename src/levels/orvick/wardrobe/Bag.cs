/*
 * Turns each accepted press into one Level295.SpawnItem call and a short bounce; once nothing is
 * left to spawn, the level clears CanTap and shrinks the bag away.
 */
namespace Orvick.Campain.Wardrobe;

/// <summary>The laundry bag: each tap lets out one thing.</summary>
public sealed class Bag : PellinDraggable
{
    private const float PunchSeconds = 0.05f;

    public required SpriteRenderer spriteRenderer;
    public bool CanTap = true;
    public Vec3 sizeClick = Vec3.All(0.9f);

    public override void MouseDown(PointerEvent eventData)
    {
        base.MouseDown(eventData);
        var level = Level295.Ins;
        if (level.IsBlocked || !CanTap)
            return;
        AudioManager.PlaySFX(level.tapSfx);
        // Returns at its wait, so the bounce below starts before an emptied bag is removed.
        level.SpawnItem();
        Node.KillTweens();
        Tween.Sequence(this).Append(Node.ScaleTo(sizeClick, PunchSeconds)).Append(Node.ScaleTo(Vec3.One, PunchSeconds));
    }
}
