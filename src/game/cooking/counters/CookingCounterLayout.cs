namespace Quorrel.Cooking;

/// <summary>The cooking counters drawn in the skin's look, wired and ready, for any screen to place.</summary>
public static class CookingCounterLayout
{
    /// <summary>What the heart carries while hearts are unlimited, in place of their count.</summary>
    public const string UnlimitedMark = "\u221E";

    extension(Component parent)
    {
        /// <summary>Usually 320 by 84; the plus raises the counter's more event.</summary>
        public UICookCurrencyCounter AddCookCurrencyCounter(Place place, CookCurrencySO currency, bool hasMore = true)
        {
            using var building = World.Building();
            var root = parent.AddGroup($"{currency.Id} counter", place.OrSized(320, 84));
            var amount = root.AddPill(currency.Icon ?? Icons.Coin, "0", Place.Center(0, 0, root.Rect.Width, root.Rect.Height), hasMore ? static () => { } : null);
            var pill = amount.Node.Parent!;
            return root.Node.Add(new UICookCurrencyCounter
            {
                _currencySO = currency,
                _mainTransform = root,
                _sectionCounter = pill.Rect,
                _imgIconCurrency = pill.Children[0].Get<UiImage>(),
                _txtCount = amount,
                _btnMore = pill.FindBelow<Button>(includeInactive: true),
            });
        }

        /// <summary>Usually 260 by 84: the stars won in the events that the counter is given.</summary>
        public UICookStarCounter AddCookStarCounter(Place place)
        {
            using var building = World.Building();
            var root = parent.AddGroup("Star counter", place.OrSized(260, 84));
            var amount = root.AddPill(Icons.Star, "0", Place.Center(0, 0, root.Rect.Width, root.Rect.Height));
            return root.Node.Add(new UICookStarCounter { _mainTransform = root, _sectionCounter = amount.Node.Parent!.Rect, _txtCount = amount });
        }

        /// <summary>Usually 360 by 84: the hearts, and under them the time to the next or the unlimited time left.</summary>
        public UIHeartCounter AddHeartCounter(Place place, bool hasMore = true)
        {
            using var building = World.Building();
            var root = parent.AddGroup("Heart counter", place.OrSized(360, 84));
            var (width, height) = (root.Rect.Width, root.Rect.Height);
            var normal = root.AddGroup("Normal", Place.Fill());
            // The count stands on the heart, and the pill tells the time to the next.
            var time = normal.AddPill(Icons.Heart, "", Place.Center(0, 0, width, height), hasMore ? static () => { } : null);
            time.Style = time.Style with { Size = height * 0.42f };
            var pill = time.Node.Parent!;
            var count = pill.Children[0].Rect.AddLabel("5", Place.Fill(), TextStyles.Number with { Size = height * 0.5f, Wrap = false });
            var unlimited = root.AddGroup("Unlimited", Place.Fill());
            var left = unlimited.AddPill(Icons.Heart, "", Place.Center(0, 0, width, height));
            left.Style = left.Style with { Size = height * 0.42f };
            // Without a mark on the heart the unlimited time left reads as the wait for the next heart.
            left.Node.Parent!.Children[0].Rect.AddLabel(UnlimitedMark, Place.Fill(0, 0, 0, height * 0.1f), TextStyles.Number with { Size = height, Outline = 0, Weight = FontWeight.Bold, Wrap = false });
            var more = pill.FindBelow<Button>(includeInactive: true);
            return root.Node.Add(new UIHeartCounter
            {
                _txtHeartCount = count,
                _txtTimeCounter = time,
                _sectionNormal = normal.Node,
                _sectionUnlimitedHeart = unlimited.Node,
                _txtUnlimitedTime = left,
                _btnMore = more,
                _imgMore = more?.Node,
            });
        }

        /// <summary>
        /// Hearts and gold across the top of a level's screen, hidden until shown. Put it over the popups that show it,
        /// since it is there to tell what they cost. The buttons that it lies over, if any, fade out while it shows.
        /// </summary>
        public UICurrencyBar AddCurrencyBar(IEnumerable<CookCurrencySO>? items = null, UiGroup? covered = null)
        {
            using var building = World.Building();
            // Hung by its top edge, so that shown it lies whole along the top of the screen, and hidden wholly above it.
            var bar = parent.AddGroup("Currency bar", Place.Top(0, 0, 1080, 180) with { Pivot = (0.5f, 1) });
            var hearts = bar.AddHeartCounter(Place.Left(220, 0, 360, 84));
            var gold = bar.AddCookCurrencyCounter(Place.Right(-200, 0, 320, 84), CookingSODatabase.Instance.GoldSO);
            var counters = (items ?? []).Select((item, i) => bar.AddCookCurrencyCounter(Place.Bottom(-300 + 300 * i, -60, 260, 72), item, hasMore: false));
            var component = bar.Node.Add(new UICurrencyBar
            {
                _mainTransform = bar.Rect,
                _heartCounter = hearts,
                _goldCounter = gold,
                _itemCounters = [.. counters],
                _covered = covered,
            });
            component.HideImmediate();
            return component;
        }
    }
}
