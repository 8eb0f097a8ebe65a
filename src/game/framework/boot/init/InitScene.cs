/*
 * Builds the title screen's canvas and attaches the component that will take the player out of it.
 * The three public builders share AddTitle and then differ: a play button with InitManagerQuorrel,
 * a slider with InitManager, or a tap with FingerTouch over a hidden slider. The components do the
 * loading and leaving once their first frame comes.
 */
namespace Quorrel.Game;

/// <summary>The title screen, in three forms that differ in how the player leaves it. The game registers the first.</summary>
public static class InitScene
{
    // Over the home that loads behind it, and under a transition's cover.
    private const int Order = 10000;

    public static void Build()
    {
        var screen = AddTitle();
        var spot = screen.AddRect("Call to play", Place.Bottom(0, 270));
        spot.Node.Add<Pulse>();
        var play = spot.AddTextButton("Play", "BootPlay", Place.Center(0, 0, 560, 180), icon: Icons.Play);
        // InitManagerQuorrel shows the button on the first run only; otherwise the screen fades by
        // itself.
        play.Node.Active = false;
        var manager = screen.Node.Add(new InitManagerQuorrel { fadeGroup = screen, _btnPlay = play });
        play.Clicked.Bind(manager.LoadFirstPlay);
    }

    public static void BuildWithSlider() => AddSlider(AddTitle());

    public static void BuildWithTap()
    {
        var screen = AddTitle();
        // The slider's controller, out of sight, does the preparing.
        var slider = screen.AddGroup("Slide", Place.Fill());
        // Transparent but still active, so that its InitManager runs and loads the home.
        slider.Alpha = 0;
        AddSlider(slider);

        var hint = screen.AddGroup("Hint", Place.Fill());
        hint.AddLocalized("BootTap", Place.Bottom(0, 140, 760, 90), TextStyles.Caption);
        var splash = screen.Node.Add(new FingerTouch
        {
            fingerImage = hint.AddIcon(Art.Get("hands/point"), Place.Bottom(0, 310, 200, 220)),
            colorFinger = Palette.Yellow,
            parImage = screen.AddStage(Place.Bottom(0, 360)).Add(ParticlePresets.Stars()),
            cvGroup = hint,
            cvGroupScene = screen,
        });
        // Added last, this clear box lies over the whole screen, hidden slider included, so a tap
        // anywhere starts the splash.
        screen.AddBox(Color.Clear, Place.Fill()).AsButton("Start", splash.MouseDown);
    }

    private static UiGroup AddTitle()
    {
        var screen = UiCanvas.Overlay("Title", Order).AddGroup("Screen", Place.Fill());
        TitlePicture.AddTo(screen);
        // One order above the title, so that its dialogs are not covered by it.
        DialogCanvasInInit.Create(Order + 1);
        return screen;
    }

    private static void AddSlider(Component screen)
    {
        var slider = screen.AddDragBar("Slider", Place.Bottom(-50, 230, 640, 90), Hue.Orange);
        var caption = screen.AddLocalized("BootSlide", Place.Bottom(0, 350, 760, 90), TextStyles.Caption);
        caption.Enabled = false;
        // The icon stands at 0, 0 in a rect of its own, so InitManager's tween moves it relative
        // to that spot and not to the screen's edge.
        var arrow = screen.AddRect("Arrow", Place.Bottom(380, 230)).AddIcon(Icons.ArrowRight, Place.Center(0, 0, 100, 100));
        slider.Changed.Bind(screen.Node.Add(new InitManager { arrowImage = arrow, slideText = caption }).OnSliderValueChange);
    }
}
