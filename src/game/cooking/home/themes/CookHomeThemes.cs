using Utilities.DateTime;

namespace Quorrel.Cooking;

/// <summary>
/// The looks of the cooking home: the everyday kitchen, the summer garden of a later chapter, and the holidays of the
/// game's event calendar, which dress the whole book while they run.
/// </summary>
public static class CookHomeThemes
{
    public const string Normal = "normal";
    public const string Summer = "summer";
    public const string Halloween = "halloween";
    public const string Winter = "winter";

    /// <summary>The top bar and the area under it, where the book and the floating buttons lie.</summary>
    public const float TopBarHeight = 230;

    /// <summary>How far below the screen's top the top bar's counters end.</summary>
    public const float TopBarCountersBottom = (TopBarHeight + CounterHeight) / 2;

    private const float CounterHeight = 84;

    private const string TopBar = "cook-home-topbar";

    /// <summary>A holiday of the calendar, and the theme that the home wears through it.</summary>
    private static readonly Dictionary<string, string> ThemeOfEvent = new()
    {
        [EventIds.Halloween] = Halloween,
        [EventIds.Christmas] = Winter,
        [EventIds.NewYear] = Winter,
    };

    private static readonly Lazy<(string Event, DateSpan Window, string Theme)[]> HolidaysOfCalendar = new(() =>
        [.. EventCalendar.CreateEvents().Where(e => ThemeOfEvent.ContainsKey(e.Id)).Select(e => (e.Id, e.dateTimeSpan, ThemeOfEvent[e.Id]))]);

    /// <summary>The events of the calendar that dress the home, newest first.</summary>
    public static IReadOnlyList<(string Event, DateSpan Window, string Theme)> Holidays => HolidaysOfCalendar.Value;

    private static SpriteSheet Sheet => Art.Sheet("cook-home");

    /// <summary>Registers the themes' templates and clips; the first theme is the default.</summary>
    public static CookUIThemeSO[] Create()
    {
        Assets.RegisterTemplate(TopBar, BuildTopBar);
        return
        [
            Add(Normal, "BGM1", "ambient-kitchen", ground => new CookingHomeBackgroundNormal { _canvasGroup = ground }, new(1, 0.953f, 0.769f, 0.4f)),
            Add(Summer, "BGM4", "ambient-garden", ground => new CookingHomeBackgroundSummer { _canvasGroup = ground }, new(1, 0.992f, 0.965f, 0.5f)),
            Add(Halloween, "BGM3", "ambient-night", ground => new CookingHomeBackgroundSimple { _canvasGroup = ground }, new(0.894f, 0.847f, 0.969f, 0.35f)),
            Add(Winter, "BGM2", "ambient-fire", ground => new CookingHomeBackgroundSimple { _canvasGroup = ground }, new(1, 0.953f, 0.769f, 0.45f)),
        ];
    }

    /// <summary>The id of the theme of the holiday that runs at <paramref name="now"/>, or null on an ordinary day.</summary>
    public static string? DatedThemeId(DateTime now) =>
        Holidays.FirstOrDefault(holiday => holiday.Window.CheckIsInSpan(now)).Theme;

    /// <param name="ray">The tint of the foreground's light.</param>
    private static CookUIThemeSO Add(string id, string music, string ambient, Func<UiGroup, CookingHomeBackground> background, Color ray)
    {
        var (backgroundKey, foregroundKey, ambientKey) = ($"cook-home-bg-{id}", $"cook-home-fg-{id}", $"cook-home-{ambient}");
        Assets.RegisterTemplate(backgroundKey, root =>
        {
            root.Rect.Place = Place.Fill();
            var ground = root.Rect.AddGroup("Ground", Place.Fill());
            ground.AddIcon(Sheet[$"bg-{id}"], Place.Center(0, 0, 1152, 1997));
            root.Add(background(ground));
        });
        Assets.RegisterTemplate(foregroundKey, root => BuildForeground(root, id, ray));
        Assets.Register(ambientKey, () => Sounds.Named(ambient));
        return new()
        {
            _id = id,
            topBarPosition = CookUIThemeSO.TopBarPosition.InFrontOfBook,
            assetTopBar = TopBar,
            assetBackground = backgroundKey,
            assetForeground = foregroundKey,
            assetHomeBgMusic = music,
            assetHomeAmbient = ambientKey,
        };
    }

