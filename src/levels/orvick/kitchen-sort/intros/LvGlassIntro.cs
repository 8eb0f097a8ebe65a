namespace Orvick.Quorrel.Glass;

/// <summary>The glass scene's opening: the cart drives in to the middle, and its sound stops when it arrives.</summary>
public sealed class LvGlassIntro : Component
{
    public required Node xe;
    public required Sound xeSfx;

    public void OnInit()
    {
        AudioManager.PlaySFX(xeSfx);
        xe.RollTo(0).OnComplete(AudioManager.StopSFX);
    }
}
