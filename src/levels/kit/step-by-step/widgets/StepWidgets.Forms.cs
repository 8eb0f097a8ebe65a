/*
 * Builds the widgets that cover the screen: an iris, two viewfinders and a mock post. Each builder
 * takes an inactive canvas from HiddenCanvas, fills it, adds the component that runs it to the
 * canvas node and returns that component. Viewfinder and Camera share Finder for the look and the
 * animation states, and Wired for the sounds. The clips address their targets by node name, and
 * Camera swaps out the last state, so both the names and the order of the states matter.
 */
namespace Fennick;

// The widgets that cover the level. All start hidden, and lie under the HUD.
public static partial class StepWidgets
{
    private const int FormOrder = -10;
    /// <summary>
    /// Camera derives the rest of the photo's layout from this: with 16 of border on each side the
    /// inset is 992 high, and its offset is -60 - 480 = -540.
    /// </summary>
    private const float PhotoHeight = 960;

    /// <summary>A round hole in a plain cover, wide open.</summary>
    public static TransitionUI Iris(Node? parent, Color? color = null)
    {
        using var building = World.Building();
        var canvas = HiddenCanvas("Iris", parent);
        // Starts at the size TransitionUI.Out grows to, so the first In closes it from fully open.
        var hole = canvas.AddImage(Frames.Disc, Place.Center(0, 0, TransitionUI.SIZE_DELTA_MAX, TransitionUI.SIZE_DELTA_MAX));
        hole.BlocksPointer = false;
        // The disc is not drawn; inverted, it cuts itself out of its children, so the cover shows
        // only outside it. At size 0 nothing is cut and the cover is whole.
        hole.Node.Add(new UiMask { UsesGraphic = true, ShowsGraphic = false, Inverted = true });
        hole.AddBox(color ?? Palette.Pink, Place.Center(0, 0, Screen.Width, Screen.Height));
        return canvas.Node.Add(new TransitionUI { cutOutImage = hole.Rect });
    }

    /// <summary>A viewfinder whose button, "Shutter", takes the photo. It is gone after the flash.</summary>
    public static UIFakeScreenShot Viewfinder(Node? parent)
    {
        using var building = World.Building();
        var (canvas, frame, states) = Finder("Viewfinder", parent);
        // Wired fills in the sounds before the form is added to the node.
        var form = canvas.Node.Add(Wired(new UIFakeScreenShot
        {
            animator = canvas.Node.Add(new Animator { Graph = new(states) }),
            canvasGroup = canvas.Node.Add<UiGroup>(),
            audioSource = canvas.Node.Add<SoundSource>(),
        }));
        // The button belongs to the frame, so it scales and fades with the finder. It is added
        // last because it needs the form's method.
        frame.AddRoundButton("Shutter", Icons.Camera, Place.Bottom(0, 230, 220, 232), form.TakeScreenShot, Hue.Red);
        return form;
    }

