using Quorrel.Home;
using Vantosh.SpecialLevels;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Adds a special pack of copies of the sequence's first levels. It comes before the shipped packs.</summary>
    public static SpecialLevelPackSO AddPack(string id, int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            var model = LevelCatalogue.Find(LevelCatalogue.Sequence[i % LevelCatalogue.Sequence.Count])!;
            var number = Enumerable.Range(1, 999).First(free => LevelCatalogue.Find(free) is null);
            LevelCatalogue.Add(model with { Number = number, On = Shelf.SpecialPack, List = id });
        }
        return PackShelves.Library().specialLevelPackSOs.Single(pack => pack.Id == id);
    }

    /// <summary>Boots into the classic home's tab of packs, as a player who has just earned it.</summary>
    public void OpenPacks(Action? prepare = null) => OpenHome(() =>
    {
        const int Earned = 30;
        WinFirstLevels(Earned);
        for (var level = 0; level < Earned; level++)
            LegacyMirror.RecordWin(level);
        HomeSwitch.IsClassicHomeShown = true;
        UIFormHome.currentMode = GameMode.SpecialLevel;
        prepare?.Invoke();
    });
}
