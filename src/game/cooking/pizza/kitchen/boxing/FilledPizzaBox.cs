/*
 * Handles the drag and drop of the filled box, which IEInit and ResetToStart hide and which can be
 * picked up only after SetActive(true). The first StartDrag completes a tutorial step. OnEndTouch
 * leaves a missed drop to the base class, and on a hit fades the box out and then reports the
 * delivery.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The closed box on the counter, carried to the customer to deliver.</summary>
public sealed class FilledPizzaBox : PizzaDragingObject
{
    public required DeliveryZone deliveryZone;
    public required SpriteRenderer boxRenderer;

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        SetActive(false);
    }

    public override bool ValidTouch(Vec2 pos) => base.ValidTouch(pos) && isActive;

    public override void SetActive(bool active)
    {
        isActive = active;
        // A fade still running would overwrite the alpha set next.
        boxRenderer.KillTweens();
        boxRenderer.Alpha = active ? 1 : 0;
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        boxRenderer.KillTweens();
        boxRenderer.Color = Color.White;
        SetActive(false);
    }

    public override void StartDrag()
    {
        base.StartDrag();
        var tutorial = TutorialController.Instance!;
        if (tutorial.IsCompleteTutFirstPizzaComplete)
            return;
        tutorial.SetCompleteTutFirstPizzaComplete();
        Gameplay.sceneOrder.tutHandDelivery.Hide();
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (!Interacting())
            return;
        if (!deliveryZone.ValidPosition(pos))
        {
            base.OnEndTouch(pos);
            return;
        }
        // A delivery skips base.OnEndTouch, so the drag is closed here by hand: flag cleared,
        // movement stopped, layer restored.
        dragging = false;
        Node.KillTweens();
        sortingOrderController?.SetLayer(startSortingLayer);
        boxRenderer.FadeTo(0, 0.5f).OnComplete(() =>
        {
            Gameplay.sceneOrder.DeleveryDone();
            SetActive(false);
        });
    }
}
