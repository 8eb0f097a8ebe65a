/*
 * Checks what scene 2917 does with things let go on, near or away from their places. Open clears
 * the papers first through OfficeDeskSolution, because the places show only after that, and leaves
 * the desk things loose for the tests to drag.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class OfficeDeskTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    private Hand Hand => game.Hand;

    private PlovarLevelSortDocuments Open()
    {
        game.Open(LevelCatalogue.Find(2917)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelSortDocuments>()!;
        OfficeDeskSolution.ClearPapers(Hand, level);
        return level;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_desk_thing_let_go_half_over_its_place_goes_back_and_one_let_go_well_off_stays(int which)
    {
        var level = Open();
        var thing = level.itemsTempControllers[which];
        var place = thing.placeHolder.XY;
        // About 1.42 from the place, which must count as a miss. The second drop, about 0.64 away,
        // must count as a hit.
        Hand.Drag(thing, to: place + (1.1f, 0.9f), exact: true);
        Hand.Wait(0.5f);
        Assert.False(thing.IsCorrect);

        Hand.Drag(thing, to: place + (0.5f, 0.4f), exact: true);
        Hand.Wait(0.5f);
        Assert.True(thing.IsCorrect, $"Let go at {thing.Node.XY}, by its place at {place}, it is not put back.");
        // Equality with the place shows that the thing snaps onto it and does not rest where it
        // was let go.
        Assert.Equal(place, thing.Node.XY);
    }

    [Fact]
    public void A_folder_let_go_on_its_place_before_the_one_under_it_is_refused_out_loud_and_one_let_go_elsewhere_quietly_lies()
    {
        var level = Open();
        foreach (var thing in level.itemsTempControllers)
        {
            Hand.Drag(thing, to: thing.placeHolder);
            Hand.WaitUntil(() => thing.IsCorrect);
        }
        Hand.WaitUntil(() => level.documentControllers.All(document => !document.IsBlocked));
        var refusals = 0;
        // Counts only the refusal sound, and starts after the desk things are placed, so nothing
        // from the setup is included.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        // The one document with a firstCorrectItem is the one that has to wait for another, which
        // is still loose here.
        var top = level.documentControllers.Single(document => document.firstCorrectItem is not null);
        Hand.Drag(top, to: top.placeholder, exact: true);
        Hand.Wait(0.5f);
        Assert.False(top.IsCorrect);
        Assert.Equal(1, refusals);

        var loose = level.documentControllers.First(document => document.firstCorrectItem is null);
        Hand.Drag(loose, to: loose.placeholder.XY + (0, -2), exact: true);
        Hand.Wait(0.5f);
        Assert.False(loose.IsCorrect);
        // Still one: a drop 2 below the place leaves the folder lying there without a second
        // refusal.
        Assert.Equal(1, refusals);
    }
}
