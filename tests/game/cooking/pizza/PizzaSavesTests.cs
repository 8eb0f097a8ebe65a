/*
 * Checks what the kitchen stores and how it reads it back: progress, boosters and coins, including
 * partial and damaged saves. Tests that touch storage open a TestWorld and install a bridge, and a
 * restart followed by a new bridge proves that values came from storage. The dough and
 * auto-topping tests work on the data objects alone.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class PizzaSavesTests
{
    [Fact]
    public void AFirstProgressSaveHasTheSauceAndSixDoughsAndReadsBackTheSame()
    {
        using var world = new TestWorld();
        var bridge = PizzaFixture.Install(PizzaFixture.Tables());
        var progress = PizzaSaves.Load<PizzaCachedData>(bridge, PizzaSaves.ProgressKey);
        progress.CheckInit(6);
        PizzaSaves.Save(bridge, PizzaSaves.ProgressKey, progress);

        var text = bridge.LoadData(PizzaSaves.ProgressKey);
        // The exact text pins member names, their order and enums written by name; changing any of
        // these changes the save format.
        Assert.Equal("""{"lstUnlockedIngredient":["TomatoSauce"],"dicPizzaDough":{"0":true,"1":true,"2":true,"3":true,"4":true,"5":true},"nextPizzaRefill":0,"totalPizzaMade":0,"halfHalfUnlocked":false}""", text);

        world.Restart();
        var again = PizzaSaves.Load<PizzaCachedData>(PizzaFixture.Install(PizzaFixture.Tables()), PizzaSaves.ProgressKey);
        Assert.Equal(text, GameJson.Write(again));
    }

    /// <summary>
    /// Loading fills in only what the text holds. Progress therefore has no dough slots until
    /// CheckInit runs, while the boosters' CheckInit adds the missing kinds and leaves FastBake at
    /// 99.
    /// </summary>
    [Fact]
    public void MissingMembersKeepTheirNewValues()
    {
        using var world = new TestWorld();
        var bridge = PizzaFixture.Install(PizzaFixture.Tables());
        bridge.SaveData(PizzaSaves.ProgressKey, """{"lstUnlockedIngredient":["TomatoSauce","Pepperoni"]}""");
        bridge.SaveData(PizzaSaves.BoosterKey, """{"dicExpireBooster":{"MoreDough":0,"FastBake":99}}""");

        var progress = PizzaSaves.Load<PizzaCachedData>(bridge, PizzaSaves.ProgressKey);
        Assert.Equal((0, 0L, 0, false), (progress.dicPizzaDough.Count, progress.nextPizzaRefill, progress.totalPizzaMade, progress.halfHalfUnlocked));
        Assert.True(progress.IsIngredientUnlocked(EPizzaIngredient.Pepperoni));

        var boosters = PizzaSaves.Load<BoosterCachedData>(bridge, PizzaSaves.BoosterKey);
        boosters.CheckInit();
        Assert.Equal(["MoreDough", "FastBake", "AutoToping", "ExtraTips", "MoreCustomer"], boosters.dicExpireBooster.Keys);
        Assert.Equal(99, boosters.GetTimerBooster(EPizzaBooster.FastBake));
    }

    /// <summary>
    /// The three cases fail differently: broken syntax, an array where an object is expected, and a
    /// member of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2,3]")]
    [InlineData("""{"totalPizzaMade":"many"}""")]
    public void AnUnreadableSaveIsKeptAsideAndTheKitchenStartsAfresh(string damaged)
    {
        using var world = new TestWorld();
        var bridge = PizzaFixture.Install(PizzaFixture.Tables());
        bridge.SaveData(PizzaSaves.ProgressKey, damaged);

        var progress = PizzaSaves.Load<PizzaCachedData>(bridge, PizzaSaves.ProgressKey);

        Assert.Equal(0, progress.totalPizzaMade);
        Assert.Empty(progress.lstUnlockedIngredient);
        // The damaged text is kept unchanged under a key derived from the usual one.
        Assert.Equal(damaged, bridge.LoadData(PizzaSaves.DamagedKey(PizzaSaves.ProgressKey)));
    }

    [Fact]
    public void DoughFillsTheLowestEmptySlotsAndNeverPastTheLimit()
    {
        var progress = new PizzaCachedData();
        progress.CheckInit(6);
        progress.UseDough(1);
        progress.UseDough(4);
        // With no slot named, the lowest full one is used, here 0. Slots 0, 1 and 4 are then empty
        // and three remain.
        progress.UseDough();
        Assert.Equal(3, progress.GetValidDough());
        Assert.False(progress.GetValidDough(0));

        progress.AddDoughCount(0, 6);
        Assert.True(progress.GetValidDough(0));
        // Nine are offered to a kitchen of six, and the count stops at 6.
        progress.AddDoughCount(9, 6);
        Assert.Equal(6, progress.GetValidDough());
    }

    [Fact]
    public void AutoToppingUsesAddUpAndNeverGoBelowNone()
    {
        var boosters = new BoosterCachedData();
        boosters.CheckInit();
        // Two uses with none in store must leave 0. Had they gone down to -2, the 3 and 2 added
        // below would give 3 instead of 5.
        boosters.UseAutoTopping();
        boosters.UseAutoTopping();
        Assert.False(boosters.IsBoosterActive(EPizzaBooster.AutoToping, 0, 0));
        boosters.ActiveTimerBooster(EPizzaBooster.AutoToping, 3, 0, 0);
        boosters.ActiveTimerBooster(EPizzaBooster.AutoToping, 2, 0, 0);
        Assert.Equal(5, boosters.GetTimerBooster(EPizzaBooster.AutoToping));
    }

    [Fact]
    public void TheStandaloneBridgeKeepsItsCoinsAcrossARestart()
    {
        using var world = new TestWorld();
        var bridge = PizzaFixture.Install(PizzaFixture.Tables());
        Assert.Equal(100, bridge.GetSoftCurrencyGlobal());
        bridge.SaveSoftCurrency(130);
        // Saving sets the balance and does not add to it, so the second call still leaves 130.
        bridge.SaveSoftCurrency(130);
        world.Restart();
        Assert.Equal(130, PizzaFixture.Install(PizzaFixture.Tables()).GetSoftCurrencyGlobal());
        // A key never written reads as an empty string.
        Assert.Equal("", IQivBridge.Current.LoadData("never_saved"));
    }
}
