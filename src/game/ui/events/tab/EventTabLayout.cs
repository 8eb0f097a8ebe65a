/*
 * Builds an event's tab in code: a UITabControlEventGeneral with a skin whose top bar, scenery and
 * settings are templates, and a further template for the level list. The event is captured by the
 * templates that need it, since a template's builder is given only a node. TopBar, Background and
 * List each create their views and pass them to the component that drives them. Positions share
 * three heights, so the scene, the body and the dock have to be changed together.
 */
namespace Quorrel.Home;

/// <summary>From the top down: the event's scene, its chests, its introduction or levels, and the other events.</summary>
internal static class EventTabLayout
{
    /// <summary>
    /// The band of 204 between the scene's end at 680 and the body's top at 884 holds the chests,
    /// which List places at 796.
    /// </summary>
    private const float SceneHeight = 680, BodyTop = 884, DockHeight = 176;

    public static void Build(Node root, QuorrelEventSO eventSO) => root.Add(new UITabControlEventGeneral
    {
        _eventSO = eventSO,
        _skinUIProfileSO = new()
        {
            skinName = eventSO.Id,
            prefabTopBar = Node.Template("Event top bar", TopBar),
            prefabBackground = Node.Template("Event scenery", scenery => Background(scenery, eventSO)),
            prefabSetting = HomeSettingLayout.Template(),
            listNormalLevelConfig = new(),
        },
        _prefabListEventLevel = Node.Template("Event levels", list => List(list, eventSO)),
    });

    private static UIHomeTopBarAbstract TopBar(Node root)
    {
        root.Rect.Place = Place.Fill();
        // The counters and buttons hang on this one group, so the bar can fade as a whole.
        var group = root.Add<UiGroup>();
        return root.Add(new UIHomeTopBarEvent
        {
            _canvasGroup = group,
            _txtStarCount = group.AddStarCounter(),
            _stickerCounter = group.AddStickerCounter(),
            _btnNormalTab = group.AddIconButton("Home", Icons.Home, Place.TopRight(-232, -82, 116), hue: Hue.Orange),
            _btnSetting = group.AddSettingsButton(),
        });
    }

    private static UIHomeBackgroundAbstract Background(Node root, QuorrelEventSO eventSO)
    {
        // How far the wallpaper travels as the list scrolls. The curve puts it 240 up at position
        // 0, 120 at 0.5 and 0 at 1, so it reaches 240 below the screen; with less, its lower edge
        // would come into view when it is raised.
        const float Drift = 240;
        var theme = EventTheme.Of(eventSO);
        var ground = UIHomeBackgroundScrollWithListLevel.AddFading(root);
        // Starts 4 above the scene's lower edge so that no seam shows between them.
        var wallpaper = ground.AddRect("Wallpaper", Place.Fill(top: SceneHeight - 4, bottom: -Drift));
        wallpaper.Node.Add(new UiTexture { Sprite = theme.Tile, Tiles = true });
        ground.objectMoveBySliders =
            [new() { rectTransforms = [wallpaper], mappingListPositionNormToAnchoredPosY = Curve.Linear((0, Drift), (1, 0)) }];
        var scene = ground.AddEventScene(eventSO, Place.Top(0, -SceneHeight / 2));
        scene.AddBox(Palette.Ink.WithAlpha(0.1f), Place.BottomStrip(10, -10));
        // A long name widens the ribbon across the scene rather than doubling it over the capybara.
        scene.AddRibbon(eventSO.eventNameLocalizeKey, Place.Bottom(0, 40, 700, 136), theme.Hue, mostWidth: 960);
        return ground;
    }