    /// <summary>
    /// A viewfinder that takes a real photo: "Shutter" flashes and shows it, with "Save" to keep it and "Done" to close;
    /// "Close" leaves without one.
    /// </summary>
    public static UITakeScreenshot Camera(Node? parent)
    {
        const string preview = "Preview";
        using var building = World.Building();
        var (canvas, frame, states) = Finder("Camera", parent);
        var shown = canvas.AddGroup(preview, Place.Fill());
        shown.AddBox(Palette.Dim, Place.Fill());
        var panel = shown.AddPanel(Place.Center(0, 40, 860, 1360));
        // The photo keeps the screen's shape and hangs wholly inside the panel, over the saved note and the buttons.
        var photo = panel.AddInset(Place.Top(0, -60 - PhotoHeight / 2, PhotoHeight * Screen.Aspect + 32, PhotoHeight + 32))
            .AddRect("Photo", Place.Fill(16)).Node.Add<UiTexture>();
        var saved = panel.AddLocalized("PhotoSaved", Place.Bottom(0, 250, 700, 70), TextStyles.Body);
        // Finder puts the flash last; another order there would make this replace the wrong state.
        var flash = states[^1];
        // The flash's own tracks still run, under the new name. The preview stays at 0 for the
        // first 0.5 seconds, then rises to 1 at 0.9, so it comes up as the white light fades.
        states[^1] = new Clip(UITakeScreenshot.ANIM_FLASH_THEN_PREVIEW_PHOTO, 0.9f)
            .With(flash.Renamed(UITakeScreenshot.ANIM_FLASH_THEN_PREVIEW_PHOTO))
            .Drive(preview, Dim, 0, 0, 1).At(0, 0.5f, 0.9f);
        // The group sits on the canvas node, so its alpha hides the finder, light and preview
        // together while the photo is taken.
        var form = canvas.Node.Add(Wired(new UITakeScreenshot
        {
            animator = canvas.Node.Add(new Animator { Graph = new(states) }),
            canvasGroup = canvas.Node.Add<UiGroup>(),
            audioSource = canvas.Node.Add<SoundSource>(),
            screenTextureCapturer = canvas.Node.Add<ScreenTextureCapturer>(),
            rawImagePreview = photo,
            textSaveStatus = saved,
            sfxSaveScreenshot = Sounds.Chime,
        }));
        // Until a photo is shown the preview must be unseen and must let presses through, or its
        // full-screen box would cover the shutter.
        Dim(shown.Node, 0);
        frame.AddRoundButton("Shutter", Icons.Camera, Place.Bottom(0, 230, 220, 232), form.TakeScreenShot, Hue.Red);
        // Close goes away with the finder at the flash; from then on Done, in the preview panel,
        // calls the same method.
        frame.AddRoundButton("Close", Icons.Close, Place.TopRight(-90, -300, 132), form.Close, Hue.Red);
        panel.AddTextButton("Save", "PhotoSave", Place.Bottom(-210, 90, 360, 130), form.SaveScreenshot, Hue.Yellow);
        panel.AddTextButton("Done", "PhotoDone", Place.Bottom(210, 90, 360, 130), form.Close);
        return form;
    }

    /// <summary>
    /// Makes the parts both viewfinders share. The callers add their buttons to the frame and build
    /// an Animator from the states.
    /// </summary>
    private static (UiCanvas Canvas, UiGroup Frame, Clip[] States) Finder(string name, Node? parent)
    {
        const string finder = "Finder", flash = "Flash";
        var canvas = HiddenCanvas(name, parent);
        var frame = canvas.AddGroup(finder, Place.Fill());
        // Invisible, and unlike the light below it is not told to let presses through.
        frame.AddBox(Color.Clear, Place.Fill());
        frame.AddIcon(Sheet["viewfinder"], Place.Center(0, 70, 960, 1280));
        // The light is renamed because the flash clip looks it up by this name. It lies over the
        // whole screen, so it must not take presses.
        var light = canvas.AddBox(Color.White.WithAlpha(0), Place.Fill());
        (light.Node.Name, light.BlocksPointer) = (flash, false);
        // The finder shrinks from 1.3 to 1 as it appears and grows back as it goes. In the flash
        // the light holds full white for 0.1 seconds and fades out by 0.6, while Dim keeps the
        // finder at 0, so the shutter cannot be pressed again. Keep the flash last, as Camera
        // replaces that slot.
        Clip[] states =
        [
            new Clip(UIFakeScreenShot.ANIM_SHOW, 0.4f).Scale(finder, 1.3f, 1).Ease(Ease.OutBack).Drive(finder, Dim, 0, 1),
            new Clip(UIFakeScreenShot.ANIM_HIDE, 0.3f).Scale(finder, 1, 1.3f).Drive(finder, Dim, 1, 0),
            new Clip(UIFakeScreenShot.ANIM_FLASH, 0.6f).Fade(flash, 1, 1, 0).At(0, 0.1f, 0.6f).Drive(finder, Dim, 0),
        ];
        return (canvas, frame, states);
    }

