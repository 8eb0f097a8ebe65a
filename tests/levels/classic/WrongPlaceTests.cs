/*
 * Drops things on places that belong to others and counts how often the wrong sound starts. Each
 * test opens its own level and subscribes its counter to Audio.Started before the first drag, so
 * no refusal is missed. The count is never reset, so a later assertion of the same number proves
 * that the moves in between were accepted or ignored silently.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A thing let go on the place of another is answered, whether the rules leave it there or not.</summary>
public class WrongPlaceTests
{
    [Fact]
    public void A_card_laid_on_another_foods_slot_stays_there_but_says_it_does_not_count()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1644)!);
        var (hand, level) = (game.Hand, Level119.Instance);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);

        hand.Drag(level.cards[0], to: level.targets[1]);
        hand.Wait(0.6f);
        Assert.Equal(1, refusals);
        Assert.Equal(level.targets[1], level.cards[0].currentTarget);

        hand.Drag(level.cards[0], to: level.targets[0]);
        hand.Wait(0.6f);
        // Still 1: the move to the card's own slot added no refusal.
        Assert.Equal(1, refusals);
        Assert.Equal(level.targets[0], level.cards[0].currentTarget);
    }

    [Fact]
    public void A_crab_piece_on_another_pieces_place_is_turned_down_and_one_put_down_elsewhere_is_not()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1687)!);
        var (hand, level) = (game.Hand, (NewLevel53)LevelBase.instance);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var (claw, shell) = (level.dragDropKingCrabPaths[3], level.dragDropKingCrabPaths[^1]);

        hand.Drag(claw, to: shell.placeholder);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);
        Assert.False(claw.item.IsCorrect);

        // Open ground first, then the claw's own place: the single check below covers both drops.
        hand.Drag(claw, to: (0, -2f));
        hand.Wait(0.5f);
        hand.Drag(claw, to: claw.placeholder);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);
        Assert.True(claw.item.IsCorrect);
    }

    [Fact]
    public void Food_let_go_at_another_animals_mouth_is_turned_down()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1631)!);
        var (hand, level) = (game.Hand, (QellScripts.Level41)LevelBase.instance);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var food = level.beanControllers[0];

        hand.Drag(food, to: level.boxControllers.First(mouth => mouth.typeBox != food.typeBean));
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);
        // Food that is turned down must stay in the level's list.
        Assert.Contains(food, level.beanControllers);
    }

    [Fact]
    public void A_patch_let_go_over_another_is_turned_down()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1646)!);
        var (hand, level) = (game.Hand, (Level173)LevelBase.instance);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var (first, second) = (Scenes.All<Lv173_BlockShape>().First(), Scenes.All<Lv173_BlockShape>().Skip(1).First());
        var corner = PatchworkScene.CornerOf(first.Node.Name[0]);
        // The points lie in one flat list, column after column: X 2 and Y 1 give index 2 * height
        // + 1.
        var cell = level.points[corner.X * Lv173_Board.height + corner.Y];

        Lay(first);
        Assert.Equal(0, refusals);
        // The second patch is aimed at the cell where the first now lies, so the overlap is
        // certain whatever its own place is.
        Lay(second);
        Assert.Equal(1, refusals);

        void Lay(Lv173_BlockShape piece)
        {
            // The press needs a block of the patch to land on, but the carry is reckoned from
            // StartPos, so the patch's origin and not the pressed block is aimed at the cell.
            hand.Press(piece.Node.FindBelow<Lv173_Block>()!);
            hand.Carry(piece.StartPos, to: cell);
            hand.Release();
            hand.Wait(0.5f);
        }
    }
}
