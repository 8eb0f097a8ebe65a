/*
 * Lays out the first screen and passes its pieces to UILoading, which runs them from its first
 * frame. Logo, caption and console all start hidden, and UILoading reveals each in its own time.
 */
namespace Quorrel.Game;

public static class LoadingScene
{
    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Loading");
        var logo = TitlePicture.AddTo(canvas);
        logo.Alpha = 0;

        var caption = canvas.AddLocalized("BootLoading", Place.Bottom(0, 330, 760, 90), TextStyles.Caption);
        caption.Enabled = false;
        // Disabled like the caption; UILoading enables the pulse one frame before the caption.
        caption.Node.Add(new Pulse { Enabled = false });

        var log = TextStyles.Small with { Size = 22, Align = Align.BottomLeft, Wrap = false, Tags = false };
        var console = canvas.AddLabel("", Place.Bottom(0, 96, 1040, 180), log).Node.Add<LogTail>();
        // UILoading turns this on for testers only, and LogTail records nothing until then.
        console.Node.Active = false;

        canvas.Node.Add(new UILoading
        {
            fillImage = canvas.AddProgressBar(Place.Bottom(0, 230, 760, 72), Hue.Orange),
            loadingText = caption,
            imgLogo = logo,
            gobDebugConsole = console,

            // Short enough, with no ad to wait for, that the home is up within three seconds of launch.
            duration = 1.2f,
        });
    }
}
