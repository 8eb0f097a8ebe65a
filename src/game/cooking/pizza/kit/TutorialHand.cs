/*
 * Switches the outer node on and off, and animates the inner hand by scale for presses and by
 * position for the idle bob. Each gesture first kills the hand's tweens, so the latest call wins.
 * Taps and releases run on into PlayIdle, while PlayTapHold ends in PlayHold.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The guide's pointing hand: it bobs while idle and presses to show a tap or a hold.</summary>
public sealed class TutorialHand : Component
{
    public required Node hand;

    public bool IsShown => Node.Active;

    public void Show()
    {
        Node.Active = true;
        PlayTap();
    }

    public void Hide() => Node.Active = false;

    public void PlayIdle()
    {
        hand.KillTweens();
        // The bob starts from the current position, so without this an interrupted one would shift
        // the next.
        hand.LocalPosition = Vec3.Zero;
        hand.LocalMoveTo(new Vec3(0.08f, -0.12f, 0), 0.45f).Ease(Ease.InOutSine).Loops(-1, LoopMode.Yoyo);
    }

    public void PlayTap()
    {
        hand.KillTweens();
        hand.LocalPosition = Vec3.Zero;
        var tap = Tween.Sequence(hand);
        tap.Append(hand.ScaleTo(0.85f, 0.15f));
        tap.Append(hand.ScaleTo(1, 0.2f));
        tap.Append(PlayIdle);
    }

    public void PlayHold()
    {
        hand.KillTweens();
        // The hand stays at 0.85 until another gesture scales it; PlayIdle changes only its
        // position.
        hand.ScaleTo(0.85f, 0.15f);
    }

    public void PlayTapHold()
    {
        hand.KillTweens();
        var tap = Tween.Sequence(hand);
        tap.Append(hand.ScaleTo(0.85f, 0.15f));
        tap.Append(hand.ScaleTo(1, 0.15f));
        tap.Append(PlayHold);
    }

    public void PlayUnHold()
    {
        hand.KillTweens();
        var release = Tween.Sequence(hand);
        release.Append(hand.ScaleTo(1, 0.2f));
        release.Append(PlayIdle);
    }
}
