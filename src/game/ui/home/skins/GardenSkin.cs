/*
 * Builds the templates that give the normal tab its garden look. Create gathers them in one
 * profile, and SkinnedParts.Build later copies each into its container on the tab. Scenery is
 * split into a background and a foreground, each with its own fading root, so that the levels can
 * lie between them. The top bar builder makes the dock of buttons and hands them to
 * UIHomeTopBarNormal, which wires most clicks and decides what is visible.
 */
namespace Quorrel.Home;

/// <summary>The normal tab's own look: the capybara's garden bath above the levels, and a jetty of buttons below.</summary>
internal static class GardenSkin
{
    // A name that one line would shrink below a comfortable size, as "More games" would, takes two lines at nearly full size.
    private const float ButtonSize = 144, CaptionReadable = 34;

    public static SkinUIProfileWithListLevelSO Create() => new()
    {
        skinName = "Garden",
        prefabTopBar = Node.Template("Top bar", TopBar),
        prefabBackground = Node.Template("Garden", Background),
        prefabForeground = Node.Template("Hedge and jetty", Foreground),
        prefabSetting = HomeSettingLayout.Template(),
        prefabLevelDetails = LevelDetailsLayout.Template(),
        listNormalLevelConfig = new(),
    };

    private static Sprite Piece(string id) => Art.Sheet("home")[id];

    private static UIHomeBackgroundAbstract Background(Node root)
    {
        // AddFading gives the root a group and a switched-off animator, so whatever is added below
        // fades as one. No sliding pieces are set, so scrolling the list moves nothing here.
        var ground = UIHomeBackgroundScrollWithListLevel.AddFading(root);
        ground.AddBackdrop();
        var garden = ground.AddTrim(Piece("garden"), Place.TopStrip(540));
        var sky = garden.AddRect("Sky", Place.Fill());
        sky.AddTrim(Piece("cloud"), Place.TopLeft(770, -150, 190)).Node.Name = "Near cloud";
        sky.AddTrim(Piece("cloud"), Place.TopLeft(90, -170, 130)).Node.Name = "Far cloud";
        // The clip finds the clouds by the node names given above, so a renamed cloud would stop
        // drifting. Each path starts and ends at 0, which lets the 18-second loop join without a
        // jump.
        var drift = new Clip("Drift", 18).Looping().MoveX("Near cloud", 0, -70, 0).MoveX("Far cloud", 0, 60, 0);
        // The sky has its own animator because the root's is turned off whenever no fade is
        // playing.
        sky.Node.Add(new Animator { Graph = new(drift) });
        garden.AddTrim(Art.Get("logo/logo"), Place.TopLeft(335, -272, 600));

        var bath = garden.AddRect("Bath", Place.TopRight(-235, -500));
        bath.AddTrim(Piece("tub-back"), Place.Center(0, 112));
        // Added between the back and the front of the tub, so that the capybara sits inside it.
        // The order of these calls is the layering.
        var capybara = Capybara.Create(bath.AddStage(Place.Center(0, 34), 0.68f));
        capybara.Node.Add(new PetSkinLoaderUIHome { _skeletonRenderer = capybara });
        bath.AddTrim(Piece("tub-front"), Place.Center(0, 68));
        return ground;
    }

    private static UIHomeBackgroundAbstract Foreground(Node root)
    {
        var ground = UIHomeBackgroundScrollWithListLevel.AddFading(root);
        ground.AddTrim(Piece("hedge"), Place.TopStrip(76, -462));
        ground.AddImage(Piece("jetty"), Place.BottomStrip(180));
        return ground;
    }

    private static UIHomeTopBarAbstract TopBar(Node root)
    {
        root.Rect.Place = Place.Fill();
        var group = root.Add<UiGroup>();
        // Five buttons of 144 and four gaps of 62 take 968 of the 1040 width, so a sixth would not
        // fit at this spacing.
        var dock = group.AddRow(Place.Bottom(0, 112, 1040, 160), spacing: 62).FillingInReadingOrder();
        var games = AddDockButton(dock, "More games", "HomeMoreGames", Icons.Gamepad, Hue.Blue);
        var events = AddDockButton(dock, "Events", "HomeEvents", Icons.Calendar, Hue.Pink);
        var pet = AddDockButton(dock, "Pet", "HomePet", Icons.Paw, Hue.Green);
        var box = AddDockButton(dock, "Blind box", "HomeBlindBox", Icons.BlindBox, Hue.Violet);
        var survey = AddDockButton(dock, "Survey", "HomeSurvey", Icons.Mail, Hue.Yellow);
        SkinButton.CaptionsShareSize(dock.Node, games, events, pet, box, survey);
        var countdown = events.AddPill(Icons.Clock, "", Place.Top(0, 32, 304, 68));
        // The top bar has no field for this button, so its click is bound here.
        // UIHomeTopBarNormal.OnCreated wires the other four.
        games.Clicked.Bind(HomeSwitch.OpenClassicHome);

        // Survey and blind box pass the same button as section and as button, so hiding the
        // section hides the whole button. The countdown's section is the label's parent, so the
        // pill goes with its text.
        return root.Add(new UIHomeTopBarNormal
        {
            _canvasGroup = group,
            _btnSetting = group.AddSettingsButton(),
            _txtStarCount = group.AddStarCounter(),
            _stickerCounter = group.AddStickerCounter(),
            _btnEvent = events,
            _notiEvent = events.AddBadge(),
            _eventTimeCounter = countdown.Node.Parent!,
            _txtEventTimeCounter = countdown,
            _btnRuvurizo = pet,
            _notiRuvurizo = pet.AddBadge(),
            _sectionSurvey = survey,
            _btnSurvey = survey,
            _notiSurvey = survey.AddBadge(),
            _sectionBlindBox = box,
            _btnBlindbox = box,
            _notiBlindbox = box.AddBadge(),
        });
    }

    private static SkinButton AddDockButton(StackLayout dock, string name, string key, Sprite icon, Hue hue)
    {
        var button = dock.AddIconButton(name, icon, Place.Sized(ButtonSize, 0), hue: hue, key: key);
        return button.WithCaptionOnOneLineWhileReadable(CaptionReadable, button.Caption.Rect.Width);
    }
}
