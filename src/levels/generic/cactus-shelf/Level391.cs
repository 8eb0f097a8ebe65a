namespace Orvick.Plovar.Cactus;

/// <summary>Cactus pots stand on a plant stand out of order; swapping them until each stands over its tag wins.</summary>
public sealed class Level391 : PellinLevelBase<Level391>
{
    public required SortIntoHolders rules;

    public List<Item> items => rules.items;
    public List<BoxHolder> boxHolders => rules.boxHolders;
    public Item? ItemDragging => rules.ItemDragging;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        foreach (var item in items)
            item.ToggleLockObj(false);
    }

    public void CheckWin() => rules.CheckWin();
}
