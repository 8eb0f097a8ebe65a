/*
 * Checks steps of the burnt pan level that a smooth playthrough does not try: the closed soda bag,
 * a tap turned off halfway and a wrong mixture. PlayUntil runs the solution's stages up to a
 * chosen step, and the test then takes over the same hand from there. The game it returns is still
 * open, so the test has to dispose of it.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevel406.LevelStep;

public class BurntPanTests
{
    /// <summary>
    /// The stages run lazily, one for each MoveNext, so play halts as soon as the wanted step is
    /// current. A step can be stopped at only if the stages yield there: for TakeIngredient that is
    /// the third yield. If they run out first, the assertion fails.
    /// </summary>
    private static (GameSession Game, QuorrelLevel406 Level) PlayUntil(Step step)
    {
        var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(1880)!);
        var level = Scenes.Find<QuorrelLevel406>()!;
        using var stages = BurntPanSolution.Stages(game.Hand, level).GetEnumerator();
        while (level.CurrentLevelStep != step && stages.MoveNext())
        {
        }
        Assert.Equal(step, level.CurrentLevelStep);
        return (game, level);
    }

    [Fact]
    public void The_soda_shows_only_once_the_scissors_have_cut_the_bag()
    {
        var (game, level) = PlayUntil(Step.TakeIngredient);
        using var _ = game;
        var hand = game.Hand;
        var soda = level._ingredientList.First(ingredient => ingredient.IngredientType == MixtureIngredientType.BakingSoda);
        Assert.False(soda.Draggable.Node.IsActiveInScene);

        hand.Grab(level._scissorsDraggable);
        hand.Carry(level._scissorsDraggable, level._bakingSodaBagDraggable);
        hand.Release();
        hand.WaitUntil(() => level.IsBakingSodaOpen && level._scissorsDraggable.CanBeDragged);
        Assert.True(soda.Draggable.Node.IsActiveInScene);
    }

    [Fact]
    public void Turning_the_tap_off_and_on_during_the_rinse_still_rinses_once()
    {
        var (game, level) = PlayUntil(Step.OnTap3);
        using var _ = game;
        var hand = game.Hand;
        hand.WaitUntil(() => !level.IsWaterRunning);
        hand.Push(level._waterTapButton);
        // Long enough to fade the foam partly but not to finish the rinse, as the step and the
        // alpha below confirm.
        hand.Wait(1.5f);
        hand.Push(level._waterTapButton);
        hand.Wait(0.5f);
        Assert.Equal(Step.OnTap3, level.CurrentLevelStep);
        Assert.InRange(level._foamSpriteRenderer.Alpha, 0.2f, 0.9f);

        hand.Push(level._waterTapButton);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.FlipPan);
        // Gives anything left over from the interrupted rinse time to act; a second finish could
        // move the step on from FlipPan.
        hand.Wait(5);
        Assert.Equal(Step.FlipPan, level.CurrentLevelStep);
        Assert.True(level._panSpriteButton.Clickable);
    }

    [Fact]
    public void A_wrong_mixture_blocks_the_bowl_until_it_is_tipped_into_the_bin()
    {
        var (game, level) = PlayUntil(Step.TakeIngredient);
        using var _ = game;
        var hand = game.Hand;
        var sugar = level._ingredientList.First(ingredient => ingredient.IngredientType == MixtureIngredientType.Sugar);
        hand.Grab(level._colaBottleDraggable);
        hand.Carry(level._colaDraggable, level._bowlDraggable);
        hand.Release();
        hand.Wait(0.3f);
        // The spoon stays in the hand for both carries: the first scoops the sugar, the second
        // drops it into the bowl.
        hand.Grab(level._spoon2Draggable);
        hand.Carry(level._spoon2GrabberDraggable, sugar.Draggable);
        hand.Carry(level._spoon2GrabberDraggable, level._bowlDraggable);
        hand.Release();
        hand.Wait(0.3f);
        Assert.True(level.IsBowlFull);
        Assert.Equal(2, level.IngredientsInBowl.Count);

        // A full bowl takes nothing more.
        hand.Grab(level._lemonDraggable);
        hand.Carry(level._lemonWaterDraggable, level._bowlDraggable);
        hand.Release();
        hand.Wait(0.3f);
        Assert.Equal(2, level.IngredientsInBowl.Count);
        // The lemon keeps its normal picture, so the refused pour did not use it up.
        Assert.Same(level._normalLemonSprite, level._lemonDraggable.GetSpriteRenderer().Sprite);

        hand.Grab(level._bowlDraggable);
        hand.Carry(level._bowlDraggable, level._trashBinWall);
        hand.Release();
        hand.Wait(0.6f);
        Assert.False(level.IsBowlFull);
        Assert.Empty(level.IngredientsInBowl);
        // Emptying the bowl also puts the cola back under its bottle and hides it again, and the
        // step stays where the mixing began.
        Assert.Same(level._colaBottleDraggable.Node, level._colaDraggable.Node.Parent);
        Assert.Equal(0, level._colaDraggable.GetSpriteRenderer().Color.A);
        Assert.Equal(Step.TakeIngredient, level.CurrentLevelStep);
    }
}