    // The two groups stand in the lower corners, clear of the dishes, the page number and the buttons at the foot; the
    // light falls from the top left corner and crosses little of the book, which redraws as its pages turn.
    private static void BuildForeground(Node root, string id, Color light)
    {
        root.Rect.Place = Place.Fill();
        var rays = root.Rect.AddGroup("Light", Place.Fill());
        rays.AddIcon(Sheet["light-ray"], Place.TopLeft(150, -410, 360, 820)).Color = light;
        var shade = new Color(0.357f, 0.227f, 0.161f, 0.28f);
        var leftShadow = AddCorner(root, $"fg-{id}-left", Place.BottomLeft(118, 440, 270, 504), shade);
        var left = AddCorner(root, $"fg-{id}-left", Place.BottomLeft(100, 452, 270, 504), null);
        var rightShadow = AddCorner(root, $"fg-{id}-right", Place.BottomRight(-82, 440, 270, 504), shade);
        var right = AddCorner(root, $"fg-{id}-right", Place.BottomRight(-100, 452, 270, 504), null);
        root.Add(new CookingHomeForegroundSummer
        {
            _treeGroupLeftShadow = leftShadow,
            _treeGroupLeft = left,
            _treeGroupRightShadow = rightShadow,
            _treeGroupRight = right,
            _lightRay = rays,
            _animConfig = new()
            {
                anchoredPosTreeGroupLeftShow = left.AnchoredPosition,
                anchoredPosTreeGroupShadowLeftShow = leftShadow.AnchoredPosition,
                anchoredPosTreeGroupRightShow = right.AnchoredPosition,
                anchoredPosTreeGroupShadowRightShow = rightShadow.AnchoredPosition,
            },
        });
    }

    private static UiRect AddCorner(Node root, string sprite, Place place, Color? tint)
    {
        var group = root.Rect.AddRect(sprite, place);
        var picture = group.AddIcon(Sheet[sprite], Place.Fill());
        if (tint is { } shade)
            picture.Color = shade;
        return group;
    }

    /// <summary>Settings, stars, gold and hearts, standing just above the area it is put in.</summary>
    private static void BuildTopBar(Node root)
    {
        root.Rect.Place = Place.TopStrip(TopBarHeight, TopBarHeight);
        root.Add<UiGroup>();
        var bar = root.Rect;
        var settings = bar.AddRoundButton("Settings", Icons.Gear, Place.Left(90, 0, 120), hue: Hue.Teal);
        var database = CookingSODatabase.Instance;
        // The hearts' pill tells a time in words beside its plus, the longest text of the bar, so it takes the most room;
        // the stars and the gold are a few figures each.
        var stars = bar.AddCookStarCounter(Place.Left(279, 0, 210, CounterHeight));
        var gold = bar.AddCookCurrencyCounter(Place.Right(-552, 0, 240, CounterHeight), database.GoldSO, hasMore: false);
        var hearts = bar.AddHeartCounter(Place.Right(-220, 0, 400, CounterHeight));
        var sections = new[] { settings.Rect, stars.Node.Rect, gold.Node.Rect, hearts.Node.Rect };
        root.Add(new UITopbarHomeCooking
        {
            _btnSetting = settings,
            _starCounter = stars,
            _goldCount = gold,
            _heartCount = hearts,
            _animConfig = new()
            {
                sections = sections,
                anchoredPosShows = [.. sections.Select(section => section.AnchoredPosition)],
                anchoredPosHideOffsets = [.. sections.Select(_ => new Vec2(0, 300))],
            },
        });
    }
}
