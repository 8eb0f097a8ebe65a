namespace Fennick.LevelCraftBike;

public sealed class BikeBaby : XarBehaviour
{
    public required SpriteRenderer babyCry;
    public required SpriteRenderer babyHappy;
    public AudioData cryAudio;
    public AudioData happyAudio;
    public required SoundSource src;

    /// <summary>The bubble of the bike it wishes for, which goes with its tears.</summary>
    public SpriteRenderer? wish;

    /// <summary>How long the wish bubble takes to shrink away once the bike is whole.</summary>
    public const float WishAway = 0.3f;

    private Tween? _jumpTween;

    public void Cry() => Show(isHappy: false, cryAudio);

    public void Happy()
    {
        // The bubble leaves the crying face for the baby, so that it shrinks away instead of vanishing with the tears.
        if (wish is { Node.Active: true } bubble && bubble.Node.Parent != Node)
        {
            bubble.Node.SetParent(Node);
            bubble.Node.ShrinkAway(WishAway);
        }
        Show(isHappy: true, happyAudio);
        _jumpTween?.Complete();
        _jumpTween = Tf.MoveYTo(Tf.Y + 1, 0.3f).Ease(Ease.OutSine).Loops(2, LoopMode.Yoyo);
    }

    private void Show(bool isHappy, AudioData voice)
    {
        (babyHappy.Node.Active, babyCry.Node.Active) = (isHappy, !isHappy);
        (src.Clip, src.Volume, src.Loop) = (voice.clip, voice.volume, !isHappy);
        src.Play();
    }
}
