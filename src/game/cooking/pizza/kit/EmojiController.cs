/*
 * Grows its node from zero scale with an overshoot, holds it for the time asked, then shrinks it
 * to zero again, so the bubble hides by scale and the node stays active.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The little reaction bubble that pops up over a thing: a smile or a frown.</summary>
public sealed class EmojiController : Component
{
    public required SpriteRenderer face;
    public required Sprite positive;
    public required Sprite negative;
    public float timeScale = 0.2f;

    protected override void OnCreated() => Node.LocalScale = Vec3.Zero;

    public void ShowEmoji(Vec2 position, bool positive, float timeShow)
    {
        // Stops the running scale tween and the pending IEHide, which would otherwise shrink the
        // new bubble on the old one's schedule.
        Node.KillTweens();
        StopAllRoutines();
        Node.Position = position.WithZ(Node.Z);
        face.Sprite = positive ? this.positive : negative;
        Node.LocalScale = Vec3.Zero;
        SoundController.PlaySfx(positive ? ESoundEffect.SoundEmotionPositive : ESoundEffect.SoundEmotionNegative);
        Node.ScaleTo(1, timeScale).Ease(Ease.OutBack).OnComplete(() => StartRoutine(IEHide(timeShow)));
    }

    private IEnumerator IEHide(float timeShow)
    {
        yield return Wait.Seconds(timeShow);
        Node.ScaleTo(0, timeScale);
    }
}
