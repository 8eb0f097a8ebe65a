namespace Marrowin.Turkey;

/// <summary>Holds one fruit or the chicken at a time; a tool dropped on the board works on the fruit lying there.</summary>
public sealed class CuttingBoard : ItemIdleBase
{
    private const float Reach = 0.5f;

    public IItemMoving? itemMoving;
    public ItemMovingBase? startItem;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (startItem is not null)
            OnTake(startItem);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is Tissue)
            return false;
        if (item is Knife or Scraper && itemMoving is not null and not Chicken)
        {
            // The fruit has already been offered this tool by the drop itself: asking it again would charge twice.
            var level = TurkeySound.Level;
            return level.itemMovingTake != itemMoving && itemMoving.OnTake(item);
        }
        if (itemMoving is not null && (itemMoving.TF.Position - Node.Position).XY.Length > Reach)
            itemMoving = null;
        if (itemMoving is not null)
        {
            if (item != itemMoving)
            {
                item.OnBack();
                return false;
            }
            if (item is not Chicken)
                return false;
        }
        else if (item is not (Fruit or Chicken))
            return false;

        itemMoving = item;
        item.OnMove(Node.Position, Rotation.None, 0.2f);
        if (item is Chicken chicken)
        {
            chicken.IfChangeState(Chicken.State.Water, Chicken.State.NeedClean);
            chicken.IfChangeState(Chicken.State.Prepare, Chicken.State.Marinate_1);
        }
        return true;
    }
}
