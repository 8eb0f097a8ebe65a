/*
 * Builds the screens of the dated events and wires their parts into the components that run them.
 * Add puts the badge with its clock, the event list and the pack stall into the room, and reads
 * GameEventManager, which must exist by then. The stall's grid takes Card as its template and the
 * level choice as its popup. BuildUnlockNext stands apart and builds the offer on a root that its
 * caller gives.
 */
namespace Vantosh.GameEvents;

/// <summary>What the dated events add to the games room, and their offer after a win.</summary>
public static class DatedEventLayouts
{
    /// <param name="attractions">The room's row of buttons.</param>
    /// <param name="home">The room.</param>
    /// <param name="popups">Covers the screen, over the room.</param>
    public static void Add(Component attractions, UIFormHome home, Component popups)
    {
        var manager = GameEventManager.Instance;
        var list = EventListLayout.Add(popups);
        var badge = attractions.AddAttraction("Event", Icons.Calendar, Hue.Yellow, () => list.Open(manager.GameEventSOs));
        // Wide enough for a language's days and hours at a readable size. It hangs over the badge's top, a little
        // towards the row, as the badge stands first in it by the screen's edge.
        var clock = badge.AddTrim(Frames.DarkPill, Place.Top(ReadingOrder.AcrossReading(26), 14, 236, 56)).WithEndsToScale();
        // The clock's label starts empty, and is handed over together with the badge's icon and
        // the room.
        home.Node.Add(new UIGameEventPopupManager
        {
            _imgIconEvent = badge.Icon,
            _txtTimeLeft = clock.AddLabel("", Place.Fill(14, 14, 3, 3), TextStyles.Number with { Size = 40, Outline = 0, Wrap = false }),
            _uiFormHome = home,
        });
        // The badge is built even with no active event, because the component above holds its icon
        // and label; it is only hidden. This is set once, from what the manager found when it was
        // created.
        badge.Node.Active = manager.IsAnyEventActive;
        // This asks for any event at all, not an active one, so the button is there even when
        // every event has passed. AddStall runs here, while the room is built; only Show waits for
        // the press.
        if (manager.GameEventSOs.Count > 0)
            attractions.AddAttraction("Packs", Icons.Gift, Hue.Pink, AddStall(popups).Show);
    }

    /// <summary>
    /// The root is stretched over its parent first, as the offer is laid out inside it. The opening
    /// animation goes on the popup, while the component that runs the offer goes on the root.
    /// </summary>
    public static void BuildUnlockNext(Node root)
    {
        root.Rect.Place = Place.Fill();
        var (popup, picture, name, watch) = root.Rect.AddVideoOffer("Offer", "DatedMoreLevels");
        root.Add(new UIPopUpUnlockNextEventLevel
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            txtLv = name,
            stageIcon = picture,
            playNowBtn = watch,
            returnButton = popup.Close,
        });
    }

    private static DatedPackStall AddStall(Component popups)
    {
        var page = popups.AddRect("Pack stall", Place.Fill());
        // IsOpen belongs to the type, so it can be read before this stall exists. A room built
        // while it is set shows the stall at once.
        page.Node.Active = DatedPackStall.IsOpen;
        page.AddBackdrop("market");
        var shelf = page.AddCupboard(y: -95);
        page.AddRibbon("DatedTitle", Place.Top(0, -320));
        Capybara.Create(page.AddStage(Place.BottomRight(-180, 24), 0.5f), clip: CapybaraClips.Dance);
        // The level choice is added to the popups' parent and not to the page, so it is a sibling
        // that comes after the stall and does not hang on the page's active state.
        var grid = PagedGridLayout.Attach(new UISpecialLevel
        {
            parts = PagedGridLayout.Add(shelf, "Dated packs", PagedGridLayout.WideCell),
            assetLevelButton = Node.Template("Pack", Card),
            popUpSelectLevelEvent = AddLevelChoice(popups),
        });
        // The stall needs the finished grid, and the leave button needs the stall's Hide, which
        // fixes the order of these steps.
        var stall = page.Node.Add(new DatedPackStall { Grid = grid });
        page.AddIconButton("Leave stall", Icons.Back, Place.TopLeft(94, -112), stall.Hide).PressedByBack();
        return stall;
    }

    /// <summary>
    /// Builds a pack's card on the template's root. The crown is placed from the button's top left
    /// corner, so it follows the button, and the group sits on the root to take in the whole card.
    /// </summary>
    private static LevelSpecialEvent Card(Node root)
    {
        var (button, picture, name) = root.AddWideCard(Art.Get("game-room/tent"));
        return root.Add(new LevelSpecialEvent
        {
            button = button,
            icon = picture,
            levelName = name,
            premiumIcon = button.AddIcon(Icons.Crown, Place.TopLeft(36, -26, 76, 76)).StandingInReadingOrder(),
            cvg = root.Add<UiGroup>(),
        });
    }

    private static PopUpSelectLevelEvent AddLevelChoice(Component popups)
    {
        // The title starts empty because its label is handed over as levelName.
        var popup = popups.AddPopup("Level choice", "", height: 1060, width: 820, hue: Hue.Pink);
        var (picture, position) = popup.AddShowcase();
        // Two layers fill the same panel: one holds the arrows and the play button, the other the
        // lock and the video button. A control for one state belongs in that state's layer, as the
        // popup is given the layers as a whole.
        var open = popup.Panel.AddRect("Open", Place.Fill());
        var locked = popup.Panel.AddRect("Locked", Place.Fill());
        locked.AddIcon(Icons.Lock, Place.Top(0, -410, 180, 180));
        return popup.Attach(new PopUpSelectLevelEvent
        {
            panel = popup.Panel,
            levelName = popup.Title,
            iconLevel = picture,
            selectLevelTxT = position,
            activeLevelObject = open,
            lockLevelObject = locked,
            // The next level lies onward in reading order.
            btnPre = open.AddRoundButton("Previous level", Icons.ArrowBackward, ReadingOrder.AcrossReading(Place.Top(-200, -750, 104))),
            btnNext = open.AddRoundButton("Next level", Icons.ArrowOnward, ReadingOrder.AcrossReading(Place.Top(200, -750, 104))),
            btnPlay = open.AddTextButton("Play level", "Play", Place.Bottom(0, 140), icon: Icons.Play),
            btnUnlockByVideo = locked.AddVideoButton("Unlock pack", "DatedUnlock", Place.Bottom(0, 140)),
        });
    }
}
