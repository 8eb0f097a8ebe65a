namespace Marrowin.Cooking.Spageti;

/// <summary>
/// The cutting board: it holds one ingredient at a time, hands the knife and the player's taps on to it, and shows the
/// hint of the ingredient being worked on.
/// </summary>
public sealed class Board : ItemIdleBase
{
    private const float Reach = 0.2f;

    public ItemMovingBase? item;
    public required ItemMovingBase[] items;
    public required Sprite?[] hints;

    public bool isHaveItem => item is not null && (item.Node.Position - Node.Position).XY.Length < Reach;

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case Knife knife:
                if (!isHaveItem)
                    return false;
                knife.SetOrder(5);
                // The drop has offered the knife to the ingredient already when it was let go over it: asking again
                // would charge a wrong tool twice.
                return SpagetiSound.Level.itemMovingTake != this.item && this.item!.OnTake(knife);
            case Tomato tomato when !isHaveItem && tomato.state == Tomato.State.Idle:
                Place(tomato, () => tomato.ChangeState(Tomato.State.InBoard));
                return true;
            case Leaf leaf when !isHaveItem && leaf.state == Leaf.State.Idle:
                Place(leaf, () => leaf.ChangeState(Leaf.State.InBoard));
                return true;
            case Oliu oliu when !isHaveItem && oliu.state == Oliu.State.Idle:
                Place(oliu, () => oliu.ChangeState(Oliu.State.InBoard));
                return true;
            case Bacon bacon when !isHaveItem && bacon.state == Bacon.State.Idle:
                Place(bacon, () => bacon.ChangeState(Bacon.State.InBoard));
                return true;
            default:
                return false;
        }
    }

    private void Place(ItemMovingBase ingredient, Action enter)
    {
        item = ingredient;
        ingredient.OnMove(Node.Position, 0.2f);
        enter();
        ingredient.OnSave(0.2f);
        var index = Array.IndexOf(items, ingredient);
        if (index >= 0 && index < hints.Length)
            SpagetiSound.Level.SetHint(hints[index]);
    }

    public override void OnClickDown()
    {
        if (!isHaveItem)
            return;
        switch (item)
        {
            case Tomato { state: Tomato.State.Pieced } or Oliu { state: Oliu.State.Pieced } or Bacon:
            case Leaf { state: Leaf.State.Cut }:
                return;
            default:
                item!.OnClickDown();
                break;
        }
    }

    /// <summary>Shows the hint of an unfinished ingredient: of the last in the list that is not done.</summary>
    public void CheckHint()
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (!items[i].IsDone && i < hints.Length)
                SpagetiSound.Level.SetHint(hints[i]);
        }
    }
}