    /// <summary>
    /// Generic so that the caller gets its own form type back, not the base class.
    /// </summary>
    private static T Wired<T>(T form) where T : UIFakeScreenShot
    {
        (form.sfxOpen, form.sfxClose, form.sfxTakeScrenshot) = (Sounds.FormOpen, Sounds.FormClose, Sounds.Shutter);
        return form;
    }

    /// <summary>
    /// Keeps sight and touch in step, both for the clips that drive it and for direct calls: at 0
    /// presses pass through, and at anything above, even 0.01, they are blocked. The node must
    /// carry a UiGroup.
    /// </summary>
    private static void Dim(Node node, float alpha)
    {
        var group = node.Get<UiGroup>();
        (group.Alpha, group.BlocksPointer) = (alpha, alpha > 0);
    }

    /// <summary>A post of a world rectangle, best about square. It plays out in about four seconds.</summary>
    /// <param name="captionKey">A key of the main string table, for one or two short lines.</param>
    public static FakeStatusUI Post(Node? parent, Rect shot, string captionKey, int hearts = 999, int likes = 520)
    {
        using var building = World.Building();
        var canvas = HiddenCanvas("Post", parent);
        canvas.AddBox(Palette.Dim, Place.Fill());
        var panel = canvas.AddPanel(Place.Center(0, -40, 920, 1400));
        panel.AddIcon(Sheet["poster"], Place.TopLeft(120, -120, 120, 120));
        panel.AddLabel(GameConsts.GameName, Place.Top(70, -120, 660, 80), TextStyles.Heading).Align = Align.Left;
        var photo = panel.AddInset(Place.Top(0, -610, 820, 820)).AddImage(Sprite.White, Place.Fill(20));
        // The inset leaves a square of 780, so a shot of another shape is fitted into it and not
        // stretched.
        photo.KeepsAspect = true;
        var caption = panel.AddLabel("", Place.Top(0, -1115, 780, 140), TextStyles.Body);
        caption.Align = Align.TopLeft;
        var (heartCount, heartStream) = Reaction(panel, Icons.Heart, x: -320);
        var (likeCount, likeStream) = Reaction(panel, Art.Get("hands/thumbs-up"), x: 60);
        return canvas.Node.Add(new FakeStatusUI
        {
            captureImage = photo,
            shotRect = shot,
            status = caption,
            localizeStringEvent = captionKey,
            delayShow = 0.5f,
            statusTime = 1.2f,
            typeSound = new(Sounds.Tick, 0.5f),
            typoSoundInterval = 2,
            noHeart = heartCount,
            noLike = likeCount,
            targetHeart = hearts,
            targetLike = likes,
            heartParticle = heartStream,
            likeParticle = likeStream,
            heartLikeIncreaseTime = 1.2f,
        });
    }

    private static (Label Count, ParticleEmitter Stream) Reaction(UiImage panel, Sprite icon, float x)
    {
        var mark = panel.AddIcon(icon, Place.Bottom(x, 130, 110, 110));
        // The count stands 200 to the right of its icon. With x at -320 it spans -240 to 0, which
        // just clears the second icon, whose left edge is at 5.
        var count = panel.AddLabel("0", Place.Bottom(x + 200, 130, 240, 80), TextStyles.Heading);
        count.Align = Align.Left;
        return (count, mark.AddStage(Place.Center()).Add(new ParticleEmitter
        {
            Sprites = [icon],
            PlayOnEnable = true,
            Rate = 9,
            Direction = (75, 105),
            Speed = (1.8f, 3.2f),
            Size = (0.25f, 0.45f),
            Sway = 0.1f,
        }));
    }

    private static UiCanvas HiddenCanvas(string name, Node? parent)
    {
        var canvas = UiCanvas.Overlay(name, FormOrder, parent);
        // Set before the canvas is filled, so nothing shows while a widget is being built.
        canvas.Node.Active = false;
        return canvas;
    }
}
