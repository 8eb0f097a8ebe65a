/*
 * Shows a random line in a bubble for about 2.5 seconds; the base class runs Act and then TidyUp,
 * which also clears a bubble cut short.
 */
namespace Quorrel.Game;

/// <summary>The pet says one of a few things.</summary>
public sealed class PetInteractBubbleTalking : PetInteractAbstract
{
    public required Node bubble;
    public required TextRenderer words;
    public required string[] localizeKeys;

    protected override IEnumerator Act()
    {
        words.Bind(Rng.Pick(localizeKeys));
        Loop(CapybaraClips.Sing);
        _audioSource.PlaySfx(Sounds.Quack, 1, 0.1f);
        yield return bubble.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        yield return Wait.Seconds(2);
        yield return bubble.ScaleTo(0, 0.2f).Ease(Ease.InBack);
    }

    protected override void TidyUp()
    {
        // A tween still running would scale the bubble up again after the reset.
        bubble.KillTweens();
        bubble.LocalScale = Vec3.Zero;
    }
}
