/*
 * Checks how the cooking game reads its configuration: the order of levels with their time limits,
 * the values fetched under remote keys, and the count of days played. Tests on fetched values
 * first write the overrides file, then call BootAgain, which creates the managers and runs the
 * world long enough for the fetch. For a fetched configuration, text that is empty or torn leaves
 * the value already in force.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class CookingConfigTests
{
    /// <summary>
    /// Indices are given after the empty items are dropped: "5, 3,,9" maps 0 to 5, 1 to 3 and 2 to
    /// 9, and index 3, past the end, gives -1.
    /// </summary>
    [Theory]
    [InlineData("5, 3,,9", "", new[] { 5, 3, 9 })]
    [InlineData(" 7 ,", "7:30", new[] { 7 })]
    [InlineData("", "", new int[0])]
    public void EveryIdOfASequenceGetsTheNextIndexAndEmptyItemsLeaveNoGap(string sequence, string limits, int[] ids)
    {
        using var world = new TestWorld();
        var eventSO = new CookingEventSO { _id = "e" };
        eventSO.ApplyLevelSequenceConfig(sequence, limits);
        Assert.Equal(ids, eventSO.LevelSequence);
        Assert.Equal(ids, Enumerable.Range(0, ids.Length).Select(eventSO.GetMappedLevel));
        Assert.Equal(-1, eventSO.GetMappedLevel(ids.Length));
    }

    [Theory]
    [InlineData("5,x,9", "")]
    [InlineData("5,9", "5")]
    [InlineData("5,9", "5:ten")]
    public void AMalformedSequenceIsRefusedWholeAndTheOrderInForceStays(string sequence, string limits)
    {
        using var world = new TestWorld();
        world.ExpectError("");
        var eventSO = new CookingEventSO { _id = "e" };
        eventSO.ApplyLevelSequenceConfig("1,2", "2:80");
        eventSO.ApplyLevelSequenceConfig(sequence, limits);
        Assert.Equal([1, 2], eventSO.LevelSequence);
        // Level 1 has no limit of its own and gets 120; level 2 keeps the 80 of the first call,
        // which shows that the limits were not half replaced either.
        Assert.Equal((120, 80), (eventSO.GetTimeLimit(1), eventSO.GetTimeLimit(2)));
    }

    [Fact]
    public void AFetchedLevelOrderReachesTheCampaignThroughItsKey()
    {
        using var world = new TestWorld();
        WriteOverrides(("main_lv_config_v40", """{"lvSeq":"903,901","timeLimit":"903:40"}"""));
        BootAgain(world);
        Assert.True(CookingSODatabase.Instance.IsFetchedRemoteConfig);
        Assert.Equal([903, 901], Main.LevelSequence);
        Assert.Equal(40, Main.GetTimeLimit(903));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ bad")]
    public void ABadNetworkConfigurationLeavesTheDefaultAndTheFetchIsStillAnnounced(string networks)
    {
        using var world = new TestWorld();
        world.ExpectError("Ads network config does not parse");
        // The cached copy is torn as well, so neither it nor the fetched text can supply a
        // configuration and the default is what remains.
        Storage.Cooking.Prefs.SetString(RemoteConfigManagerCooking.cachingRemoteConfigKey, """{"ads_network_config":"{ torn"}""");
        WriteOverrides(("ads_network_config", networks));
        var fetched = 0;
        // The listener goes in once the manager exists but before the world runs, or the one
        // announcement could be missed.
        BootAgain(world, () => RemoteConfigManagerCooking.Instance.onRemoteConfigFetched.Add(() => fetched++));
        Assert.Equal(1, fetched);
        Assert.Equal(GameJson.Write(AdsNetworkConfigCooking.Default), GameJson.Write(RemoteConfigManagerCooking.adsNetworkConfigs));
    }

    [Theory]
    [InlineData("""{"numOrders":7}""", 7, false)]
    [InlineData("", 4, false)]
    [InlineData("{ torn", 4, true)]
    public void AConfigurationIsTakenFromItsKeyAndAnEmptyOrTornOneLeavesTheOneInForce(string text, int orders, bool isError)
    {
        using var world = new TestWorld();
        if (isError)
            world.ExpectError("");
        WriteOverrides(("daily_order_config", text));
        BootAgain(world);
        var current = new DailyOrderParamsConfig { numOrders = 4 };
        Assert.Equal(orders, RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.daily_order_config, current, "FoodOrderConfig").numOrders);
    }

    /// <summary>
    /// The first row lies on the world's own date and counts nothing. The others show that the same
    /// day of another month is new, that a gap of a month still adds one day, and that the evening
    /// before is already another day.
    /// </summary>
    [Theory]
    [InlineData("2027-01-15 08:00:00", false, 1)]
    [InlineData("2026-12-15 12:00:00", true, 2)]
    [InlineData("2027-01-14 23:59:00", true, 2)]
    public void ADayOfPlayIsCountedOnEachNewCalendarDate(string lastCounted, bool isNewDay, int days)
    {
        using var world = new TestWorld();
        var record = new UserPropertiesCooking { dateFO = DateTime.Parse(lastCounted, System.Globalization.CultureInfo.InvariantCulture) };
        Assert.Equal(isNewDay, record.CheckDay());
        Assert.Equal(days, record.dayOpen);
    }

    /// <summary>
    /// Each value is itself text, so a configuration is JSON inside JSON. That lets a test put torn
    /// text under one key while the file as a whole still parses.
    /// </summary>
    private static void WriteOverrides(params (string Key, string Value)[] values) =>
        Storage.Root.File("cooking/remote-config.json").Write(GameJson.Write(values.ToDictionary(value => value.Key, value => value.Value)));

    /// <summary>
    /// Registers the dishes 901 to 903 that the sequences name before the managers are created. The
    /// overrides must be on disk before this is called.
    /// </summary>
    private static void BootAgain(TestWorld world, Action? beforeFetch = null)
    {
        Storage.Current = Storage.Cooking;
        LevelCatalogue.Register();
        foreach (var number in new[] { 901, 902, 903 })
            LevelCatalogue.Add(new LevelEntry(number, $"Dish {number}", typeof(HostedLevels.EmptyScene)) { On = Shelf.CookingDish });
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
        beforeFetch?.Invoke();
        world.Run(2);
    }
}
