/*
 * Checks for a win each time a food lands in its place, and goes on only when the whole array is
 * correct. It then locks the pieces, slides the lid over the box and, half a second after the lid
 * arrives, ends the game.
 */
namespace Alvenor;

/// <summary>Food rides past on a conveyor belt: pick each one off into its compartment, and the lunch box shuts.</summary>
public sealed class Level49New : LevelBase
{
    public required FoodObject[] foodObjects;
    public required Node lunchBox, lunchBoxLid;
    public required Sound closeSfx;

    public static Level49New Instance => (Level49New)instance;

    private IEnumerable<FoodPickAndPlace> Pieces => foodObjects.Select(food => food.Node.Get<FoodPickAndPlace>());

    public void CheckWinLevel()
    {
        if (!foodObjects.All(food => food.IsCorrect))
            return;
        isStopTime = true;
        Block();
        lunchBoxLid.Active = true;
        // Only x changes, so the lid must already be at the box's height; the scene starts it 6 to
        // the right.
        lunchBoxLid.MoveXTo(lunchBox.X, 1.5f).Ease(Ease.Linear).OnComplete(() =>
        {
            AudioManager.PlaySFX(closeSfx);
            Tween.After(this, 0.5f, EndGame, realTime: false);
        });
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    private void Block()
    {
        foreach (var piece in Pieces)
            piece.IsBlocked = true;
    }
}
