/*
 * Builds the games room in code and connects it to a UIFormHome, which runs it afterwards. Build
 * lays down the canvas, the room and a popup layer, then fills the form's fields with the parts,
 * and only then binds the clicks that call the form. Three tabs stand below one shelf, on which
 * their three grids are placed together. The row of attractions comes last, because some of its
 * buttons need the finished form.
 */
using Quorrel.Home;
using Vantosh.GameEvents;
using Vantosh.SpecialLevels.UI;

namespace Quorrel.Game;

/// <summary>The games room: a name plate and a row of attractions, over a cupboard of cards and its three tabs.</summary>
public static class ClassicHomeLayout
{
    /// <summary>
    /// Pairs each popup's asset key with the method that builds it; the methods are passed on here,
    /// not called.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(PopUpOpenSpecialLevel.AssetKey, RoomGridLayouts.BuildSpecialLevelOffer);
        Assets.RegisterTemplate(UIPopUpUnlockNextEventLevel.AssetKey, DatedEventLayouts.BuildUnlockNext);
    }

    public static void Build(Node parent, int order)
    {
        var canvas = UiCanvas.Overlay("Games room", order, parent);
        // Two backdrops with the same picture, the second over the first; the form gets them as
        // imgBackground and imgBackgroundOverlay.
        var (background, overlay) = (canvas.AddBackdrop("room"), canvas.AddBackdrop("room"));
        var room = canvas.AddRect("Room", Place.Fill());
        // Added after the room, so that whatever hangs here covers it.
        var popups = canvas.AddRect("Popups", Place.Fill());
        var shelf = room.AddCupboard(y: -122);
        var tabs = room.AddRow(Place.Bottom(-90, 100, 860, 180), spacing: 14).FillingInReadingOrder();
        Capybara.Create(room.AddStage(Place.BottomRight(-112, 16), 0.43f));
        room.AddIconButton("Back", Icons.Home, Place.TopLeft(94, -112), HomeSwitch.OpenMainHome).PressedByBack();

        var sign = room.AddTrim(Frames.Oblong(Hue.Wood), Place.Top(0, -116, 700, 194.6f));
        // Left blank here, like the name and the completed levels below; the form receives these
        // labels in its fields.
        var counter = sign.AddPill(Icons.Star, "", Place.Right(-205, -20, 330, 76));
        sign.AddLocalized("HomeMoreGames", Place.Right(-210, 52, 370, 60), TextStyles.Caption with { Size = 44 });
        var plate = sign.AddCard(Place.Left(10, 2, 680, 176).By(Align.Left));
        // Without a dialog canvas the press does nothing.
        plate.AsButton("Name plate", static () => DialogCanvasInHome.instance?.ShowDialogProfile());
        var words = plate.AddRect("Words", Place.Fill(right: 16));
        words.Node.Add<UiMask>();
        var name = words.AddHeading("", Place.Left(360, 32, 350, 72), Align.Left);
        var flag = words.AddIcon(Icons.Globe, Place.Left(596, 6, 96, 96));
        // A tester's cheats open from the settings, which leaves the row of attractions to the players' six.
        var settings = UISettingLayout.Add(popups, withCheats: UICheat.IsAvailable);

        // An initializer runs in the order written, so the grids and their popups are added to the
        // shelf and the popup layer in this order. The name and the flag each fill two fields,
        // which therefore point at one object.
        var home = room.Node.Add(new UIFormHome
        {
            uiNormalLevel = RoomGridLayouts.AddNormal(shelf, popups),
            uiPvPLevel = RoomGridLayouts.AddTwoPlayers(shelf, popups),
            uiSpecialLevel = SpecialTabLayout.Add(shelf, popups),
            uiSetting = settings,
            btnSetting = room.AddIconButton("Room settings", Icons.Gear, Place.TopRight(-94, -112)),
            btnResume = FindButton(settings, "Close"),
            btnSinglePlay = AddTab(tabs, GameMode.SinglePlay, "Single", Icons.Grid, Hue.Orange),
            btnPvP = AddTab(tabs, GameMode.PvP, "TwoPlayers", Icons.TwoPlayers, Hue.Blue),
            btnSpecialLevel = AddTab(tabs, GameMode.SpecialLevel, "Special", Icons.Crown, Hue.Violet),
            imgBackground = background,
            imgBackgroundOverlay = overlay,
            bgNormal = Art.Get("backdrops/room"),
            bgPvP = Art.Get("backdrops/playmat"),
            bgEventGame = Art.Get("backdrops/bedroom"),
            passedLevelText = counter,
            imgAvatar = plate.AddIcon(Icons.Profile, Place.Left(91, 5, 136, 136)),
            imgFlag = flag,
            ttxName = name,
            rectImgProfileBG = sign.Rect,
            rectImgProfile = plate.Rect,
            gobName = name,
            gobFlag = flag,
            gobLevelCompleted = words.AddSmall("", Place.Left(360, -28, 350), Align.Left),
        });
        // The name plate leads from where the language reads, and folds back to its picture there.
        foreach (var row in new Component[] { sign, plate, words })
            row.FacingReading();
        // Bound only now, because the handlers are methods of the form that was just made.
        home.btnSetting.Clicked.Bind(home.OnClickSetting);
        home.btnResume.Clicked.Bind(home.OnClickResume);
        if (UICheat.IsAvailable)
        {
            // The same condition gave the settings their withCheats above. The two must agree,
            // since FindButton throws when there is no button named "Cheats".
            var cheats = CheatLayout.Add(popups);
            // The settings close first, so that the panel never stands over them.
            FindButton(settings, "Cheats").Clicked.Bind(() =>
            {
                // Sets off the handlers of the settings' own close button, so OnClickResume runs
                // as it does for a press.
                home.btnResume.Clicked.Invoke();
                cheats.Show();
            });
        }
        // The tab goes when the catalogue has no two-player games; the single levels' tab has no
        // such check.
        home.btnPvP.Node.Active = LevelCatalogue.On(Shelf.TwoPlayers).Count > 0;
        // One level on either of the two shelves is enough to keep this tab.
        home.btnSpecialLevel.Node.Active = LevelCatalogue.All.Any(level => level.On is Shelf.SpecialPack or Shelf.ExtraPack);
        AddAttractions(room.AddRow(Place.Top(0, -300, AttractionsWidth, 140)).FillingInReadingOrder(), home, popups);
    }

    /// <summary>Gives the place in it for a paged grid.</summary>
    internal static UiRect AddCupboard(this Component parent, float y)
    {
        // The shelf is exactly the size of a paged grid. The awning is added after it and so hangs
        // over its top edge.
        var cupboard = parent.AddTrim(Art.Get("game-room/cupboard"), Place.Center(0, y));
        var shelf = cupboard.AddRect("Shelf", Place.Center(0, -3, PagedGridLayout.Size.X, PagedGridLayout.Size.Y));
        cupboard.AddTrim(Art.Get("game-room/awning"), Place.Top(0, -30));
        return shelf;
    }

    /// <summary>
    /// The width the row is spread over, and that of one button in it.
    /// </summary>
    private const float AttractionsWidth = 1040, AttractionWidth = 124;

    /// <summary>One of the row of round buttons.</summary>
    internal static SkinButton AddAttraction(this Component row, string name, Sprite icon, Hue hue, Action open)
    {
        // The name serves both as the button's name and, after "Room", as its text key: "Race"
        // gives "RoomRace".
        var button = row.AddRoundButton(name, icon, Place.Sized(AttractionWidth, 0), open, hue, $"Room{name}");
        button.Clicked.Bind(static () => AudioManager.PlaySFX(CommonSound.Click));
        return button;
    }

    /// <summary>
    /// Spreads the row over its width, as far as looks like one row; the names share one size, and a long one may reach
    /// into the room that a shorter neighbour leaves, short of running into it.
    /// </summary>
    private static void SpreadAttractions(Component row)
    {
        // Children without a SkinButton are left out, so they count neither for the spacing nor
        // for the names.
        var buttons = row.Node.Children.Select(part => part.Find<SkinButton>()).OfType<SkinButton>().ToList();
        var layout = row.Node.Get<StackLayout>();
        // Six buttons take 744 of 1040, and the other 296 divided by 6 gives a spacing of about
        // 49. Four would give 136, which is cut to 96; eight would give 6, which is raised to 24.
        // Dividing by the buttons and not by the gaps between them leaves about one gap over for
        // the ends.
        layout.Spacing = Math.Clamp((AttractionsWidth - buttons.Count * AttractionWidth) / buttons.Count, 24, 96);
        var names = buttons.Select(button => button.Caption).ToList();
        // The pitch is the distance from one button's middle to the next: with six buttons, 124 +
        // 49.3, about 173. Reading names[0] needs at least one button in the row.
        row.Node.Add(new NamesShareSize { Names = names, Size = names[0].FontSize, Pitch = AttractionWidth + layout.Spacing });
    }

    private static void AddAttractions(Component row, UIFormHome home, Component popups)
    {
        // The dated events stand first in the row. Their number may vary, which is why the spacing
        // is worked out at the end, once all the buttons are in.
        DatedEventLayouts.Add(row, home, popups);
        row.AddAttraction("Random", Art.Get("game-room/dice"), Hue.Orange, WheelLayout.Add(popups).ShowPopUp);
        row.AddAttraction("Quests", Icons.Quest, Hue.Green, static () => DialogCanvasInHome.instance?.ShowDialogQuest());
        row.AddAttraction("Spin", Icons.Wheel, Hue.Violet, static () => DialogCanvasInHome.instance?.ShowDialogSpin());
        row.AddAttraction("Race", Icons.Trophy, Hue.Blue, () => home.BtnClickLevelRaceAsync().RunWithLogException());
        SpreadAttractions(row);
    }

    /// <summary>
    /// Looks through inactive nodes too, so a form that is still hidden can be searched. It throws
    /// when nothing matches, so a button renamed in its own layout must be renamed in the calls
    /// here.
    /// </summary>
    private static Button FindButton(Component form, string name) =>
        form.Node.AllBelow<Button>(includeInactive: true).First(button => button.Node.Name == name);

    /// <summary>
    /// Makes both looks of a tab, one over the other, and SetSelected shows one of them. The
    /// unselected look is inset, so a tab seems to grow when chosen.
    /// </summary>
    private static ButtonSelectMode AddTab(Component row, GameMode mode, string name, Sprite icon, Hue hue)
    {
        var tab = row.AddRect(name, Place.Sized(270, 180));
        var off = tab.AddImage(Frames.Oblong(Hue.Cream), Place.Fill(10, 10, 26, 6));
        var on = tab.AddImage(Frames.Oblong(hue), Place.Fill());
        on.AddIcon(icon, Place.Top(0, -60, 96, 96));
        var button = tab.Node.Add(new ButtonSelectMode
        {
            Mode = mode,
            onObject = on,
            textObject = tab.AddLocalized(
                $"Room{name}", Place.Bottom(0, 52, 236, 56), TextStyles.Caption with { Size = 38, Outline = 5 }),
            offObject = off,
            bgOff = off,
            iconOff = off.AddIcon(icon, Place.Center(0, 6, 100, 100)),
        });
        // The single levels' tab gets neither lock nor badge; with those fields null, SetStatus
        // and SetIconNoti do nothing.
        if (mode != GameMode.SinglePlay)
            (button.iconLockMode, button.iconNoti) = (off.AddIcon(Icons.Lock, Place.TopRight(-30, -20, 76, 76)), off.AddBadge());
        // This handler only plays the sound; ButtonSelectMode passes the tab's mode on through its
        // own.
        tab.AsButton(name, static () => AudioManager.PlaySFX(CommonSound.Click));
        return button;
    }
}
