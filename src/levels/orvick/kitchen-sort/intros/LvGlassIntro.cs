namespace Orvick.Quorrel.Glass;

/// <summary>The glass scene's opening: the cart drives in to the middle, and its sound stops when it arrives.</summary>
public sealed class LvGlassIntro : Component
{
    private const float DriveSeconds = 1.5f;

    public required Node xe;
    public required Sound xeSfx;

    public void OnInit()
    {
        AudioManager.PlaySFX(xeSfx);
        xe.MoveXTo(0, DriveSeconds).Ease(Ease.OutQuad).OnComplete(AudioManager.StopSFX);
    }
}
