/*
 * Checks how hearts recover with time, how unlimited spells run and add up, which heart rules are
 * refused, and that the first gift is given once. Most tests boot at ten o'clock, put a heart
 * count and timer in the store with SetHearts, then pin the wall clock to a later or earlier
 * moment and ask the economy manager. GetHeartAmount answers for the pinned time, while Hearts
 * reads the stored count, which CheckAndSaveHeartStatus brings up to date.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class EconomySystemManagerTests
{
    private static readonly DateTimeOffset Ten = new(2027, 1, 15, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Pins a time on the same day as Ten, so the seconds passed are the plain difference from ten
    /// o'clock.
    /// </summary>
    private static void At(int hour, int minute, int second = 0) =>
        WallClock.Pin(new DateTimeOffset(2027, 1, 15, hour, minute, second, TimeSpan.Zero));

    /// <summary>
    /// Writes the count, the moment it was set and the seconds to the next heart together, since
    /// recovery is worked out from all three. The moment is the clock's present time, so pin the
    /// clock before calling this.
    /// </summary>
    private static void SetHearts(int amount, int secondsToNext)
    {
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, amount);
        SystemStore.SetDateTime(EconomySystemManager.KEY_TIME_SET_HEART, WallClock.Now);
        SystemStore.SetInt(EconomySystemManager.KEY_DURATION_RECOVER_HEART, secondsToNext);
    }

    /// <summary>
    /// From 2 hearts at 10:00 with 1800 seconds to go, 10:29:59 is still one second short and 10:30
    /// gives the third. By 15:00 ten cooldowns have passed, but the count stops at the maximum of
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(10, 29, 59, 2)]
    [InlineData(10, 30, 0, 3)]
    [InlineData(11, 0, 0, 4)]
    [InlineData(11, 30, 0, 5)]
    [InlineData(15, 0, 0, 5)]
    public void HeartsComeBackOneACooldown(int hour, int minute, int second, int amount)
    {
        using var world = Boot(date: Ten);
        SetHearts(2, 1800);
        At(hour, minute, second);
        Assert.Equal(amount, Economy.GetHeartAmount());
    }

    [Fact]
    public void ACheckStoresTheHeartsDueAndTheTimeToTheNext()
    {
        using var world = Boot(date: Ten);
        SetHearts(2, 1800);
        At(10, 45);
        // 45 minutes are 2700 seconds: one cooldown of 1800 pays a heart and 900 are left over, so
        // the next is due in 900. Restarting a full cooldown at the save would delay the fourth
        // heart from 11:00 to 11:15.
        Economy.CheckAndSaveHeartStatus();

        Assert.Equal(3, Hearts);
        Assert.Equal(900, SystemStore.GetInt(EconomySystemManager.KEY_DURATION_RECOVER_HEART));
        At(10, 59, 59);
        Assert.Equal(3, Economy.GetHeartAmount());
        At(11, 0);
        Assert.Equal(4, Economy.GetHeartAmount());
    }

    [Fact]
    public void AHeartSpentAfterHeartsWereLongFullIsNotRefundedByThatTime()
    {
        using var world = Boot(date: Ten);
        SetHearts(5, 1800);
        At(12, 0);
        // Two hours at full hearts are worth four cooldowns. The timer has to start from this
        // spending, or the heart would come back at once; instead it returns at 12:30.
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Heart, -1);

        Assert.Equal(4, Economy.GetHeartAmount());
        Economy.CheckAndSaveHeartStatus();
        Assert.Equal(4, Hearts);
        At(12, 30);
        Assert.Equal(5, Economy.GetHeartAmount());
    }

    [Fact]
    public void ALevelStartedFromHeartsThatCameDueCostsOneOfThem()
    {
        using var world = Boot(date: Ten);
        SetHearts(3, 1800);
        At(13, 0);
        Play(world, 0);
        Lose(world);
        // Six cooldowns pass between 10:00 and 13:00, which lifts 3 hearts to the maximum of 5. An
        // answer of 4 shows that the hearts due were counted and that one was then paid.
        Host.LoseHeart();
        Assert.Equal(4, Economy.GetHeartAmount());
    }

    [Theory]
    [InlineData("""{"max":5,"cooldown":0}""")]
    [InlineData("""{"max":0,"cooldown":1800}""")]
    [InlineData("not json")]
    public void RulesThatCannotWorkAreRefused(string config)
    {
        // Boot is not used because the rules must be on disk before the managers are created. A
        // zero cooldown, a zero maximum and unreadable text must each leave the rules at 5 hearts
        // and 1800 seconds.
        using var world = new TestWorld(date: Ten);
        Storage.Root.File("cooking/remote-config.json").Write(GameJson.Write(new Dictionary<string, string> { ["heart_config"] = config }));
        Storage.Current = Storage.Cooking;
        world.ExpectError("");
        LevelCatalogue.Register();
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
        world.Run(2);

        Assert.True(RemoteConfigManagerCooking.Instance.IsConfigFetched);
        Assert.Equal((5, 1800), (Economy.HeartConfig.max, Economy.HeartConfig.cooldown));
        SetHearts(2, 1800);
        At(11, 0);
        Assert.Equal(2, Economy.GetHeartAmount());
    }

    [Fact]
    public void ARefillAddsAFullSetAndHeartsAboveTheMaximumDoNotRecover()
    {
        using var world = Boot(date: Ten);
        SetHearts(3, 600);
        // The refill adds 5 to the 3 held, giving 8. Four hours later the count is still 8,
        // neither raised by recovery nor cut back to the maximum.
        Economy.RefillHeart("");
        At(14, 0);
        Assert.Equal(8, Economy.GetHeartAmount());
    }

    [Fact]
    public void UnlimitedHeartsAreLengthenedAndEndIntoAFullSet()
    {
        using var world = Boot(date: Ten);
        Economy.ActivateUnlimitedHeart(600);
        At(10, 5);
        Economy.ActivateUnlimitedHeart(600);
        // At 10:05 the first spell has 300 seconds left, and the added 600 make 900, so it ends at
        // 10:20.
        Assert.Equal(900, SystemStore.GetInt(EconomySystemManager.KEY_DURATION_UNLIMITED_HEART));

        // Hearts taken during a spell do not show: the amount stays 5, and the check after the
        // spell stores a full 5.
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Heart, -3);
        Assert.Equal(5, Economy.GetHeartAmount());
        At(10, 20, 1);
        Assert.False(Economy.IsInUnlimitedHeart());
        Economy.CheckAndSaveHeartStatus();
        Assert.Equal(5, Hearts);

        // With the clock set back a day, a fresh spell of ten minutes still lasts ten minutes, and so does one added to it.
        Economy.ActivateUnlimitedHeart(600);
        WallClock.Pin(Ten.AddDays(-1));
        Assert.Equal(600, Economy.GetTimeRemainedUnlimitedHeart().TotalSeconds, 1);
        Economy.ActivateUnlimitedHeart(600);
        Assert.Equal(1200, Economy.GetTimeRemainedUnlimitedHeart().TotalSeconds, 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    public void AClockSetBackLeavesTheTimersRunning(int years, int days)
    {
        using var world = Boot(date: Ten);
        SetHearts(2, 1800);
        var back = Ten.AddYears(-years).AddDays(-days);
        WallClock.Pin(back);
        // The recovery time must not grow by the five years or the day the clock went back; it
        // still has its 1800 seconds and pays a heart 30 minutes later.
        Assert.InRange(Economy.GetTimeRemainedToRecoverHeart().TotalSeconds, 1799, 1800);
        WallClock.Pin(back.AddMinutes(30));
        Assert.Equal(3, Economy.GetHeartAmount());

        WallClock.Pin(Ten);
        Economy.ActivateUnlimitedHeart(600);
        WallClock.Pin(back);
        Assert.True(Economy.IsInUnlimitedHeart());
        WallClock.Pin(back.AddSeconds(601));
        Assert.False(Economy.IsInUnlimitedHeart());
        Assert.Equal(5, Economy.GetHeartAmount());

        // A heart spent after a spell had ended stays spent: the spell does not begin again.
        WallClock.Pin(Ten);
        Economy.ActivateUnlimitedHeart(600);
        WallClock.Pin(Ten.AddMinutes(20));
        // This check, made ten minutes after the spell ran out, settles its end before the clock
        // goes back to a time earlier than its start.
        Economy.CheckAndSaveHeartStatus();
        SetHearts(4, 1800);
        WallClock.Pin(back);
        Assert.False(Economy.IsInUnlimitedHeart());
        WallClock.Pin(back.AddSeconds(601));
        Assert.Equal(4, Economy.GetHeartAmount());
        WallClock.Pin(back.AddMinutes(30));
        Assert.Equal(5, Economy.GetHeartAmount());
    }

    [Fact]
    public void ANewPlayerGetsTheFirstGiftOnce()
    {
        using var world = Boot(isNewPlayer: true, date: Ten);
        world.Run(2);
        Assert.Equal(
            (1, 3, 1, 5),
            (SystemStore.GetCurrencyAmount(CookCurrencies.HintImg), SystemStore.GetCurrencyAmount(CookCurrencies.HintTxt),
                SystemStore.GetCurrencyAmount(CookCurrencies.FocusTime), Hearts));
        Assert.True(Economy.IsInUnlimitedHeart());

        // A day later the half hour of the gift is long over, so unlimited hearts here would mean
        // it had been given again, as would a second picture hint.
        world.Restart(Ten.AddDays(1));
        Storage.Current = Storage.Cooking;
        LevelCatalogue.Register();
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
        world.Run(2);
        Assert.Equal(1, SystemStore.GetCurrencyAmount(CookCurrencies.HintImg));
        Assert.False(Economy.IsInUnlimitedHeart());
    }
}
