/*
 * Adds a tutorial step to a plain draggable: the first StartDrag hides the mask and completes the
 * step, which turns NeedFocusTut false. The stretching is worked out in PizzaDough.OnDrag.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The rolling pin, carried over the dough to stretch it.</summary>
public sealed class PizzaDoughRoller : PizzaDragingObject
{
    public override void StartDrag()
    {
        base.StartDrag();
        var tutorial = TutorialController.Instance!;
        if (!tutorial.IsCompleteTutFirstRoller)
        {
            Gameplay.tutorialMask.Hide();
            tutorial.SetCompleteTutFirstRoller();
        }
    }

    public override bool NeedFocusTut() => !TutorialController.Instance!.IsCompleteTutFirstRoller;
}
