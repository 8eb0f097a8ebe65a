/*
 * Builds the template of the blind box popup and registers it under the popup's own asset key.
 * Build lays out the window, counters, buttons and event row, then passes them to a
 * PopupBlindBoxHome through its fields. Three helpers make the larger pieces: the button for the
 * normal box, the unboxing scene with capybara and carton, and the card that presents the prize.
 * The code here only places and connects things; the components it fills in do the rest.
 */
using Quorrel.Home;
using Quorrel.UI;

namespace Quorrel.Game;

internal static class BlindBoxLayout
{
    /// <summary>
    /// The floor's height above the window's lower edge. The room, the capybara and the box share
    /// it, so they stand on one line.
    /// </summary>
    private const float GroundY = 130;

    /// <summary>
    /// The carton is one body with a lid hung 1.12 above it. The skins swap the pictures for the
    /// normal and event boxes, closed and open, and a skin that names no part for the lid, such as
    /// NormalOpen, leaves it as the rig has it. The burst clip runs once and fades the lid out
    /// while it flies off; the open clip loops with no lid shown, so the lid does not come back
    /// after a burst.
    /// </summary>
    private static readonly Rig BoxRig = new Rig(Art.Sheet("pet-props"))
        .Part("box")
        .Bone("lid", "box", (0, 1.12f), "box-lid")
        .Skin("Normal")
        .Skin("Event", ("box", "event-box"), ("lid", "event-box-lid"))
        .Skin("NormalOpen", ("box", "box-open"))
        .Skin("EventOpen", ("box", "event-box-open"), ("lid", "event-box-lid"))
        .Clips(
            new Clip("still", 1).Looping(),
            new Clip("wait", 1).Looping().Squash("box", 1, 1.06f, 1, 1).MoveY("lid", 0, 0.07f, 0, 0),
            new Clip("shake", 0.3f).Looping().Turn("box", 0, 7, 0, -7, 0).MoveY("lid", 0, 0.16f, 0.02f, 0.12f, 0),
            new Clip("burst", 0.6f).Squash("box", 0.75f, 1.2f, 0.95f, 1)
                .Move("lid", (0, 0), (0.4f, 1.7f), (1.3f, 2.2f)).Turn("lid", 0, -150).Fade("lid", 1, 1, 0),
            new Clip("open", 2).Looping().Show("lid", [null]));

    public static void Register() => Assets.RegisterTemplate(PopupBlindBoxHome.AssetKey, Build);

