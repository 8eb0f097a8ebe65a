/*
 * Checks the match equations from three sides: the arithmetic that folds symbols into terms and
 * judges them, a search that proves the level's equations solvable, and the matches, guiding hand
 * and cat paw in a running game. Tests that handle matches first wait for isChangingStage to
 * clear, since matches stay put while a stage changes. Row flattens the manager's groups into one
 * list, so the holder numbers in a move from the search index it directly.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public class MatchStickTests
{
    private const int Scene = 1605;

    [Fact]
    public void Every_equation_is_wrong_at_first_and_can_be_put_right_within_its_limit()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var (level, manager) = (LevelMatchStick.Instance, Scenes.Find<MatchStickLevelManager>()!);
        // Collects the numbers of the places that can take a match in a digit, read from the
        // prefab by the tag of each place's parent. MatchStickSearch.Row gives them to digits
        // only, so signs can lose matches in the search but not gain them.
        var digitTargets = manager.matchHolderPrefab.placeHolder.Index()
            .Where(entry => entry.Item.Node.Parent!.Tag == PartMatchNumber.PlaceTag).Select(entry => entry.Index).ToHashSet();

        foreach (var (type, numbers) in level.initsNumbers.Select(definition => definition.listNumber).Index())
        {
            var table = manager.m_MatchNumberConfigs;
            // Equations past the end of the list of limits get 3 moves. With four limits, for
            // example, the equation at index 4 is the first to do so.
            var limit = type < level.initsLimit.Count ? level.initsLimit[type] : 3;
            var row = MatchStickSearch.Row(numbers, table, digitTargets);
            var readings = MatchStickLevelManager.Symbols(numbers).SelectMany(group => group);

            // Solve does not judge the state it starts from, so an equation that is true already
            // has to be caught here.
            Assert.False(MatchStickLevelManager.Holds(MatchStickLevelManager.Terms(readings)), $"{string.Join(" ", numbers)} holds already");
            Assert.True(MatchStickSearch.Solve(row, table, limit) is not null, $"{string.Join(" ", numbers)} needs more than {limit} moves");
        }
    }

    /// <summary>
    /// Neighbouring digits join and a minus negates what follows, so minus, 1, 2 gives -12. An
    /// operator starts a new term, and a term without digits counts as 0, which is how 7, equals,
    /// minus gives 7, 0, 0. One unknown symbol makes the whole reading null.
    /// </summary>
    [Theory]
    [InlineData(new[] { MatchNumber.Minus, 1, 2 }, new[] { -12 })]
    [InlineData(new[] { 3, MatchNumber.Plus, 4, MatchNumber.Plus, 7, MatchNumber.EqualSign, 1, 4 }, new[] { 3, 4, 7, 14 })]
    [InlineData(new[] { 2, MatchNumber.EqualSign, 1, MatchNumber.Plus, 1 }, new[] { 2, 1, 1 })]
    [InlineData(new[] { MatchNumber.Empty, 7, MatchNumber.EqualSign, MatchNumber.Minus, MatchNumber.Empty }, new[] { 7, 0, 0 })]
    [InlineData(new[] { 4, MatchNumber.Unknown, 4 }, null)]
    public void Readings_fold_into_terms(int[] readings, int[]? terms) => Assert.Equal(terms, MatchStickLevelManager.Terms(readings));

    /// <summary>
    /// 3 + 4 + 7 is 14, so the first case holds, while 2 + 1 is not 1. A lone term is compared with
    /// an empty sum, so 0 holds and 5 does not. With no terms there is no last one to compare, and
    /// the answer is false.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 7, 14 }, true)]
    [InlineData(new[] { 2, 1, 1 }, false)]
    [InlineData(new[] { 0 }, true)]
    [InlineData(new[] { 5 }, false)]
    [InlineData(new int[0], false)]
    public void The_terms_but_the_last_must_add_up_to_the_last(int[] terms, bool holds) =>
        Assert.Equal(holds, MatchStickLevelManager.Holds(terms));

    [Fact]
    public void A_negative_result_comes_after_the_equals_sign_with_an_empty_group_between()
    {
        int[][] groups = [.. MatchStickLevelManager.Symbols([3, -5]).Select(group => group.ToArray())];

        // The groups stay apart here to show the empty one. Flattened with SelectMany, as the
        // other tests do, it adds nothing and has no holder in the row.
        Assert.Equal([[3], [MatchNumber.EqualSign], [], [MatchNumber.Minus], [5]], groups);
    }

    [Fact]
    public void The_guiding_hand_lifts_the_real_match_so_its_place_is_empty_while_it_is_away_and_filled_once_back()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var manager = Scenes.Find<MatchStickLevelManager>()!;
        game.Hand.WaitUntil(() => !manager.isChangingStage, 10);
        var lifted = Scenes.Find<LiftedMatch>()!;
        // The hand lifts the first digit's lowest match, so that it hangs below the digit.
        var match = manager.m_MatchHolders[0][0].placeHolder.Where(match => match.Node.Active).MinBy(match => match.Node.Y)!.view;
        List<(float Off, float Alpha, float Carried)> seen = [];
        // Four seconds of single frames. Each entry holds how far the carried match is from the
        // real one's place, and how visible the two are.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Run(1 / 60f);
            seen.Add((Vec2.Distance(lifted.carried.Node.XY, match.Node.XY), match.Alpha, lifted.carried.Alpha));
        }

        // Proves that the match was carried off in full view. Without it, the next check could
        // pass on an empty list.
        Assert.Contains(seen, look => look is { Off: > 0.5f, Carried: 1 });
        // Distances from 0.001 to 0.2 are left out of both checks, so neither alpha is pinned down
        // while the match is just leaving or arriving.
        Assert.All(seen.Where(look => look.Off > 0.2f), look => Assert.Equal(0, look.Alpha));
        Assert.All(seen.Where(look => look.Off < 0.001f), look => Assert.Equal(1, look.Alpha));

        // A tap ends the guidance wherever the hand is, so the real match must be visible again
        // within a tenth of a second, even if it was away.
        game.Hand.Tap((0, -4));
        game.Run(0.1f);
        Assert.Equal(1, match.Alpha);
    }

    [Fact]
    public void A_match_let_go_on_a_place_that_is_taken_goes_home_and_says_so()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var (hand, manager) = (game.Hand, Scenes.Find<MatchStickLevelManager>()!);
        hand.WaitUntil(() => !manager.isChangingStage, 10);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        List<PartMatchNumber> lit = [.. manager.m_MatchHolders.SelectMany(group => group).SelectMany(holder => holder.placeHolder).Where(match => match.Node.Active && match.Node.Parent!.Active)];
        // The taken place is more than one unit off, so a match that stayed where it was dropped
        // could not be mistaken for one that went home.
        var (moved, taken) = (lit[0], lit.First(match => Vec2.Distance(match.Node.XY, lit[0].Node.XY) > 1));
        var home = moved.Node.XY;

        hand.Press(moved);
        hand.Carry(moved, to: taken.Node.Parent!);
        hand.Release();
        hand.Wait(0.5f);

        Assert.Equal(1, refusals);
        Assert.True(moved.Node.Active);
        Assert.Equal(home, moved.Node.XY);
    }

    [Fact]
    public void While_a_row_slides_in_the_cat_paw_pushes_it_from_the_left_clear_of_its_first_digit_and_lets_a_leaving_row_go()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var manager = Scenes.Find<MatchStickLevelManager>()!;
        game.Hand.WaitUntil(() => !manager.isChangingStage);
        // The same equation laid afresh: the old row slides out for a second, then the new one slides in.
        manager.InitLevel(manager.currentInits, manager.limitMovement);
        var paw = manager.catTf!;
        var picture = paw.Get<SpriteRenderer>();
        // Far out to the right, its arm would lie across the whole card.
        game.Run(0.7f);
        // At 0.7 seconds the old row is still leaving. The paw's node is in the scene by then, and
        // only its picture is switched off.
        Assert.True(paw.IsActiveInScene && !picture.Enabled);
        // Brings the time to 1.5 seconds, half a second into the slide of the new row.
        game.Run(0.8f);
        Assert.True(manager.isChangingStage && paw.IsActiveInScene && picture.Enabled);
        // Read only now, because the holders of the new row are the ones the paw must keep clear
        // of.
        var first = Row(manager)[0].Node.Position.X;
        // The pads lead, to the right; the arm trails off to the left, the way the row comes from.
        Assert.InRange(picture.Bounds.Max.X, first - 1, first - 0.3f);
        Assert.True(picture.Bounds.Min.X < first - 3, $"the arm ends at {picture.Bounds.Min.X}");
    }

    [Fact]
    public void Matches_stay_put_while_a_solved_stage_gives_way_to_the_next()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var (hand, level, manager) = (game.Hand, LevelMatchStick.Instance, Scenes.Find<MatchStickLevelManager>()!);
        hand.WaitUntil(() => !manager.isChangingStage);
        // Kept from before the solution, so that the numbers in the moves and the later drag refer
        // to this stage's holders.
        var row = Row(manager);
        var moves = MatchStickSearch.Solve([.. row.Select(MatchSticksSolution.Seen)], manager.m_MatchNumberConfigs, manager.limitMovement)!;
        // Moves to spare, as a stage without a limit has.
        manager.limitMovement = 1000;
        // The order matters, as a later move may lift a match that an earlier one laid, or fill a
        // place that an earlier one emptied.
        foreach (var move in moves)
            hand.Drag(row[move.FromHolder].placeHolder[move.FromPlace], to: row[move.ToHolder].placeHolder[move.ToPlace].Node.Parent!);
        Assert.Equal(1, level.countCompleted);

        // A match moved now would be judged again, and could count the stage twice.
        var (lit, empty) = (row.SelectMany(holder => holder.placeHolder).First(match => match.Node.Active),
            row.SelectMany(holder => holder.placeHolder).First(match => !match.Node.Active && match.Node.Parent!.Tag == PartMatchNumber.PlaceTag));
        var moved = manager.countMovement;
        hand.Drag(lit, to: empty.Node.Parent!);

        Assert.Equal(moved, manager.countMovement);
        Assert.True(lit.Node.Active);
        hand.WaitUntil(() => !manager.isChangingStage, 10);
        // Checked again once the next stage stands, in case the late drag was counted only during
        // the change.
        Assert.Equal(1, level.countCompleted);
    }

    [Fact]
    public void A_move_that_uses_up_the_limit_without_a_solution_lays_the_same_equation_afresh()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(Scene)!);
        var (hand, level, manager) = (game.Hand, LevelMatchStick.Instance, Scenes.Find<MatchStickLevelManager>()!);
        hand.WaitUntil(() => !manager.isChangingStage);
        (manager.isNotLimitMovement, manager.limitMovement) = (false, 1);
        var (row, before) = (Row(manager), manager.m_MatchHolders);
        // Taking one match from the equals sign leaves a shape that is not in the table, wherever
        // the match goes.
        var bar = row.First(holder => holder.GetNumber() == MatchNumber.EqualSign).placeHolder[9];
        var empty = row.SelectMany(holder => holder.placeHolder).First(match => !match.Node.Active && match.Node.Parent is { Tag: PartMatchNumber.PlaceTag, Active: true });

        // Half an equals sign reads as nothing, so the equation cannot hold.
        hand.Drag(bar, to: empty.Node.Parent!);
        Assert.Equal(1, manager.countMovement);
        // Waits for the manager to replace its list of holders. Waiting for isChangingStage alone
        // could pass at once, before the new row is begun.
        hand.WaitUntil(() => manager.m_MatchHolders != before, 3);
        hand.WaitUntil(() => !manager.isChangingStage, 5);

        // The new try starts with no moves used, and the failed one does not count as a completed
        // stage.
        Assert.Equal((0, 0), (manager.countMovement, level.countCompleted));
        Assert.Equal(MatchStickLevelManager.Symbols(manager.currentInits).SelectMany(group => group), Row(manager).Select(holder => holder.GetNumber()));
    }

    private static List<MatchHolder> Row(MatchStickLevelManager manager) => [.. manager.m_MatchHolders.SelectMany(group => group)];
}
