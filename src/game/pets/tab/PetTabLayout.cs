/*
 * Builds the pet tab in code: its control, the top bar with three mode buttons, and the cover in
 * front of the room. AddTo hands TopBar and Cover to the control's skin profile as templates, each
 * of which fills an empty root. Both lay out their nodes first and then add the component that
 * refers to them, since its required members must be given when it is made. AddMode does the same
 * for a single mode button.
 */
using Quorrel.Home;

namespace Quorrel.Game;

internal static class PetTabLayout
{
    /// <summary>
    /// The height shared by the home button and the modes; the currency counter stands 4 higher, at
    /// -78.
    /// </summary>
    private const float BarY = -82;
    /// <summary>
    /// The step between neighbouring modes and the base width of a caption, so a change moves the
    /// buttons and resizes their names together. Where AcrossReading leaves it as it is, the modes
    /// stand at 706 - 144 = 562, 706 and 850.
    /// </summary>
    private const float ModeSpacing = 144;
    private const float NameBesideCounter = 36;

    /// <summary>The middle mode's, from the left: the three stand between the counter and the settings.</summary>
    private const float ModesX = 706;

    public static UITabControlPet AddTo(UiRect tabs) => tabs.AddRect("Pet tab", Place.Fill()).Node.Add(new UITabControlPet
    {
        _assetPetSystemManager = PetHomeLayout.Key,
        _skinUIProfileSO = new()
        {
            skinName = "Pet",
            prefabTopBar = Node.Template("Pet top bar", TopBar),
            prefabForeground = Node.Template("Pet cover", Cover),
            prefabSetting = HomeSettingLayout.Template(),
        },
    });

    private static UIHomeTopBarAbstract TopBar(Node root)
    {
        root.Rect.Place = Place.Fill();
        var group = root.Add<UiGroup>();
        // The modes get a strip of their own, which the top bar receives whole besides the single
        // buttons.
        var modes = group.AddRect("Modes", Place.TopStrip(170));
        return root.Add(new UIHomeTopBarRuvurizo
        {
            _canvasGroup = group,
            _btnNormalTab = group.AddIconButton("Home", Icons.Home, Place.TopLeft(92, BarY, 116)),
            _btnSetting = group.AddSettingsButton(),
            _stickerCounter = group.AddCurrencyCounter(Place.TopLeft(336, BarY + 4, 300, 84)),
            _sectionsBtnPetMode = modes,
            _btnsPetMode =
            [
                AddMode(modes, "Room", Art.Get("pet-items/toy-duck"), ModesX - ReadingOrder.AcrossReading(ModeSpacing)),
                AddMode(modes, "Playground", Icons.Gamepad, ModesX),
                AddMode(modes, "Band", Art.Get("pet-items/toy-ukulele"), ModesX + ReadingOrder.AcrossReading(ModeSpacing)),
            ],
        });
    }

    private static UIButtonPetMode AddMode(UiRect modes, string name, Sprite icon, float x)
    {
        // The name is also part of the key: "Room" gives "PetModeRoom", so renaming a mode needs a
        // matching key.
        var button = modes.AddRoundButton(name, icon, Place.TopLeft(x, BarY, 126), hue: Hue.Cream, key: $"PetMode{name}");
        // A long name shrinks within the spacing rather than running into its neighbour's, the chosen one drawn larger.
        // The others are drawn smaller, so the name starts large enough to read there too.
        button.Caption.Rect.Width = ModeSpacing;
        // The mode beside the counter has room below it, so a long name such as «Комната» runs wider, away from the next.
        if (x < ModesX)
        {
            // Gives 144 + 36 = 180.
            button.Caption.Rect.Width += NameBesideCounter;
            // A shift of 36 / 4 = 9 to the left. If the caption is centred, the 18 gained on each
            // side become 27 toward the counter and 9 toward the next mode.
            button.Caption.Rect.AnchoredX -= NameBesideCounter / 4;
        }
        button.Caption.FontSize = 42;
        // The button's own image and icon are handed over, so UIButtonPetMode recolours the very
        // pieces made above.
        return button.Node.Add(new UIButtonPetMode
        {
            _button = button,
            _bgr = button.Image,
            _icons = [button.Icon],
            _lock = button.AddIcon(Icons.Lock, Place.Center(0, 6, 68, 68)),
            Noti = button.AddBadge(),
        });
    }

    private static UIHomeBackgroundAbstract Cover(Node root)
    {
        root.Rect.Place = Place.Fill();
        var group = root.Add<UiGroup>();
        group.AddBackdrop();

        // The loading view and the locked panel are both built here; ShowLockState in
        // UITabControlPet later switches on one of them.
        var loading = group.AddRect("Loading", Place.Fill());
        Capybara.Create(loading.AddStage(Place.Center(0, -100)), clip: CapybaraClips.Walk);
        loading.AddHeading("PetRoomLoading", Place.Center(0, -300));

        var locked = group.AddPanel(Place.Center(0, 0, 900, 1000));
        locked.AddRibbon("PetRoom", Place.Top(0, -16), Hue.Orange, mostWidth: 860);
        // The window is the parent of what AddRoomWindow returns, so the sleeping capybara's stage
        // is added beside that piece and not inside it. The stage stands at 80, the same as
        // groundY; change the two together.
        var window = locked.AddRoomWindow(Place.Top(0, -420, 780, 620), groundY: 80).Node.Parent!.Rect;
        Capybara.Create(window.AddStage(Place.Bottom(0, 80), 1.1f), clip: CapybaraClips.Sleep);
        locked.AddIcon(Icons.Lock, Place.Bottom(-310, 140, 140, 140));
        return root.Add(new UIHomeBackgroundPet
        {
            canvasGroup = group,
            durationShow = 0.25f,
            durationHide = 0.3f,
            _loadingObj = loading,
            _loadingImgFill = loading.AddProgressBar(Place.Center(0, -200)),
            _lockedObj = locked,
            _txtLock = locked.AddHeading("", Place.Bottom(80, 140, 600, 170), Align.Left),
            _txtLockKeyLocalize = "PetRoomUnlockRqX",
        });
    }
}
