/*
 * Checks the rules of screen protector levels 1726 and 1727: when bubbles finish, how states are
 * reported and what a misplaced seal does. The bubble tests start from ReadyToRub, which opens the
 * level, lays the new film through ScreenFilmSolution and waits for the colliders. They then set
 * bubble positions directly and tap the film to cause a release.
 */
namespace Quorrel.Levels.DragSlot;

public class ScreenProtectorTests
{
    [Fact]
    public void Bubbles_that_finish_on_one_release_start_the_ending_once()
    {
        using var game = new GameSession();
        var level = ReadyToRub<Level129>(game, 1726);
        var shines = 0;
        // The shiny sound marks the ending here, so counting its starts shows how often the ending
        // began.
        Audio.Started.Add(sound => shines += sound == level._shinyAudioClip ? 1 : 0);

        // Moving all the bubbles off the film together makes them finish on one release, which
        // pushing them one by one would not.
        foreach (var bubble in level.Bubbles)
            bubble.Node.X = 10;
        game.Run(0.1f);
        game.Hand.Tap(level._screenProtector.Node);
        game.Run(1.5f);

        Assert.All(level.Bubbles, bubble => Assert.True(bubble.IsCompleted));
        Assert.Equal(1, shines);
        game.RunUntil(() => level.IsInEndGameState, 3);
    }

    [Fact]
    public void A_bubble_pushed_out_and_back_before_the_release_stays()
    {
        using var game = new GameSession();
        var level = ReadyToRub<Level129>(game, 1726);
        var bubble = level.Bubbles[0];
        var home = bubble.Node.X;

        bubble.Node.X = 10;
        game.Run(0.1f);
        bubble.Node.X = home;
        game.Run(0.1f);
        game.Hand.Tap(level._screenProtector.Node);
        game.Run(0.5f);

        // Having left the film is not enough: the bubble was back on it when the tap was released.
        Assert.False(bubble.IsCompleted);
        Assert.True(bubble.Node.Active);
    }

    [Fact]
    public void The_cleaning_twin_reports_each_state_once_and_frowns_only_at_a_wrong_tool()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1727)!);
        var level = Scenes.Find<QuorrelLevel87>()!;
        var (steps, frowns) = (new List<int>(), 0);
        level.onStepChanged.Add(steps.Add);
        level._emojiControl.spriteAnimator.StateEntered.Add(state => frowns += state.Name == EmojiControl.AnimNegative ? 1 : 0);

        game.Hand.Peel(level._oldScreenProtectorMeshFoldDraggable);
        game.Run(2);
        var towel = level._dirtyLayer2.CleanObjDraggable.Node;
        var home = towel.XY;
        // The level wants water at this point, so the towel is the wrong tool and earns the one
        // frown.
        game.Hand.Drag(towel, to: level._newScreenProtectorTargetPointTransform);
        // Putting the towel back leaves it at its usual place for the solution played below.
        game.Hand.Drag(towel, to: home, exact: true);
        Assert.Equal(1, frowns);
        Assert.Equal(QuorrelLevel87.LevelState.CleanWithWater, level.CurrentLevelState);

        // The old protector has already been peeled above, so the solution must not begin with it.
        new BrightScreenSolution().Play(game.Hand, level, skipFirst: true);
        game.RunUntil(() => level.IsInEndGameState, 6);

        // Listening began after opening, so step 1 is missing; the wrong tool added no step of its
        // own.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], steps);
        Assert.Equal(1, frowns);
    }

    [Fact]
    public void A_seal_dropped_shortOfItof_its_place_stays_and_cannot_be_peeled()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1726)!);
        var level = Scenes.Find<Level129>()!;
        game.Hand.Peel(level._oldScreenProtectorMeshFoldDraggable);
        var seal = level._newScreenProtectorSealDraggableObject;
        game.Hand.WaitUntil(() => !seal.isPreventDrag.Value);
        var shortOfIt = level._newScreenProtectorTargetPointTransform.XY + (0, 1);

        game.Hand.Drag(seal.Node, to: shortOfIt, exact: true);
        game.Run(0.5f);

        Assert.Equal(shortOfIt.Y, seal.Node.Y, 0.05f);
        Assert.False(seal.isPreventDrag.Value);
        // The seal can still be dragged for another try, but peeling stays locked until it is in
        // place.
        Assert.True(level._newScreenProtectorSealMeshFoldDraggable.IsPreventDrag.Value);
    }

    internal static TLevel ReadyToRub<TLevel>(GameSession game, int number) where TLevel : ScreenProtectorLevel
    {
        game.Open(LevelCatalogue.Find(number)!);
        var level = Scenes.Find<TLevel>()!;
        Ready(game.Hand, level);
        game.Hand.WaitUntil(() => level._screenProtector.Collider2D.Enabled && level.Bubbles.All(b => b._collider2Ds[0].Enabled));
        game.Run(0.1f);
        return level;
    }

    private static void Ready(Hand hand, ScreenProtectorLevel level)
    {
        // Only Level129 has an old film to peel here; another level type goes straight to laying
        // the new film.
        switch (level)
        {
            case Level129:
                hand.Peel(level._oldScreenProtectorMeshFoldDraggable);
                break;
        }
        ScreenFilmSolution.LayNewFilm(hand, level);
    }
}
