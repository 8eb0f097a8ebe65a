/*
 * Checks the numbers and messages shown during play: the currency counter, the flying reward, the
 * level clock and the toasts. Tests change a balance, a level or a manager, let the world run for
 * a set time and read the resulting texts and nodes. Wallet goes through a static instance, so
 * AddCanvasAndWallet, which creates the managers, must run first. The toast tests need no wallet;
 * they register the toast layout and add their own ToastManager.
 */
namespace Quorrel.Game.Tests;

public class CounterTests
{
    private static PetSystemDataManager Wallet => PetSysManager.Instance.DataManager;

    [Fact]
    public void A_counter_counts_on_from_the_amount_shown_even_while_paused()
    {
        using var world = new TestWorld();
        var counter = AddCanvasAndWallet().AddCurrencyCounter(Place.Center());
        counter.ShowImmediate();
        // Stops scaled time, so a counter that followed it would stay at 0.
        GameTime.Scale = 0;

        Wallet.ChangeItemAmount(Currencies.Sticker.Id, 40);
        world.Run(0.2f);
        // Arrives while the first count is still under way. The text must go on from the number it
        // shows towards 80, and 0.3 seconds later it is near 50.
        Wallet.ChangeItemAmount(Currencies.Sticker.Id, 40);
        // A different item, which must neither change the total nor disturb the count.
        Wallet.ChangeItemAmount("another", 5);
        world.Run(0.3f);
        Assert.InRange(int.Parse(counter._txtCountCurrency.Text), 45, 55);
        world.Run(0.4f);
        Assert.Equal("80", counter._txtCountCurrency.Text);

        counter.HideImmediate();
        Wallet.ChangeItemAmount(Currencies.Sticker.Id, 900);
        // No time has run since the change: a hidden counter takes the new total, 80 + 900, at
        // once.
        Assert.Equal("980", counter._txtCountCurrency.Text);
    }

    /// <summary>
    /// The 25 is split over three coins and the running total is rounded: 8.33 shows as 8, 16.67 as
    /// 17, then 25. If the wallet changes meanwhile, its own balance of 1 is shown and the coins
    /// add nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "0 8 17 25")]
    [InlineData(true, "0 1")]
    public void Flying_coins_add_their_shares_unless_the_balance_has_changed(bool balanceChanges, string shown)
    {
        using var world = new TestWorld();
        var canvas = AddCanvasAndWallet();
        var reward = canvas.AddGoldReward(Place.Top(), source: canvas.AddRect("Source", Place.Center()));
        reward.SetUp(0);
        List<string> texts = ["0"];
        // Samples the text after each step. Distinct later folds the repeats, leaving the separate
        // amounts in the order they first appeared.
        world.Stepped += () => texts.Add(reward._txtCurrentGold.Text);
        var isDone = false;

        reward.ShowGoldFly(25, () => isDone = true);
        if (balanceChanges)
            Wallet.ChangeItemAmount(Currencies.Sticker.Id, 1);
        world.RunUntil(() => isDone);

        Assert.Equal(shown, string.Join(' ', texts.Distinct()));
        // The coins must be gone by the time the callback is called.
        Assert.Empty(reward._goldFlyContainer.Node.Children);
    }

    [Fact]
    public void The_time_counter_follows_the_countdown_and_its_stars()
    {
        using var world = new TestWorld();
        // Counting does not wait for a first touch, so the clock runs without any input in this
        // test.
        var level = new Node().Add(new LevelBase
        {
            totalTimeLimit = 120,
            _isUseTimeCounterToCheckStars = true,
            _isOnlyCountTimeAfterFirstInteract = false,
        });
        var counter = TimeCounterLayout.Add(UiCanvas.Overlay(), Place.Top());
        counter._starAnchoredPosXRange = (0, 100);
        counter.SetUp(level);
        counter.OnStartPlay();
        // The stars stand at 0, a quarter and a half of the 0 to 100 range.
        Assert.Equal([0, 25, 50], counter._imgStar.Select(star => star.Rect.AnchoredX));

        // Leaves 59.5 of 120 seconds. The text rounds down to 00:59, the fill is about 0.496, and
        // the star at one half has just been lost.
        world.Run(60.5f);
        Assert.Equal("00:59", counter._txtTimeCounter!.Text);
        Assert.Equal(0.5, counter._imgFill.Fill, tolerance: 0.01);
        Assert.Equal([Icons.Star, Icons.Star, Icons.StarEmpty], counter._imgStar.Select(star => star.Sprite));

        level.DisableTimeLimit();
        world.Run(1);
        Assert.False(counter._rectTransform.Node.Active);
    }

    [Fact]
    public void Toasts_stack_leave_and_are_used_again()
    {
        using var world = new TestWorld();
        ToastLayout.Register();
        var toasts = new Node().Add<ToastManager>();
        toasts.ShowToast("one", 1);
        toasts.ShowToast("two", 1);
        world.Run(0.5f);
        Assert.Equal(["ONE", "TWO"], Scenes.All<ToastObject>().Select(toast => toast.content.Text));

        // 1.5 seconds in all, by which time both one-second toasts have left.
        world.Run(1);
        toasts.ShowToast("three", 1);
        world.Run(0.5f);
        // Full alpha shows that a toast used again does not keep its faded state. The total of
        // two, with inactive ones included, shows that no third was made.
        Assert.Equal(1, Assert.Single(Scenes.All<ToastObject>()).cvg.Alpha);
        Assert.Equal(2, Scenes.All<ToastObject>(includeInactive: true).Count());
    }

    [Fact]
    public void A_toast_is_written_again_when_the_language_changes_while_it_shows()
    {
        using var world = new TestWorld();
        ToastLayout.Register();
        var toasts = new Node().Add<ToastManager>();
        // Passes a function instead of a finished string, so the toast can ask for its text again
        // after the locale changes.
        toasts.ShowToast(() => Strings.Get("NeedInternetToProcess"), 2);
        world.Run(0.5f);
        var toast = Assert.Single(Scenes.All<ToastObject>());
        var english = toast.content.Text;
        Strings.Locale = Locale.For("fr");
        Assert.NotEqual(english, toast.content.Text);
        Assert.Equal(Strings.Get("NeedInternetToProcess").ToUpperInvariant(), toast.content.Text);
    }

    private static UiCanvas AddCanvasAndWallet()
    {
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        return UiCanvas.Overlay();
    }
}
