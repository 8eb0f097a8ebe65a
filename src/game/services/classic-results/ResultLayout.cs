/*
 * Builds the node trees of the older win, lose and skip dialogs and wires their buttons. BuildWin
 * and BuildLose share the frame, the screenshot and the home and retry buttons, hand those parts
 * to a ResultDialog, and bind the clicks last, once the dialog that handles them exists. BuildSkip
 * stands apart, with a popup that drives DialogSkipLevel.
 */
namespace Quorrel.Game;

internal static class ResultLayout
{
    private const float Height = 1180;
    /// <summary>
    /// The screenshot and the thumbnail share this height, so that either can fill the same spot in
    /// the win dialog.
    /// </summary>
    private const float PictureY = 90;

    public static void BuildWin(Node root)
    {
        // The title is empty here because SetTextWin binds one of its variants at each showing.
        var frame = AddFrame(root, "", Hue.Green, CapybaraClips.Happy);
        var (capture, shot) = AddScreenshot(frame.Panel);
        var thumb = frame.Panel.AddCard(Place.Center(0, PictureY, 500, 732));
        // Home, retry and next start on one spot. SlideButtonsIn pairs btns with postMoveIn by
        // index, so home takes -230, retry 0 and next 230, each passed through AcrossReading.
        var (home, retry) = AddHomeAndRetry(frame.Panel);
        var next = frame.Panel.AddIconButton("Next", Icons.Next, Place.Bottom(0, 150, 170), hue: Hue.Green);
        var dialog = frame.Add(new DialogWinGame
        {
            trPanel = frame.Panel,
            rawSC = shot,
            btns = [home.Rect, retry.Rect, next.Rect],
            postMoveIn = [.. new[] { -230f, 0, 230 }.Select(ReadingOrder.AcrossReading)],
            profileCapture = capture,
            gobEndScreenShoot = capture,
            gobEndThumb = thumb,
            gobExtraIconsPanel = ExtraIconsLayout.AddWinPanel(frame.Panel, Place.Bottom(0, -140)),
            imgThumb = thumb.AddIcon(Icons.Star, Place.Top(0, -324, 450, 600)),
            txtLevelThumb = thumb.AddNumber("", Place.Bottom(0, 62), 60),
            txtCompleted = frame.Popup.Title,
        });
        home.Clicked.Bind(dialog.HomeButton);
        retry.Clicked.Bind(dialog.RetryLevelButton);
        next.Clicked.Bind(dialog.NextLevelButton);
    }

    public static void BuildLose(Node root)
    {
        var frame = AddFrame(root, "TextLose1", Hue.Blue, CapybaraClips.Sad);
        // DialogLoseGame has no field for the capture, so only the picture is kept.
        var (_, shot) = AddScreenshot(frame.Panel);
        var (home, retry) = AddHomeAndRetry(frame.Panel);
        var dialog = frame.Add(new DialogLoseGame
        {
            trPanel = frame.Panel,
            rawSC = shot,
            btns = [home.Rect, retry.Rect],
            postMoveIn = [.. new[] { -120f, 120 }.Select(ReadingOrder.AcrossReading)],
            sfxOnShow = Sounds.Lose,
        });
        home.Clicked.Bind(dialog.HomeButton);
        retry.Clicked.Bind(dialog.RetryLevelButton);
    }

    public static void BuildSkip(Node root)
    {
        root.Rect.Place = Place.Fill();
        // Added to the root, so that Close hides the whole popup.
        var offer = root.Add<DialogSkipLevel>();
        var panel = root.Rect.AddPopup("Popup", "SkipOfferTitle", 780, offer.Close, hue: Hue.Violet).Panel;
        panel.AddIcon(Icons.Skip, Place.Top(0, -250, 230, 230));
        panel.AddBody("SkipOfferBody", Place.Top(0, -450));
        panel.AddVideoButton("Skip", "UnlockPageWatch", Place.Bottom(0, 140), offer.Skip);
    }

    private static DialogFrame AddFrame(Node root, string titleKey, Hue hue, string capybaraClip)
    {
        var frame = new DialogFrame(root, titleKey, Height, hue);
        // With no close button, the player goes out by the buttons that call Leave, which gives an
        // ad its turn.
        frame.Popup.Close.Node.Active = false;
        Capybara.Create(frame.Panel.AddStage(Place.Center(-330, -276), 0.48f), clip: capybaraClip);
        return frame;
    }

    private static (ProfileCapture, UiImage) AddScreenshot(Component panel)
    {
        var holder = panel.AddRect("Screenshot", Place.Center(0, PictureY)).AddRect("Frame", Place.Center());
        var card = holder.AddCard(Place.Center(0, 0, 440, 732));
        var mask = holder.AddRect("Mask", Place.Center(0, 0, 440, 700));
        mask.Node.Add<UiMask>();
        // As built, the picture is 726 high in a mask of 700, so 13 is cut off at the top and at
        // the bottom.
        var shot = mask.AddTrim(Sprite.White, Place.Center(0, 0, 415, 726));
        var capture = new ProfileCapture { rectMask = mask, rectContent = shot.Rect, rectSC = card.Rect, rectParent = holder };
        return (holder.Node.Add(capture), shot);
    }

    private static (Button Home, Button Retry) AddHomeAndRetry(Component panel) => (
        panel.AddIconButton("Home", Icons.Home, Place.Bottom(0, 150, 170)),
        panel.AddIconButton("Retry", Icons.Retry, Place.Bottom(0, 150, 170), hue: Hue.Orange));
}
