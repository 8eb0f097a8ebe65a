namespace Orvick.Plovar.Remake295;

/// <summary>A drawer for one kind of thing: a tap opens or shuts it; open, it swallows its things, and shuts once it has them all.</summary>
public sealed class BoxDrawer : BoxHolder
{
    public List<Node> drawersClose = [], drawersOpen = [];
    public DrawerType drawerType;
    public bool isOpening;
    public int numDrawerItem;
    public int currentNum;

    public override bool IsCorrect => numDrawerItem == currentNum;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Show();
    }

    public override void MouseDown(PointerEvent eventData)
    {
        base.MouseDown(eventData);
        if (!Level295.Ins.IsBlocked)
            SwitchDrawer(true);
    }

    /// <summary>A drawer that has all its things stays shut.</summary>
    public void SwitchDrawer(bool isUseSound)
    {
        if (IsCorrect)
            return;
        if (isUseSound)
            AudioManager.PlaySFX(Level295.Ins.tapSfx);
        isOpening = !isOpening;
        Show();
    }

    private DrawerLooks? looks;

    private void Show() => (looks ??= new(drawersClose, drawersOpen)).Show(isOpening);

    public override void OnItemJoin(Item item)
    {
        if (!isOpening)
        {
            // Left where it was let go, but not without a sign.
            Refusal.Play(item.Node);
            return;
        }
        var level = Level295.Ins;
        AudioManager.PlaySFX(level.putSfx);
        var inside = holders[0].Node;
        item.Node.SetParent(inside);
        item.Node.LocalRotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        item.Node.MoveTo(inside.Position with { Z = item.Node.Z }, SortIntoHolders.TweenTime);
        item.Node.ScaleTo(Vec3.Zero, SortIntoHolders.TweenTime).OnComplete(() =>
        {
            item.Node.Active = false;
            if (++currentNum != numDrawerItem)
                return;
            // Complete, so it shuts for good: the switch itself would refuse a complete drawer.
            isOpening = false;
            Show();
            level.CheckWin();
        });
    }
}
