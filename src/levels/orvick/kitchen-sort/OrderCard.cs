namespace Orvick.Quorrel.Grill;

/// <summary>
/// The card over the barbecue while its food is on the way: shown from the first frame, its timer runs down the wait, and
/// the card goes just as the food comes into sight, so that the opening says to wait and what will be served.
/// </summary>
public sealed class OrderCard : Component
{
    private const float GoSeconds = 0.3f;

    public required Fennick.ClockTimer timer;

    /// <summary>From the first frame to the first food coming into sight.</summary>
    public required float seconds;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        timer.OnTimeOut = () => Node.ScaleTo(Vec3.Zero, GoSeconds).Ease(Ease.InBack).OnComplete(() => Node.Active = false);
        timer.Show(seconds);
        // Whole at once rather than popping up, so that the opening's first frame already shows it.
        timer.Node.KillTweens();
        timer.Node.LocalScale = Vec3.One;
    }
}