    private static UIListLevelEventQuorrel List(Node root, QuorrelEventSO eventSO)
    {
        root.Rect.Place = Place.Fill();
        var group = root.Add<UiGroup>();
        // The levels and the introduction fill the same area, so one can fade out while the other
        // fades in. Only one is meant to be seen at a time.
        var body = Place.Fill(top: BodyTop, bottom: DockHeight);
        var levels = group.AddGroup("Levels", body);
        var scroll = levels.AddGridList(Place.Fill(), LevelCellLayout.Size);
        levels.AddBox(Palette.Ink.WithAlpha(0.12f), Place.TopStrip(12, -6));
        levels.AddTrim(Frames.Pill, Place.Top(0, 0, 1160, 20)).WithEndsToScale();

        var intro = group.AddGroup("Introduction", body);
        var panel = intro.AddPanel(Place.Center(0, 0, 940, 780));
        panel.AddBody(EventTheme.IntroKey(eventSO), Place.Top(0, -140, 800, 150));
        // Holds both states of the introduction in the same space: the requirement, progress and
        // video button while the event is locked, and the way in once it is open.
        // UpdateIntroSection picks which of them shows.
        var gate = panel.AddInset(Place.Bottom(0, 300, 820, 480));
        // This clear box is the real button, made so by AsButton below, so the emblem and the area
        // around it take the tap as well. It is also what grows when the event unlocks.
        var enter = gate.AddBox(Color.Clear, Place.Center(0, 0, 600, 400));
        enter.AddIcon(EventTheme.Of(eventSO).Emblem, Place.Top(0, -110, 220, 220));
        var enterButton = enter.AddTextButton("Face", "", Place.Bottom(0, 84, 600, 160), icon: Icons.Play);
        // Lends only its look and its caption, which becomes _txtEnter. It is switched off so that
        // the box around it is the one button here.
        enterButton.Enabled = false;

        // The middle sits at 176 - 150 = 26 and half the height is 150, so the top edge meets the
        // body's end at 176. The lowest 124 of the panel fall below the screen.
        var dock = group.AddImage(Frames.Panel, Place.Bottom(0, DockHeight - 150, 1180, 300));
        return root.Add(new UIListLevelEventQuorrel
        {
            _canvasGrp = group,
            _sectionList = levels,
            _scrollRect = scroll,
            _itemContainer = scroll.Content,
            _prefabItem = Node.Template("Level cell", LevelCellLayout.Event),
            _prefabItemAds = Node.Template("Ad cell", LevelCellLayout.Ad),
            _marks = LevelListMarks.AddTo(levels),
            _sectionIntro = intro,
            // Room for two lines at the size of the count under it, which a long sentence takes rather than shrinking.
            _txtRequirement =
                gate.AddLabel("", Place.Top(0, -84, 760, 112), TextStyles.Heading with { Size = 44, LineSpacing = 0.9f }),
            _txtProgressUnlock = gate.AddBody("", Place.Top(0, -172, 740, 60)),
            _btnUnlockEvent = AddUnlockButton(gate),
            _btnEnter = enter.AsButton("Enter"),
            _txtEnter = enterButton.Caption,
            _rewardProgressUI = group.AddEventChests(eventSO, Place.Top(ReadingOrder.AcrossReading(-24), -796, 900)),
            _listEvents = [dock.AddEventRow(Place.Top(0, -94))],
        });
    }

    /// <summary>
    /// The curve given here starts and ends at 0, so the bar's swing repeats without a jump. Its
    /// peak of 0.03 makes a bar at 0.5 swell to 0.53 and return.
    /// </summary>
    private static UIButtonUnlockEvent AddUnlockButton(Component gate)
    {
        var group = gate.AddGroup("Unlock by videos", Place.Bottom(0, 150, 560, 240));
        return group.Node.Add(new UIButtonUnlockEvent
        {
            _canvasGroup = group,
            _unlockButton = group.AddVideoButton("Unlock", "EventUnlockNow", Place.Top(0, -75, 560, 150)),
            _imgProgress = group.AddProgressBar(Place.Bottom(0, 40, 460, 60), Hue.Violet),
            _txtNumAdsReq = group.AddNumber("", Place.Bottom(0, 42), size: 40),
            _curveAnimProgressOscillate = Curve.Smooth((0, 0), (0.5f, 0.03f), (1, 0)),
        });
    }
}