    private static void Build(Node root)
    {
        // Switched off first, so the popup is not on show while it is only half put together.
        root.Active = false;
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Blind box", "BlindBox", height: 1480, width: 980, hue: Hue.Violet);
        var panel = popup.Panel;

        // The counters and the row of boxes stand outside the panel, and need a quiet ground.
        popup.Dim.AddBackdrop().Color = "#E4D8F7";
        var scenery = panel.AddRoomWindow(Place.Top(0, -590, 900, 1000), GroundY);
        // The picture's parent is the window around it. The capybara, the box, the banners and the
        // prize go in there, and their places are counted from its edges.
        var view = scenery.Node.Parent!.Rect;
        // The hint to tap goes on the panel at the same height as the buttons, 220 from the
        // bottom, so the two are meant to take turns.
        var unboxing = AddUnboxing(view, panel.AddHeading("BlindBoxTap", Place.Bottom(0, 220)));
        // An empty holder, handed to the popup together with the key of the normal banner.
        var banners = view.AddRect("Banners", Place.Top(0, -236, 840, 420));

        // The two counters lie exactly on top of each other, so only one of them should be active
        // at a time.
        var counters = popup.Root.AddRect("Boxes", Place.TopRight(-190, -80, 260, 84));
        var normalCount = counters.AddPill(Currencies.BlindBox.icon, "0", Place.Center(0, 0, 260));
        var eventCount = counters.AddPill(Currencies.EventBox.icon, "0", Place.Center(0, 0, 260));

        // The paid and the free button overlap in this rectangle in the same way: both are 560 by
        // 170, with centres only 30 apart.
        var buttons = panel.AddRect("Buttons", Place.Bottom(0, 220, 600, 260));
        var open = buttons.AddTextButton("Open", "BlindBoxOpen", Place.Center(0, 30, 560, 170), hue: Hue.Yellow);
        // The pill is a child of the open button, so it moves and hides with it.
        var price = open.AddPill(Icons.Sticker, "", Place.Bottom(0, -24, 260, 80));

        var events = popup.Root.AddGroup("Events", Place.Bottom(0, 112, 1000, 170));
        // The normal box's button and the event list's container share this row, so they line up
        // with the same spacing.
        var row = events.AddRow(Place.Fill(), spacing: 20);
        // AddPill returns the number inside the pill, so the pill itself is reached through the
        // parent. The popup gets both: the text to write to, and the whole pill to show or hide.
        // The dimmed background is a close button too, with its press effect turned off by a scale
        // of 1 and a white tint, so that the whole screen does not flinch when touched.
        root.Add(new PopupBlindBoxHome
        {
            _assetNormalGachaBanner = GachaBannerLayouts.NormalKey,
            _gachaBannerContainer = banners,
            _listEvent = events.Node.Add(new UIListEvent
            {
                _itemContainer = row,
                _canvasGroup = events,
                _isAutoCheckNotiOpenEvent = false,
            }),
            _btnNormalGachaBanner = AddNormalChoice(row),
            _imgBgr = scenery,
            _stickerCounter = popup.Root.AddCurrencyCounter(Place.TopLeft(220, -80)),
            _sectionBoxCounter = counters,
            _boxCounterNormal = normalCount.Node.Parent!,
            _txtBoxCounterNormal = normalCount,
            _boxCounterEvent = eventCount.Node.Parent!,
            _txtBoxCounterEvent = eventCount,
            _sectionButtons = buttons,
            _btnUnbox = open,
            _btnUnboxByAds = buttons.AddVideoButton("Free box", "BlindBoxFree", Place.Center(0, 0, 560, 170)),
            _sectionUnboxPrice = price.Node.Parent!,
            _txtUnboxPrice = price,
            _colorTextPriceEnough = Palette.Ink,
            _colorTextPriceNotEnough = Palette.Red,
            _petItemInfo = AddItemCard(panel, view),
            _btnReturnAfterUnbox = panel.AddTextButton("Continue", "BlindBoxContinue", Place.Bottom(0, 116, 440, 130)),
            _btnCloseOverlay = [popup.Dim.Node.Add(new Button { PressedScale = 1, PressedTint = Color.White })],
            _btnClose = popup.Close,
            _blindboxUnboxInteraction = unboxing,
        });
    }

    private static UIButtonSelectEvent AddNormalChoice(Component row)
    {
        // The outer rectangle holds the place in the row, while the look inside it can fade
        // without touching the row's layout.
        var choice = row.AddRect("Normal choice", Place.Sized(150, 150));
        var look = choice.AddGroup("Look", Place.Fill());
        var button = look.AddIconButton("Normal box", Icons.BlindBox, Place.Center(0, 0, 140), hue: Hue.Cream);
        return choice.Node.Add(new UIButtonSelectEvent { _button = button, _canvasGroup = look, _noti = button.AddBadge() });
    }

    /// <summary>
    /// Takes the tap hint from the caller because it belongs to the panel, whereas what is built
    /// here stands inside the window.
    /// </summary>
    private static BlindboxUnboxInteraction AddUnboxing(UiRect view, Node tapHint)
    {
        var capybara = view.AddRect("Capybara", Place.Bottom(-170, GroundY));
        var pet = Capybara.Create(capybara.AddStage(Place.Center(), 0.82f));
        pet.Node.Add(new PetSkinLoaderUIHome { _skeletonRenderer = pet });
        // Aligned by its lower edge, so the group's bottom rests on the floor line and the box
        // grows upwards from it.
        var box = view.AddGroup("Box", Place.Bottom(210, GroundY, 340, 360).By(Align.Bottom));
        // The positions are read from the rectangles just placed, so moving a rectangle moves its
        // animation as well. The capybara waits 1000 above its ground position: 130 + 1000 = 1130,
        // which is over the top of the 1000 high window. The box appears from 400 above the floor.
        // A clear rectangle covers the whole box group, so touches count over all of its 340 by
        // 360 and not just on the drawing.
        return view.Node.Add(new BlindboxUnboxInteraction
        {
            _capiTransform = capybara,
            _capiGroundPos = capybara.AnchoredPosition,
            _capiOutsidePos = capybara.AnchoredPosition + (0, 1000),
            _skeletonGraphicCapi = pet,
            _boxTransform = box.Rect,
            _sectionBox = box,
            _boxAnimConfig = new()
            {
                anchorPosGround = box.Rect.AnchoredPosition,
                anchorPosAppear = box.Rect.AnchoredPosition + (0, 400),
            },
            _skeletonGraphicBox = box.AddStage(Place.Bottom(), 0.9f).AddChild("Carton").Add(new Skeleton { Rig = BoxRig }),
            _boxUIEvent = box.AddBox(Color.Clear, Place.Fill()).Node.Add<ForwardUIPointerEvent>(),
            _audioSource = view.Node.Add<SoundSource>(),
            _tapHint = tapHint,
            _sfxTapUnbox = Sounds.Knock,
            _stateConfigs =
            [
                new(CapybaraClips.Idle, "still"),
                new(CapybaraClips.Idle, "still", Sounds.Drop, CapybaraClips.Startle),
                new(CapybaraClips.Beg, "wait", Sounds.CapyChirp),
                new(CapybaraClips.Dance, "shake", Sounds.Rattle),
                new(CapybaraClips.Happy, "open", Sounds.Reward, CapybaraClips.Cheer, "burst"),
            ],
        });
    }

