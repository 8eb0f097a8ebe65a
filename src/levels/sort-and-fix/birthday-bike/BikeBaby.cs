namespace Fennick.LevelCraftBike;

public sealed class BikeBaby : XarBehaviour
{
    public required SpriteRenderer babyCry;
    public required SpriteRenderer babyHappy;
    public AudioData cryAudio;
    public AudioData happyAudio;
    public required SoundSource src;

    private Tween? _jumpTween;

    public void Cry() => Show(isHappy: false, cryAudio);

    public void Happy()
    {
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
