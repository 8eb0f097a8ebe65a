/*
 * Builds the day panel of the pizza restaurant and turns its configuration into milestones for the
 * shared daily base class. Add lays out the popup once and hands the base its widgets, the size of
 * the bar and AddMilestone, the factory for the boxes on that bar. SetUpAddition then stores the
 * configuration, which GenerateMilestones reads to pair each profit with its gold. The
 * configuration has to arrive before the base's SetUp; until then an empty one stands in.
 */
namespace Quorrel.Cooking;

/// <summary>The pizza restaurant's day, whose milestones are the profits and gold of its remote configuration.</summary>
public sealed class UICookRestaurantDailyPizza : UICookRestaurantDaily
{
    /// <summary>
    /// Length in layout units of the fillable part of the bar. The track's width, the fill and the
    /// range of milestone positions all depend on it, so change it here only.
    /// </summary>
    private const float BarWidth = 700;

    /// <summary>
    /// Icons by milestone index. When there are fewer icons than milestones the last one repeats,
    /// and an empty array leaves the icon null.
    /// </summary>
    public Sprite[] _milestoneIcons = [];

    private RestaurantPizzaConfig _config = new();

    /// <summary>Called before <see cref="UICookRestaurantDaily.SetUp"/>.</summary>
    public void SetUpAddition(RestaurantPizzaConfig config) => _config = config;

    /// <summary>
    /// Pairs required profits with rewards by index and stops at the shorter array, so 5 profits
    /// with 4 rewards give 4 milestones. If either array is null there are none. With 3 icons,
    /// milestones 0 to 4 take icons 0, 1, 2, 2, 2.
    /// </summary>
    protected override Milestone[] GenerateMilestones()
    {
        if (_config.profitRq is not { } required || _config.profitRw is not { } rewards)
            return [];
        var gold = CookingSODatabase.Instance.GoldSO;
        return [.. Enumerable.Range(0, Math.Min(required.Length, rewards.Length)).Select(i => new Milestone
        {
            requiredValue = required[i],
            itemReward = gold,
            icon = _milestoneIcons.Length > 0 ? _milestoneIcons[Math.Min(i, _milestoneIcons.Length - 1)] : null,
            amount = rewards[i],
        })];
    }

    /// <summary>A hidden panel on <paramref name="parent"/>, which should cover the screen.</summary>
    public static UICookRestaurantDailyPizza Add(Component parent, UICurrencyBar? currencyBar)
    {
        // The layout helper calls the lambda with the popup's animation, main panel and close
        // button, and returns the finished panel first; the second result is not needed here.
        var (panel, _) = CookingPopupLayout.Add(parent, "Restaurant today", "CookingRestaurantToday", 900, (anim, main, close) =>
        {
            var served = AddTally(main, Icons.Profile, "CookingRestaurantServed", -230);
            var profit = AddTally(main, Icons.Coin, "CookingRestaurantProfit", 230);
            // The track is 60 wider than the bar, and the fill and the milestones both start 30
            // in, so a full bar of 700 leaves 30 free at the far end too.
            var track = main.AddTrim(Frames.Named("bar-back"), Place.Top(0, -660, BarWidth + 60, 56)).WithEndsToScale();
            // The day's bar fills, and its milestones stand, from where the language reads.
            var fill = track.AddTrim(Frames.Bar(Hue.Green), ReadingOrder.AcrossReading(Place.Left(30, 0, 0, 40) with { Pivot = (0, 0.5f) }))
                .WithEndsToScale();
            // This has the same 30 inset as the fill, so a milestone placed at x lines up with a
            // fill of width x.
            var milestones = track.AddRect("Milestones", ReadingOrder.AcrossReading(Place.Left(30, 0, 0, 0)));
            // The state looks are a positional list: the first is the not-reached look, the second
            // shows everything in full colour with the box raised by 14, and the third has a green
            // marker and a box dimmed to 0.8. Keep their order when editing.
            return new UICookRestaurantDailyPizza
            {
                _animOpenClose = anim,
                _mainPanel = main,
                _btnsClose = [close],
                _txtCountServed = served,
                _txtCountProfit = profit,
                _prefabMilestone = AddMilestone,
                _milestoneContainer = milestones,
                _fillRect = fill.Rect,
                _anchoredPosXRange = (0, BarWidth),
                _currencyBar = currencyBar,
                _milestoneConfig = new()
                {
                    stateConfigs =
                    [
                        UICookItemRestaurantDailyMilestone.StateConfig.DefaultNotReached with { colorAmount = Palette.SoftInk, colorRequiredValue = Palette.SoftInk },
                        new() { colorMarker = Color.White, colorIcon = Color.White, colorBox = Color.White, colorAmount = Palette.Ink, colorRequiredValue = Palette.Ink, boxAnchoredOffsetPosY = 14 },
                        new() { colorMarker = Palette.Green, colorIcon = Color.White, colorBox = new(0.8f, 0.8f, 0.8f), colorAmount = Palette.SoftInk, colorRequiredValue = Palette.Ink },
                    ],
                },
            };
        }, hue: Hue.Violet);
        return panel;
    }

    /// <summary>
    /// Makes one card with an icon, a caption bound to its key and a number starting at 0. The
    /// caller keeps the returned label to write the count into.
    /// </summary>
    private static Label AddTally(UiRect panel, Sprite icon, string key, float x)
    {
        // The x is mirrored with the reading direction. The two cards sit at -230 and 230, so at a
        // width of 380 they leave a gap of 80.
        var card = panel.AddInset(Place.Top(ReadingOrder.AcrossReading(x), -230, 380, 200));
        card.AddIcon(icon, Place.Top(-110, -60, 90, 90));
        card.AddLabel("", Place.Top(60, -60, 220, 80), TextStyles.Heading with { Align = Align.Left }).Bind(key);
        var number = card.AddNumber("0", Place.Bottom(0, 55, 340, 90), 72);
        card.FacingReading();
        return number;
    }

    /// <summary>A reward box over its marker on the bar, with the gold it pays above and the profit it needs below.</summary>
    private static UICookItemRestaurantDailyMilestone AddMilestone(UiRect container)
    {
        var root = container.AddRect("Milestone", Place.Center(0, 0, 160, 320));
        var marker = root.AddImage(Frames.Round(Hue.Yellow), Place.Center(0, 0, 44, 44));
        var glow = root.AddImage(Frames.Burst, Place.Center(0, 110, 180, 180), Palette.Yellow);
        var box = root.AddIcon(Icons.Gift, Place.Center(0, 110, 120, 120));
        // Only the box is the button, so a press on the pill or the marker does not claim.
        var button = box.AsButton("Claim the milestone");
        var pill = root.AddTrim(Frames.Pill, Place.Center(0, 200, 150, 56)).WithEndsToScale();
        var coin = pill.AddIcon(Icons.Coin, Place.Left(20, 0, 62, 62));
        var amount = pill.AddLabel("", Place.Fill(50, 12, 4, 4), TextStyles.Heading with { Size = 32, Wrap = false });
        pill.FacingReading();
        var required = root.AddLabel("", Place.Center(0, -66, 160, 56), TextStyles.Heading with { Size = 34, Wrap = false });
        var tick = root.AddIcon(Icons.TickGreen, Place.Center(40, 80, 80, 80));
        return root.Node.Add(new UICookItemRestaurantDailyMilestone
        {
            imgSlots = [marker],
            iconReward = coin,
            imgGlow = glow,
            imgBox = box,
            checkmark = tick,
            txtAmount = amount,
            txtRequired = required,
            btnClaim = button,
        });
    }
}
