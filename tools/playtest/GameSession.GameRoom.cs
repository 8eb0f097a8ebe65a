using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Before booting: offers the first levels of the sequence again, on a list of some shelf.</summary>
    /// <param name="firstNumber">The first copy's scene number. The shipped levels start at 1000.</param>
    public static void Stock(Shelf shelf, string list, int firstNumber, int count)
    {
        for (var number = firstNumber; number < firstNumber + count; number++)
        {
            var level = LevelCatalogue.Find(LevelCatalogue.Sequence[number % LevelCatalogue.Sequence.Count])!;
            LevelCatalogue.Add(level with { Number = number, On = shelf, List = list });
        }
    }

    /// <summary>Boots straight into the games room, for a player who has won the first levels.</summary>
    public void OpenGameRoom(int levelsWon = 0) => OpenHome(() =>
    {
        WinFirstLevels(levelsWon);
        HomeSwitch.IsClassicHomeShown = RemoteConfigManager.instance.isNextSession = true;
    });
}
