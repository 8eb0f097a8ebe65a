/*
 * Builds the screens of the story letter: the overlay with its cover and chapter title, the frame
 * that holds the pages, and the page itself. Register puts the frame's template among the assets,
 * and it must have run before a StoryLetterUIManager loads that key. AddToScene adds the manager
 * to a level's scene, and from there the manager decides what is shown and when.
 */
namespace Quorrel.Narrative;

public static class StoryLetterLayout
{
    /// <summary>
    /// Register and the manager's _assetDefaultUIStoryLetter share this key, so the frame
    /// registered here is the one loaded for a letter without its own UI.
    /// </summary>
    private const string FrameKey = "StoryLetterFrame";
    /// <summary>
    /// Serves as the length of both clips and as the frame's waiting times. The frame goes by the
    /// clock and not by the animator, so these must agree.
    /// </summary>
    private const float FadeSeconds = 0.4f;

    private static readonly Gradient MorningSky = new(Palette.Cream, Palette.Mint, Palette.Blue);

    // The card stays under the finger: half the screen is one swipe value, and one boundary.
    private static readonly UISwipeable.GeneralConfig Swipe = new()
    {
        initSwipeOffsetViewportPosX = 0,
        scaleMultiplierOnSwiping = 1.03f,
        map_MouseViewportPosX_SwipePosX = Curve.Linear((-1, -2), (1, 2)),
        map_SwipePosX_AnchoredNormPosX = Curve.Linear((-2, -2), (2, 2)),
        map_SwipePosX_AnchoredNormPosY = Curve.Smooth((-2, -0.15f), (0, 0), (2, -0.15f)),
        map_SwipePosX_RotationZ = Curve.Linear((-2, 24), (2, -24)),
        map_SwipePosX_Scale = Curve.Constant(1),
        map_SwipePosX_GroupAlpha = Curve.Linear((-1.6f, 0), (-0.4f, 1), (0.4f, 1), (1.6f, 0)),
    };

    public static void Register() => Assets.RegisterTemplate(FrameKey, BuildFrame);

    /// <summary>Adds the letters to the scene being built over a level, if the level has one.</summary>
    public static void AddToScene(int order)
    {
        // Without a level or a letter there is nothing to show, so not even the canvas is made.
        if (LevelBase.instance.OrNull()?.StoryLetterSO is null)
            return;
        var canvas = UiCanvas.Overlay("Story", order);
        // The order of adding is the order of drawing. The cover comes after the letters and hides
        // the frame while it is made ready, and the title comes last, over both.
        var letters = canvas.AddRect("Letters", Place.Fill());
        var cover = canvas.AddBox(Color.Black, Place.Fill());
        cover.Node.Active = false;
        // The one title entry is for level index 0, so other levels go straight to their letter.
        canvas.Node.Add(new StoryLetterUIManager
        {
            _containerUIStoryLetter = letters,
            _plainBgr = cover,
            _uiChapterTitle = AddTitle(canvas),
            _assetDefaultUIStoryLetter = FrameKey,
            _titleConfig = [new(0, new(GameConsts.GetLocalize("StoryFirstChapter"), MorningSky))],
        });
    }

    private static UIChapterTitle AddTitle(UiCanvas canvas)
    {
        var card = canvas.AddRect("Chapter", Place.Fill());
        // Stays off until TryShowTitle finds an entry for the level. The texts and the gradient
        // are also empty until then.
        card.Node.Active = false;
        card.AddIcon(Art.Get("effects/rays"), Place.Center(0, -40, 1100, 1100), Palette.Paper).Node.Add<SlowTurn>();
        foreach (var (x, y, width) in new[] { (-340, 760, 300), (360, 660, 220), (-420, 220, 180) })
            card.AddTrim(Art.Get("home/cloud"), Place.Center(x, y, width));
        card.AddIcon(Art.Get("events/prop-valentine"), Place.Center(310, -190, 250, 250));
        Capybara.Create(card.AddStage(Place.Center(0, -300), 1.1f), clip: CapybaraClips.Wave);
        return card.Node.Add(new UIChapterTitle
        {
            moveTransform = card,
            background = card.Node.Add<UiGradient>(),
            title = card.AddLabel("", Place.Center(0, 480, 920, 320), TextStyles.Title with { Size = 104, Outline = 11 }),
            buttonNext = card.AddTextButton("Begin", "StoryBegin", Place.Bottom(0, 400, 520, 160)),
        });
    }

    private static void BuildFrame(Node root)
    {
        root.Rect.Place = Place.Fill();
        root.Add<UiGroup>();
        // The table fills the screen behind the pages, so a press that misses them lands here and
        // brings the last page back.
        var desk = root.Rect.AddBackdrop("table");
        desk.AddTitle("StorySwipe", Place.Center(0, -720, 900, 100));
        // The clip names must match the frame's _animShow and _animHide, and "Pages" must match
        // the name of the rect added below.
        root.Add(new UIStoryLettersFrame
        {
            _animator = root.Add(new Animator
            {
                Graph = new(new Clip("Show", FadeSeconds).Scale("Pages", 0.85f, 1), new Clip("Hide", FadeSeconds).Fade("", 1, 0)),
            }),
            _durationAnimShow = FadeSeconds,
            _durationAnimHide = FadeSeconds,
            _containerPages = root.Rect.AddRect("Pages", Place.Fill()),
            _prefabPage = Node.Template("Page", Page),
            _pageSwipeableSequenceControl =
                root.Add(new UISwipeableSequenceControl { _zoneRecoverOldLetter = desk.Node.Add<ForwardUIPointerEvent>() }),
        });
    }

    private static UIStoryLetterPage Page(Node root)
    {
        root.Rect.Place = Place.Center(0, 0, 840, 1120);
        var paper = root.Rect.AddImage(Art.Get("events/letter"), Place.Fill());
        // With the curves in Swipe, a drag of half the screen gives a swipe value of 1, which
        // turns the page by -12 degrees and leaves it half opaque.
        return root.Add(new UIStoryLetterPage
        {
            txtContent = paper.AddLabel("", Place.Fill(110, 110, 250, 210), TextStyles.Body with { Size = 56 }),
            swipeable = root.Add(new UISwipeable
            {
                _generalConfig = Swipe,
                _forwardUIPointerEvent = root.Add<ForwardUIPointerEvent>(),
                _canvasGroup = root.Add<UiGroup>(),
            }),
        });
    }
}
