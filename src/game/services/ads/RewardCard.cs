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
        canvas.Node.Add<RewardCard>().Play(closed);
    }

    private async void Play(Action closed)
    {
        var group = this.AddGroup("Card", Place.Fill());
        group.AddBox(new Color(0.2f, 0.12f, 0.08f, 0.7f), Place.Fill());
        var panel = group.AddImage(Art.Get("ui/panel"), Place.Center(0, 40, 800, 900));
        panel.AddLocalized("RewardOnItsWay", Place.Top(0, -125, 680, 140), TextStyle.Default with { Size = 60 });
        Capybara.Create(panel.AddStage(Place.Bottom(0, 215), 0.95f), clip: CapybaraClips.Dance).RealTime = true;
        var meter = panel.AddSlider(Art.Get("ui/bar-back"), Art.Get("ui/bar-fill"), null, Place.Bottom(-30, 130, 580, 60));
        var gift = panel.AddIcon(Art.Get("icons/gift"), Place.Bottom(275, 140, 140, 140));
        var sound = Node.Add<SoundSource>();

        sound.PlayOnce(Sounds.FormOpen);
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds).RealTime();
        panel.Node.LocalScale = Vec3.All(0.7f);
        panel.Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack).RealTime();
        await meter.ValueTo(1, WrappingSeconds).Ease(Ease.InOutSine).RealTime();

        sound.PlayOnce(Sounds.Ting);
        await gift.Node.ScaleTo(1.35f, 0.3f).Ease(Ease.OutBack).RealTime();
        await group.FadeTo(0, FadeSeconds).RealTime();
        Node.Destroy();
        closed();
    }
}
