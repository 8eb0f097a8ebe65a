/*
 * Checks the daily gifts popup and the home button that opens it: layout in the different
 * languages, the order of claims, payment, the change of day and a clock set back. OpenHome boots
 * a world and enters the home scene, OpenGifts shows the popup, and Claim takes one gift and waits
 * for it to be paid. The slots open in turn, so a test has to claim them from the first onwards.
 * The locale and the wall clock are shared static state that tests change while the popup is open.
 */
using Quorrel.Cooking;
using static Quorrel.Cooking.UICookItemSlotDailyRewards.State;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class DailyRewardsTests
{
    private static UIHomeCooking Home => Scenes.Find<UIHomeCooking>()!;
    private static UICookDailyRewards Gifts => Home._popupDailyRewards;
    private static int Gold => SystemStore.GetCurrencyAmount(CookCurrencies.Gold);

    private static TestWorld OpenHome(bool isFirstDishWon = true, DateTimeOffset? date = null, string language = "en")
    {
        var world = Boot(dishes: 3, date: date);
        // Set before the home scene is entered, so that the scene is built in this language.
        Strings.Locale = Locale.For(language);
        if (isFirstDishWon)
        {
            // The win is written straight to the store and no dish is played. The button test
            // relies on this, because it raises the count of dishes played in the session by hand.
            Levels.RecordWinLevel(Main.Id, "0", 3);
            Levels.SetEventDataInt(Main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, 0);
        }
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        world.Run(1);
        return world;
    }

    private static void OpenGifts(TestWorld world)
    {
        Home.ShowDailyReward();
        world.Run(1);
    }

    /// <summary>Waits out the video of a gift that asks for one.</summary>
    private static void Claim(TestWorld world, int slot)
    {
        // The slot must be claimable here. On a locked one the wait would not be met, and on one
        // already claimed it would end at once without showing that anything was paid.
        Gifts._slotsRw[slot]._btnClaim.Clicked.Invoke();
        world.RunUntil(() => Gifts._slotsRw[slot].CurrentState == Claimed, what: $"gift {slot} is claimed");
        // Taps less than a second apart count once.
        world.Run(1.1f);
    }

    /// <summary>
    /// Switches the button's node off and on with a step after each, as when the player leaves home
    /// and returns. The button then decides afresh whether it and its dot are shown.
    /// </summary>
    private static void ArriveAgain(TestWorld world, Component button)
    {
        button.Node.Active = false;
        world.Step();
        button.Node.Active = true;
        world.Step();
    }

    /// <summary>
    /// Builds a new array in slot order on every read, so it gives the states of that moment.
    /// </summary>
    private static UICookItemSlotDailyRewards.State[] Shown => [.. Gifts._slotsRw.Select(slot => slot.CurrentState)];

    [Fact]
    public void EachGiftsNoteAndTheFreeGiftsButtonReadNearlyAtFullSizeInEveryLanguage()
    {
        using var world = OpenHome();
        OpenGifts(world);
        // Single throws unless a slot has exactly one such label. The list therefore runs parallel
        // to the slots, and a note's index in it finds the locked button of the same card.
        var notes = Gifts._slotsRw.Select(slot => slot.Node.AllBelow<Label>().Single(label => label.Key is "DailyRewardHearts" or "DailyRewardGold")).ToList();
        var free = ((SkinButton)Gifts._slotsRw[0]._btnClaim).Caption;
        List<string> faults = [];
        // Faults are gathered over all languages and asserted once at the end, so one run names
        // each language that fails.
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // Gives the labels time to fit the new text before they are measured. A note fails
            // below size 30, with too many lines, when its text is over 1 unit taller than its
            // box, or when it touches its card's locked button.
            world.Run(0.1f);
            // The hearts' two words take a second line rather than shrinking to small print; "Endless hearts" keeps one.
            faults.AddRange(notes.Where(note => note.ShownSize < 30 || note.LineCount > (locale == Locale.English ? 1 : 2)
                    || note.TextArea.Height > note.Rect.Height + 1
                    || note.Node.ToWorld((Bounds)note.TextArea).Rect.Overlaps(Gifts._slotsRw[notes.IndexOf(note)]._btnLocked.Rect.WorldArea))
                .Select(note => $"{note.Text} [{locale.Code}] at {note.ShownSize:0} in {note.LineCount} lines"));
            // A long single word such as «Бесплатно» takes the gift's room.
            if (free.ShownSize < 36 || free.LineCount > 1)
                faults.Add($"{free.Text} [{locale.Code}] at {free.ShownSize:0} in {free.LineCount} lines");
        }
        // The locale is static, so it is put back before the assertion, which may throw.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void EachGiftsCardReadsItsPictureAmountAndButtonInTheLanguagesOrder(string language, bool fromTheRight)
    {
        using var world = OpenHome(language: language);
        OpenGifts(world);
        // One claim leaves the first card claimed, the second claimable and the others locked, so
        // the loop meets all three looks of a card.
        Claim(world, 0);
        foreach (var slot in Gifts._slotsRw)
        {
            var picture = slot.Node.Children.First().Rect.WorldArea;
            var amount = slot._txtAmount.Rect.WorldArea;
            var button = (slot.CurrentState == Claimed ? slot._sectionClaimed.Rect : slot._btnLocked.Rect).WorldArea;
            // The two checks belong together. Were the picture, amount and button to overlap, this
            // one alone would still pass for English; the next one then demands the strict order
            // from left to right.
            Assert.Equal(fromTheRight, picture.Left > amount.Center.X && amount.Center.X > button.Right);
            Assert.Equal(!fromTheRight, picture.Right < amount.Center.X && amount.Center.X < button.Left);
            var shown = (SkinButton)(slot.CurrentState == Locked ? slot._btnLocked : slot._btnClaim);
            var icon = (slot.CurrentState == Claimed ? slot._imgCheck.Rect : shown.Icon.Rect).WorldArea;
            // A claimed card shows a section instead of a button, so its words are taken from the
            // section's last child and its icon from the check mark.
            var words = (slot.CurrentState == Claimed ? slot._sectionClaimed.Children.Last().Rect : shown.Caption.Rect).WorldArea;
            Assert.Equal(fromTheRight, icon.Left > words.Center.X);
        }
    }

    [Fact]
    public void TheGiftsOfADayAreClaimedInTurnAndPayTheirGoldAndTheFourthAddsItsMinutesToUnlimitedHearts()
    {
        using var world = OpenHome();
        OpenGifts(world);
        Assert.Equal([Claimable, Locked, Locked, Locked, Locked], Shown);
        Assert.Equal(["50", "100", "150", "15m", "200"], Gifts._slotsRw.Select(slot => slot._txtAmount.Text));
        // The minutes are told in the player's language.
        Strings.Locale = Locale.For("ar");
        Assert.Equal("15 د", Gifts._slotsRw[3]._txtAmount.Text);
        Strings.Locale = Locale.English;

        // A locked gift says why; a second tap on a claimed one within the second pays nothing more.
        Gifts._slotsRw[2]._btnLocked.Clicked.Invoke();
        // Both taps come before any time has run. The balance of 50 shows that the second one paid
        // nothing, and that the tap on the locked third gift did not pay its 150.
        Gifts._slotsRw[0]._btnClaim.Clicked.Invoke();
        Gifts._slotsRw[0]._btnClaim.Clicked.Invoke();
        world.Run(1.1f);
        Assert.Equal(50, Gold);
        Assert.Equal([Claimed, Claimable, Locked, Locked, Locked], Shown);
        Assert.True(Gifts._slotsRw[0]._sectionClaimed.Active && !Gifts._slotsRw[1]._btnLocked.Node.Active);

        // Ten minutes are already running when the fourth gift adds fifteen. The total is 25
        // minutes less the seconds spent on claims, hence the range of 24 to 25; a gift that
        // replaced the spell would leave less than 15.
        EconomySystemManager.Instance.ActivateUnlimitedHeart(10 * 60);
        // Lowered to 1 so that the later comparison with the maximum shows the stored hearts were
        // filled up.
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, 1);
        foreach (var slot in new[] { 1, 2, 3, 4 })
            Claim(world, slot);
        Assert.Equal(50 + 100 + 150 + 200, Gold);
        Assert.Equal([Claimed, Claimed, Claimed, Claimed, Claimed], Shown);
        Assert.InRange(Economy.GetTimeRemainedUnlimitedHeart().TotalMinutes, 24, 25);
        Assert.Equal(Economy.HeartConfig.max, Hearts);
        Assert.False(UICookDailyRewards.IsAnyLeftToday());
    }

    [Fact]
    public void ANewDayOpensTheRowAgainAndAClockSetBackBeforeTheClaimsPaysNothingTwice()
    {
        using var world = OpenHome();
        OpenGifts(world);
        Claim(world, 0);
        Gifts.Hide();
        world.Run(1);

        // The popup was hidden and is shown again on the new day, so the row starts over and the
        // first gift pays a second 50, making 100.
        WallClock.Pin(WallClock.Instant.AddDays(1));
        OpenGifts(world);
        Assert.Equal([Claimable, Locked, Locked, Locked, Locked], Shown);
        Claim(world, 0);
        Assert.Equal(100, Gold);

        // Today's claim now lies in the future: it counts as claimed today, and the claim is refused.
        WallClock.Pin(WallClock.Instant.AddDays(-2));
        // The popup is still open, so the slots are refreshed by hand after the clock moves.
        Gifts.UpdateSlots(false);
        Assert.Equal([Claimed, Claimable, Locked, Locked, Locked], Shown);
        Gifts._slotsRw[0]._btnClaim.Clicked.Invoke();
        world.Run(1.1f);
        Assert.Equal(100, Gold);
    }

    [Fact]
    public void ThePopupLeftOpenOverMidnightCountsDownToItAndOpensTheNewDay()
    {
        // Fifteen seconds before midnight. Opening the popup and claiming use up some of them, so
        // midnight falls within the wait of 15 seconds below.
        using var world = OpenHome(date: new DateTimeOffset(2027, 1, 15, 23, 59, 45, TimeSpan.Zero));
        OpenGifts(world);
        Claim(world, 0);
        Assert.Matches(@"^00:00:\d\d$", Gifts._txtCountdown.Text);
        world.RunUntil(() => Gifts._slotsRw[0].CurrentState == Claimable, seconds: 15);
        // The row reopens while the countdown still reads zero. The text moves on at a later tick,
        // so the next check first runs 1.2 seconds and then accepts 23:59:50 to 23:59:59.
        Assert.Equal("00:00:00", Gifts._txtCountdown.Text);
        world.Run(1.2f);
        Assert.StartsWith("23:59:5", Gifts._txtCountdown.Text);
    }

    [Fact]
    public void TheButtonWaitsForTheFirstDishAndItsDotGoesAfterATapUntilTheNextRun()
    {
        // The block disposes this world before the next one is booted. The search includes
        // inactive objects, as the button may be hidden.
        using (var world = OpenHome(isFirstDishWon: false))
            Assert.False(Scenes.Find<UIButtonHomeDailyRewards>(includeInactive: true)!._draggableFloatingButton.Node.Active);

        using var won = OpenHome();
        var button = Scenes.Find<UIButtonHomeDailyRewards>(includeInactive: true)!;
        // A first launch in which no dish has been played yet keeps the button away.
        Assert.Equal(1, SystemStore.CountOpenApp);
        Assert.False(button._draggableFloatingButton.Node.Active);

        // Stands for one dish played in this run. The new count is followed by a fresh arrival, at
        // which the button looks at it.
        SystemStore.CountLvPlayedInSession = 1;
        ArriveAgain(won, button);
        Assert.True(button._draggableFloatingButton.Node.Active);
        Assert.True(button._noti!.Active);
        button._draggableFloatingButton.onClick.Invoke();
        won.Run(1);
        Assert.True(Gifts.IsShowing);
        Assert.False(button._noti.Active);
        ArriveAgain(won, button);
        Assert.False(button._noti.Active);
    }
}
