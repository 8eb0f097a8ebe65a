using Vantosh.SpecialLevels;

namespace Quorrel.Playtest;

/// <summary>
/// The packs that ship, every one open: their cards with names and pictures, and each level of a pack with a strip of
/// tabs over it, whose lit tab must picture the level below.
/// </summary>
public sealed class ShippedPacksTour : ScreenTour
{
    private const int PacksOnAPage = 8;

    protected override void Walk()
    {
        var packs = PackShelves.Library().specialLevelPackSOs;
        var played = LevelCatalogue.Sequence.Count;
        Game.OpenPacks(() => GameSession.WinFirstLevels(played));
        // The shelf opens at its newest packs, on the last page.
        var pages = (packs.Length + PacksOnAPage - 1) / PacksOnAPage;
        for (var page = pages; page > 0; page--)
        {
            if (page < pages)
                Hand.Click("Previous page");
            Shot($"packs-{page}", after: 3);
        }

        foreach (var pack in packs.Where(pack => pack.levelType == LevelType.ExtraFreeSelectScene))
        {
            foreach (var (index, scene) in pack.scenes.Index())
            {
                Game.Open(LevelCatalogue.All.Single(level => level.SceneName == scene));
                // The strip starts folded; its button unfolds it.
                Hand.Click("Levels");
                Shot($"tabs-{pack.Id}-{index + 1}", after: 0.5f);
            }
        }
    }
}
