/*
 * Walks the pack shelf, the offer for a locked pack, a level inside a started one, and the
 * unlocking that a win brings. AddPacks fills the library and the saved progress while the shelf
 * is being opened, so that its cards cover new, started, locked and endless packs. The end leaves
 * the packs and wins a level of the main sequence.
 */
using Vantosh.SpecialLevels;

namespace Quorrel.Playtest;

public sealed class PacksTour : ScreenTour
{
    private static SpecialLevelPlayManager Packs => SpecialLevelPlayManager.Instance;

    protected override void Walk()
    {
        GameSession.UseSequenceOf(40);
        Game.OpenPacks(AddPacks);
        // Two pictures of one opening, at 0.9 while cards unlock and at 4.9 once they have
        // settled.
        Shot("packs-unlocking", after: 0.9f);
        Shot("packs", after: 4);
        Hand.Click("locked");
        Shot("pack-offer");
        Hand.Click("Close");
        Hand.Click("Next page");
        Shot("packs-second-page", after: 2);
        Hand.Click("Previous page");
        Hand.Click("started");
        Shot("pack-level", after: 4);

        Game.Open(LevelCatalogue.Find(1003)!);
        Shot("extra-strip");

        // Leaves pack play first, so that the win below counts for the main sequence.
        Packs.OnBackHome();
        LevelManager.Instance.SetLevel(29);
        Game.Run(2);
        LevelBase.instance.WinGame();
        Shot("pack-unlocked", after: 6);
    }

    /// <summary>
    /// Adds nine packs, one more than the eight that ShippedPacksTour counts to a page, which gives
    /// "Next page" somewhere to go.
    /// </summary>
    private static void AddPacks()
    {
        var store = Packs.SpecialLevelDataManager;
        GameSession.AddPack("new", 3);
        foreach (var (id, levels, passed) in new[] { ("started", 5, 2), ("long", 40, 10) })
        {
            var pack = GameSession.AddPack(id, levels);
            // "new" gets no such record, which is what sets it apart from the two packs begun
            // here, at 2 of 5 and 10 of 40 levels.
            store.RecordPlayLevel(pack);
            store.SetPackDataInt(pack, SpecialLevelPlayManager.KEY_INT_COUNT_LEVEL_COMPLETE, passed);
        }
        GameSession.AddPack("locked", 2);
        for (var i = 0; i < 5; i++)
            GameSession.AddPack($"more-{i}", 2);

        var library = Assets.Load<SpecialLevelPackLibrarySO>(SpecialLevelPackLibrarySO.AssetKey).WaitForResult()!;
        // Indexes 4 and 5 need at least six packs in the library, so this must follow the adding
        // above. One endless pack gets a best score and the other a best time, to match its type.
        var endless = library.specialLevelPackSOs;
        (endless[4].levelType, endless[5].levelType) = (LevelType.EndlessCountScore, LevelType.EndlessCountTime);
        store.SetPackDataString(endless[4], SpecialLevelPlayManager.KEY_STRING_HIGHEST_SCORE, "128");
        store.SetPackDataFloat(endless[5], SpecialLevelPlayManager.KEY_FLOAT_MIN_TIME_PLAY, 75.4f);
        store.RecordPlayLevel(endless[4]);
        store.RecordPlayLevel(endless[5]);
    }
}
