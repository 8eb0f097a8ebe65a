/*
 * Completes the first dough step of the tutorial from within the touch test, as the touch handlers
 * are empty.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The shelf of dough portions. Its touches serve only the guide's first step.</summary>
public sealed class PizzaDoughTable : PizzaTouchObject
{
    /// <summary>
    /// This test has a side effect: a hit under the mask hides mask and banner and sets the flag
    /// that keeps later hits from repeating it.
    /// </summary>
    public override bool ValidTouch(Vec2 pos)
    {
        if (!base.ValidTouch(pos))
            return false;
        var tutorial = TutorialController.Instance!;
        if (Gameplay.tutorialMask.Node.IsActiveInScene && !tutorial.IsCompleteTutFirstDough)
        {
            Gameplay.tutorialMask.Hide();
            tutorial.SetCompleteTutFirstDough();
            UIGameplay.Instance?.HideBaner();
        }
        return true;
    }

    public override void OnTouchDown(Vec2 pos) { }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos) { }
}
