/*
 * Ties one portion on the shelf to slot doughIndex of the stock, asking the controller after each
 * stock update and each reset whether to show it. Dropped on an empty board, it glides over the
 * dough, uses up its slot and lets PizzaDough fade in.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>One dough portion on the shelf, shown while its slot of the stock holds a dough. Dropped on the board, it starts a pizza.</summary>
public sealed class BabyDough : PizzaDragingObject
{
    public required SpriteRenderer icon;
    public int doughIndex;
    public required PizzaDough pizzaDough;

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        PizzaController.Instance!.OnDoughUpdate.Add(OnDoughUpdate);
        // Called once by hand, as the stock may have been filled before the subscription.
        OnDoughUpdate();
    }

    public void OnDoughUpdate() => SetActive(PizzaController.Instance!.GetValidDough(doughIndex));

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        icon.Alpha = active ? 1 : 0;
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        if (PizzaController.Instance is not null)
            OnDoughUpdate();
    }

    public override bool ValidTut() => base.ValidTut() || Gameplay.pizzaDoughTable.ValidTut();

    public override void OnEndTouch(Vec2 pos)
    {
        if (!Interacting())
            return;
        base.OnEndTouch(pos);
        if (!pizzaDough.ValidPosition(pos) || Gameplay.PizzaState != EPizzaState.Empty)
            return;
        // Changed before the 0.2 s glide, so another portion dropped meanwhile fails the Empty
        // test above.
        Gameplay.ChangeState(EPizzaState.UnRolled);
        Node.KillTweens();
        Node.MoveTo((pizzaDough.GetInteractionCenter() + new Vec2(0, 1)).WithZ(Node.Z), 0.2f).OnComplete(() =>
        {
            PizzaController.Instance!.UseDough(doughIndex);
            pizzaDough.FadeIn();
            ReturnToStartPos(null);
        });
    }
}
