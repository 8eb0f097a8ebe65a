namespace Quorrel.Game;

/// <summary>A rewarded video on a desktop: a brief card that covers everything and closes by itself, on real time.</summary>
public sealed class RewardCard : Component
{
    private const int OverEverything = 30_000;
    private const float WrappingSeconds = 1.4f;
    private const float FadeSeconds = 0.2f;

    /// <summary>Shows the card, which outlasts any scene load, and calls back once it has gone.</summary>
    public static void Show(Action closed)
    {
        var canvas = UiCanvas.Overlay("Reward card", OverEverything);
        canvas.Node.KeepAcrossLoads();
        var card = canvas.Node.Add<RewardCard>();
        card.StartRoutine(card.Play(closed));
    }

    private IEnumerator Play(Action closed)
    {
        var group = this.AddGroup("Card", Place.Fill());
        group.AddBox(Palette.Dim, Place.Fill());
        var panel = group.AddPanel(Place.Center(0, 20, 800, 820));
        panel.AddRibbon("RewardOnItsWay", Place.Top(), Hue.Violet);
        Capybara.Create(panel.AddStage(Place.Bottom(0, 225), 0.95f), clip: CapybaraClips.Dance).RealTime = true;
        // The meter fills toward the gift the way the language reads.
        var meter = panel.AddProgressBar(ReadingOrder.AcrossReading(Place.Bottom(-30, 130))).FillsFromReadingStart();
        var gift = panel.AddIcon(Icons.Gift, ReadingOrder.AcrossReading(Place.Bottom(265, 145, 140, 140)));
        var sound = Node.Add<SoundSource>();

        sound.PlayOnce(Sounds.FormOpen);
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds).RealTime();
        panel.Node.LocalScale = Vec3.All(0.7f);
        panel.Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack).RealTime();
        yield return meter.FillTo(1, WrappingSeconds).Ease(Ease.InOutSine).RealTime();

        sound.PlayOnce(Sounds.Ting);
        yield return gift.Node.ScaleTo(1.35f, 0.3f).Ease(Ease.OutBack).RealTime();
        yield return group.FadeTo(0, FadeSeconds).RealTime();
        Node.Destroy();
        closed();
    }
}
