/*
 * Carries a box blank from the rack to the box place. OnTouchDown swaps the rack picture for the
 * one in the hand, and OnEndTouch tells EndDrag whether the release hit the box. A miss sends the
 * blank back, while a hit opens the box and plays the rack's slide. Both paths end in
 * ResetToStart, so this one object serves again as the next blank.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>A flat box blank on the rack, carried to the box place where it becomes the open box.</summary>
public sealed class PizzaBoxUnFold : PizzaDragingObject
{
    public required SpriteRenderer sprOnRack;
    public required SpriteRenderer sprOnHand;
    public required PizzaBox pizzaBox;
    public required PizzaBoxRack pizzaBoxRack;
    public required Node boxPlaceSupport;

    private static TutorialController Tutorial => TutorialController.Instance!;

    /// <summary>
    /// While the box is open no further blank can be picked up.
    /// </summary>
    public override bool ValidTouch(Vec2 pos) => base.ValidTouch(pos) && !pizzaBox.IsActive;

    public override void OnTouchDown(Vec2 pos)
    {
        base.OnTouchDown(pos);
        if (!Interacting())
            return;
        sprOnRack.Enabled = false;
        sprOnHand.Enabled = true;
        sprOnHand.Alpha = 0;
        sprOnHand.FadeTo(1, 0.3f);
        boxPlaceSupport.Active = true;
        if (!Tutorial.IsCompleteTutBox)
            Gameplay.tutorialMask.Hide();
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (Interacting())
            EndDrag(pizzaBox.ValidPosition(pos));
    }

    /// <summary>
    /// An overload, not an override: the parameterless EndDrag of the base runs only on a miss.
    /// </summary>
    public void EndDrag(bool isPizzaBox)
    {
        dragging = false;
        boxPlaceSupport.Active = false;
        if (!isPizzaBox)
        {
            base.EndDrag();
            ReturnToStartPos(ResetToStart);
            return;
        }
        Node.KillTweens();
        sprOnHand.KillTweens();
        sprOnHand.Alpha = 0;
        // The rack picture stays hidden until the slide ends and calls ResetToStart.
        pizzaBoxRack.DoFillAnim(ResetToStart);
        pizzaBox.SetActive(true);
        if (!Tutorial.IsCompleteTutBox)
        {
            Tutorial.SetCompleteTutBox();
            UIGameplay.Instance?.HideBaner();
            Gameplay.tutorialMask.Hide();
        }
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        sprOnRack.Enabled = true;
        sprOnHand.Enabled = false;
        boxPlaceSupport.Active = false;
    }

    public override void SetActive(bool active) => isActive = active;

    public override bool NeedFocusTut() => !Tutorial.IsCompleteTutBox;
}
