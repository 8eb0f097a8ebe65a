namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Fades what stands beside a guiding hand once the hand has gone at the first tap, so that it does not drop out of
/// the sky in one frame.
/// </summary>
internal sealed class FadesAfterHand : Component
{
    private const float FadeSeconds = 0.3f;

    public required Node hand;
    public required Material ink;

    private bool fading;

    protected override void OnFrame()
    {
        if (fading || hand.IsAlive())
            return;
        fading = true;
        ink.FadeTo(this, 0, FadeSeconds).OnComplete(() => Node.Destroy());
    }
}
