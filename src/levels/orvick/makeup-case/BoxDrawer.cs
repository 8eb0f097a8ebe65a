/*
 * Tracks whether a drawer is open and whether it has taken its thing. A join puts the thing in the
 * first holder, shuts the drawer, then sets isFull, which turns away later joins and toggles. A
 * click toggles nothing itself: it invokes drawerEvent and clears the level's itemDrag.
 */
namespace Orvick.Quorrel.MakeUp;

/// <summary>A little drawer for one thing: it takes it, shuts behind it and stays shut.</summary>
public sealed class BoxDrawer : BoxHolder, IClickListener
{
    public Callbacks drawerEvent { get; } = [];
    public List<Node> drawersClose = [], drawersOpen = [];
    public bool isOpenning;
    /// <summary>
    /// Overwritten with 1 on the first frame, so the first accepted thing takes currentNum from 0
    /// to 1 and fills the drawer.
    /// </summary>
    public int numDrawerItem;
    public int currentNum;
    public bool isFull;

    public override bool IsCorrect => isFull;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (numDrawerItem, isOpenning) = (1, true);
        Show();
    }

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        drawerEvent.Invoke();
        Level297.Ins.itemDrag = null;
    }

    public override void OnItemJoin(Item item)
    {
        // A drawer already holding its thing turns another away, rather than have two share its place.
        if (isFull || holders[0].ItemInHolder is not null)
        {
            item.OnDropFail();
            return;
        }
        item.MoveToHolder(holders[0], audioPlay: true, isSwapToTarget: true);
        if (++currentNum == numDrawerItem)
        {
            // Comes before isFull is set, because SwitchDrawer returns early on a full drawer and
            // would leave it open.
            SwitchDrawer(false);
            isFull = true;
        }
        SortingLayerItem();
        // The check made while shutting still saw isFull false; this one counts the drawer as
        // correct.
        Level297.Ins.CheckWin();
    }

    public void SwitchDrawer(bool isUseSound)
    {
        var level = Level297.Ins;
        if (level.IsBlocked || isFull)
            return;
        if (isUseSound)
            AudioManager.PlaySFX(level.tapSfx);
        isOpenning = !isOpenning;
        Show();
        if (!isOpenning)
            level.CheckWin();
    }

    private DrawerLooks? looks;

    private void Show() => (looks ??= new(drawersClose, drawersOpen)).Show(isOpenning);
}
