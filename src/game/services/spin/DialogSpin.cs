namespace Dellamy.Game.Spin;

/// <summary>The lucky wheel: a video or a few stickers buy a spin, which pays stickers.</summary>
public sealed class DialogSpin : DialogBase
{
    public const int DegreesPerSegment = 60;

    private const float SpinSeconds = 6;
    private const int DegreesToFirstCentre = 6 * 360 + DegreesPerSegment / 2;

    public required Node trCircleSpin;
    public required Button btnSpinVideo;
    public required Button btnSpinTicket;
    public required Label txtPrize;
    public required ParticleEmitter vfxPrize;

    /// <summary>Stickers that a spin without a video costs. The smallest prize is more, so a spin never loses.</summary>
    public int ticketRequired = 3;

    /// <summary>The weights are percentages. Segment k is centred 60k + 30 degrees clockwise of the top.</summary>
    public static IReadOnlyList<(int Weight, int Segment, int Amount)> chances { get; } =
        [(28, 1, 5), (5, 6, 30), (24, 2, 10), (14, 4, 20), (19, 3, 15), (10, 5, 25)];

    /// <summary>What a roll from 0 to 99 wins.</summary>
    public static (int Segment, int Amount) Pick(int roll)
    {
        foreach (var (weight, segment, amount) in chances)
        {
            if ((roll -= weight) < 0)
                return (segment, amount);
        }
        return (0, 0);
    }

    public override void Show(params object?[] args)
    {
        trCircleSpin.LocalAngle = 0;
        SetButtons(interactable: true);
        base.Show();
    }

    public void SpinByVideo() => AdsManager.ShowVideo(AdsPos.Spin, Spinning);

    public void SpinByTicket()
    {
        if (btnSpinTicket.Interactable && Stickers.TrySpend(ticketRequired))
            Spinning();
    }

    public void Spinning()
    {
        var (segment, amount) = Pick(Rng.Range(0, 100));
        // Paid now, since the popup can be closed while the wheel turns.
        Stickers.Give(amount);
        if (IsDestroyed)
            return;

        SetButtons(interactable: false);
        txtPrize.Bind("SpinHint");
        var angle = segment * DegreesPerSegment + Rng.Range(-10, 10) + DegreesToFirstCentre;
        Tween.Value(this, trCircleSpin.LocalAngle, angle, SpinSeconds, TurnTo)
            .Ease(Ease.OutQuad)
            .OnComplete(() => Reveal(amount));
    }

    private void TurnTo(float angle)
    {
        if ((int)(angle % 360 / DegreesPerSegment) != (int)(trCircleSpin.LocalAngle / DegreesPerSegment))
            AudioManager.PlaySFX(Sounds.Tick);
        trCircleSpin.LocalAngle = angle;
    }

    private void Reveal(int amount)
    {
        SetButtons(interactable: true);
        txtPrize.Bind("SpinPrize", amount).Node.PunchScale(0.25f, 0.5f, vibrato: 4);
        vfxPrize.Play();
        AudioManager.PlaySFX(Sounds.Reward);
    }

    private void SetButtons(bool interactable)
    {
        btnSpinVideo.Interactable = interactable;
        btnSpinTicket.Interactable = interactable && Stickers.Balance >= ticketRequired;
    }
}
