/*
 * Pins down the rules the stores keep when values change: level states and stars never fall, only
 * a real change marks a store as unsaved, and a listener that throws cannot stop a change. Each
 * test adds one store to a fresh node and drives it through its public methods.
 */
using static Quorrel.Game.LevelUnlockState;

namespace Quorrel.Game.Tests;

public class StoreRuleTests
{
    [Fact]
    public void LevelStatesOnlyRiseAndTheBestStarsStay()
    {
        using var world = new TestWorld();
        var store = new Node().Add<QuorrelDataManager>();
        List<(LevelUnlockState, LevelUnlockState)> changes = [];
        store.onLevelStateChanged.Add((_, old, state) => changes.Add((old, state)));

        store.RecordPlayLevel("3");
        store.UnlockLevel("3");
        store.RecordWinLevel("3", 3);
        store.RecordWinLevel("3", 2);
        store.RecordWinLevel("pg_el_jump", 0);

        // Unlocking a played level and winning it again with 2 stars report nothing, and its 3
        // stars stay. Winning "pg_el_jump" with 0 stars is reported as a change, yet the count of
        // won levels stays at 1.
        Assert.Equal([(Hidden, Played), (Played, Winned), (Hidden, Winned)], changes);
        Assert.Equal((3, 1), (store.CountTotalStar(), store.CountWinnedLevel()));
    }

    [Fact]
    public void OnlyRealChangesMakeTheStoreDirty()
    {
        using var world = new TestWorld();
        var store = new Node().Add<QuorrelDataManager>();
        store.RemoveGameDataInt("absent");
        Assert.Equal(9, store.GetGameDataInt("absent", 9));
        Assert.False(store.IsDataChanged);

        // The initial value counts only while the entry is missing: 10 + 2 = 12, then 12 + 2 = 14.
        store.ChangeLevelDataInt("1", "count", 2, initValue: 10);
        store.ChangeLevelDataInt("1", "count", 2, initValue: 10);
        // There is no month 13, so reading this as a date gives the caller's default.
        store.SetLevelDataString("1", "day", "2024-13-01");
        Assert.True(store.IsDataChanged);
        Assert.Equal(14, store.GetLevelDataInt("1", "count"));
        Assert.Equal(DateTime.MaxValue, store.GetLevelDataDate("1", "day", DateTime.MaxValue));
    }

    [Fact]
    public void AFailingListenerDoesNotUndoAChangeOfAmount()
    {
        using var world = new TestWorld();
        world.ExpectError("3 to -2");
        var store = new Node().Add<PetSystemDataManager>();
        store.SetItemAmount("sticker", 3);
        // The exception's text carries both amounts into the expected error, which shows that the
        // listener gets 3 and -2. Amounts are not held at zero.
        store.onItemAmountChanged.Add((_, old, amount) => throw new InvalidOperationException($"{old} to {amount}"));
        store.ChangeItemAmount("sticker", -5);
        Assert.Equal(-2, store.GetItemAmount("sticker"));
        Assert.Throws<ArgumentException>("itemId", () => store.GetItemAmount(""));
    }
}