    /// <summary>
    /// The prize picture goes in the window and its texts on the panel, as two groups, so each can
    /// be shown or faded apart from the other.
    /// </summary>
    private static UIPetItemInfo AddItemCard(UiImage panel, UiRect view)
    {
        var prize = view.AddGroup("Prize", Place.Top(0, -250));
        var glow = prize.AddIcon(Art.Get("effects/glow"), Place.Center(0, 0, 760, 760));
        // Larger than the glow, 900 against 760, so the rays reach out past its edge.
        var rays = prize.AddIcon(Art.Get("effects/rays"), Place.Center(0, 0, 900, 900));
        // One full turn in 14 seconds, about 26 degrees a second. The linear ease keeps the speed
        // even, so no pause shows where the loop starts over, and it starts whenever the rays are
        // enabled.
        rays.Node.Add(new ClipPlayer
        {
            PlayOnEnable = true,
            Clips = [new Clip("spin", 14).Looping().Turn("", 0, -360).Ease(Ease.Linear)],
        });
        var icon = prize.AddIcon(Icons.Gift, Place.Center(0, 0, 360, 300));
        // The particle effects for rarity, equipping and unequipping hang from this one stage, so
        // they come from the middle of the prize and belong to its group.
        var stage = prize.AddStage(Place.Center());

        var info = panel.AddGroup("Item", Place.Fill());
        var equip = info.AddTextButton("Equip", "Equip", Place.Top(290, -560, 280, 110), hue: Hue.Teal);
        // Only the rare entry sets a colour for the glow and rays, and the first entry has no
        // effect of its own, so code that reads these entries must allow for missing values. The
        // equip button's caption is passed on separately, which lets the card change the wording
        // without looking inside the button.
        return panel.Node.Add(new UIPetItemInfo
        {
            _rarityConfigs =
            [
                new() { txtLocalizeKey = "" },
                new()
                {
                    txtLocalizeKey = "RarityCommon",
                    colorText = Palette.Blue,
                    vfxShow = stage.AddChild().Add(ParticlePresets.Stars()),
                },
                new()
                {
                    txtLocalizeKey = "RarityRare",
                    colorGlowRay = Palette.Yellow,
                    colorText = Palette.Yellow,
                    vfxShow = stage.AddChild().Add(ParticlePresets.Confetti()),
                },
            ],
            _colorEquipped = new(0.8f, 0.8f, 0.8f),
            _sectionIcon = prize,
            _imgIcon = icon,
            _imgGlow = glow,
            _imgGlowRay = rays,
            _vfxEquip = stage.AddChild().Add(ParticlePresets.Hearts()),
            _vfxUnequip = stage.AddChild().Add(ParticlePresets.Puff()),
            _sectionInfo = info,
            _txtRarity = info.AddTitle("", Place.Top(0, -550, 280, 90)),
            _txtAmount = info.AddNumber("", Place.Top(230, -440), 76),
            _txtName = info.AddHeading("", Place.Bottom(0, 340, 860, 76)),
            _txtDesc = info.AddSmall("", Place.Bottom(0, 255, 860, 96)),
            _btnEquip = equip,
            _txtEquip = equip.Caption,
        });
    }
}
