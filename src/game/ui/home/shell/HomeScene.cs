/*
 * Registers the home scene and builds it: shared services first, then the classic and main homes,
 * then the dialogs. HomeSwitch receives both homes and shows one of them from its first frame on.
 * BuildMainHome makes the layers of the main canvas and gives them to UIHomeQuorrel, which opens
 * the tabs and popups in them.
 */
namespace Quorrel.Home;

/// <summary>The scene that holds both homes.</summary>
public static class HomeScene
{
    /// <summary>
    /// Both homes can use the same order because HomeSwitch shows only one at a time.
    /// </summary>
    private const int CanvasOrder = 10;

    public static void Register()
    {
        Scenes.Register(GameConsts.HomeSceneName, Build);
        ClassicHomeLayout.Register();
        Assets.RegisterTemplate(MoreLevelsLayout.TemplateKey, MoreLevelsLayout.Build);
    }

    private static void Build()
    {
        Camera.Create();
        new Node("Band data").Add<CapySingingDataManager>();
        new Node("Music").Add(new UIHomeTabMusicControl { _isCanPlayMusicBandInEvent = true });
        // Starts inactive, so that nothing of it shows before HomeSwitch applies the choice on its
        // first frame.
        var classic = new Node("Classic home") { Active = false };
        ClassicHomeLayout.Build(classic, CanvasOrder);
        new Node("Homes").Add(new HomeSwitch { MainHome = BuildMainHome(), ClassicHome = classic });
        DialogCanvasInHome.Create();
        UIWaitLoading.Create();
    }

    private static UiCanvas BuildMainHome()
    {
        var canvas = UiCanvas.Overlay("Main home", CanvasOrder);
        // Each Layer call adds a sibling to the canvas, so the order of the calls is the order of
        // the layers. The sticker shop comes after the blind boxes, from which it can be opened.
        var tabs = Layer("Tabs");
        var places = new UIHomeQuorrel.SkinReferences
        {
            backgroundContainer = Layer("Backgrounds"),
            listLevelContainer = Layer("Lists"),
            foregroundContainer = Layer("Foregrounds"),
            topBarContainer = Layer("Top bars"),
            settingContainer = Layer("Settings popups"),
            popupContainer = Layer("Popups"),
        };
        // With the default flight of 0.5 seconds, the scale curve takes a star from 0.6 to 1.4 at
        // 0.2 seconds, and then down to 1 on landing.
        var home = canvas.Node.Add(new UIHomeQuorrel
        {
            _skinReferences = places,
            _tabNormal = tabs.AddRect("Normal tab", Place.Fill()).Node.Add(new UITabControlNormal
            {
                _skinUIProfileSO = GardenSkin.Create(),
                _listNormalLevel = LevelListLayout.AddTo(places.listLevelContainer),
                _assetPopupCompleteAllLv = MoreLevelsLayout.TemplateKey,
            }),
            _tabPet = PetTabLayout.AddTo(tabs),
            _eventTabContainer = tabs,
            _starFlyContainer = places.topBarContainer,
            _starEndPos = canvas.AddRect("Star counter", HomeParts.StarIcon),
            _easeStarScaleFly = Curve.Smooth((0, 0.6f), (0.4f, 1.4f), (1, 1)),
            _popupContainer = places.popupContainer,
            _popupBlindboxContainer = Layer("Blind boxes"),
            _popupShopStickerContainer = Layer("Sticker shop"),
        });
        var petButton = PetButtonLayout.AddTo(places.topBarContainer, canvas);
        petButton.OnClickPetMode.Add(home.OpenPetTab);
        // Subscribing during the build, before OnFirstFrame opens a tab, lets the button hear of
        // the first tab too.
        home.TabShown.Add(tab => petButton.ShowOverPetMode(home.IsPetTab(tab)));
        return canvas;

        UiRect Layer(string name) => canvas.AddRect(name, Place.Fill());
    }
}
