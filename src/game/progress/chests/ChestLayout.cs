/*
 * Builds the templates of the reward chest, of one reward card and of the popup that lists the
 * cards, and supplies the chest's looks. Register ties each builder to an asset key; other code
 * then finds a template by that key and copies it. The builders only lay out parts and hand them
 * to the components, which set the texts, icons and colours when they are set up.
 */
namespace Quorrel.Game;

/// <summary>The look of the chests on a reward bar, and of the popup that they open.</summary>
public static class ChestLayout
{
    private const string MarkerKey = "ChestMarker";
    private const string RewardKey = "ChestRewardItem";

    /// <summary>The template of a chest. It is centred on its bar, and reaches 110 pixels up and 70 down.</summary>
    public static UIEventRewardMilestone Marker => Assets.Find<UIEventRewardMilestone>(MarkerKey)!;

    /// <summary>
    /// Show picks a look by the number of its state, so the order must stay not reached, reached,
    /// claimed. The height of 48 lifts a reached chest 14 above the other two.
    /// </summary>
    public static UIEventRewardMilestone.GeneralConfig MarkerLooks => new(
    [
        new(Palette.Sand, Icons.Chest, "#D9CCC0", 34, Palette.SoftInk),
        new(Palette.Yellow, Icons.Chest, Color.White, 48, Palette.Ink),
        new("#B5DDA0", Icons.ChestOpen, Color.White, 34, Palette.Ink),
    ]);

    /// <summary>
    /// Must run before the templates are looked up. BuildPopup itself finds the reward card by its
    /// key, so that key has to be registered by the time the popup is built.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(MarkerKey, BuildMarker);
        Assets.RegisterTemplate(RewardKey, BuildReward);
        Assets.RegisterTemplate(UIPopupChestReward.AssetKey, BuildPopup);
    }

    private static void BuildMarker(Node root)
    {
        // The x of 0 is only a start: the reward bar sets AnchoredX on each copy from its star
        // count.
        root.Rect.Place = Place.Left(0, 0, 120, 120);
        // Added before the face so that the rays lie behind the chest. Show scales them to 0
        // unless the chest is reached.
        var glow = root.Rect.AddIcon(Art.Get("effects/rays"), Place.Center(0, 46, 230, 230), Palette.Yellow);
        glow.Node.Add<SlowTurn>();
        // Invisible itself, this box is the button and carries the chest and its slot, while the
        // glow stays outside it.
        var face = root.Rect.AddBox(Color.Clear, Place.Center(0, 0, 130, 150));
        // Show moves the chest from y = 0 to the height of its look. A reached chest is centred at
        // 48, so its top is at 48 + 58 = 106.
        var chest = face.AddIcon(Icons.Chest, Place.Center(0, 0, 116, 116));
        var slot = face.AddTrim(Frames.Pill, Place.Center(0, -42, 116, 52)).WithEndsToScale();
        slot.AddIcon(Icons.Star, Place.Left(24, 0, 38, 38));
        root.Add(new UIEventRewardMilestone
        {
            imgGlow = glow,
            imgChest = chest,
            imgSlot = slot,
            txtRequired = slot.AddLabel("", Place.Fill(44, 12, 2, 2), TextStyles.Heading with { Size = 32, Wrap = false }),
            btnClaim = face.AsButton("Chest"),
        });
    }

    private static void BuildReward(Node root)
    {
        root.Rect.Place = Place.Sized(220, 240);
        var card = root.Rect.AddCard(Place.Fill());
        root.Add(new UIItemChestReward
        {
            icon = card.AddIcon(Icons.Gift, Place.Center(0, 14, 160, 160)),
            txtAmount = card.AddNumber("", Place.Bottom(0, 44, 200)),
        });
    }

    private static void BuildPopup(Node root)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", "ChestRewards", height: 1020, hue: Hue.Orange);
        // The rays share the chest's position and are added first, so that the open chest is drawn
        // over them.
        popup.Panel.AddIcon(Art.Get("effects/rays"), Place.Top(0, -290, 460, 460), Palette.Yellow).Node.Add<SlowTurn>();
        popup.Panel.AddIcon(Icons.ChestOpen, Place.Top(0, -290, 280, 280));
        root.Add(new UIPopupChestReward
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            container = popup.Panel.AddInset(Place.Top(0, -630, 780, 300)).AddRow(Place.Fill(), spacing: 24),
            itemTemplate = Assets.Find<UIItemChestReward>(RewardKey)!,
            btnsClose = [popup.Close, popup.Panel.AddTextButton("Collect", "ChestCollect", Place.Bottom(0, 130))],
        });
    }
}
