/*
 * Swallows items dropped on it while open and locks once it has them all. The first frame adds the
 * level's matching items to numDrawerItem; each drop then shrinks away and raises currentNum. The
 * drop that makes them equal switches the drawer, sets isFull and asks the level to check for a
 * win.
 */
namespace Orvick.Campain.Wardrobe;

/// <summary>A drawer for one kind of thing: open, it swallows them; when it has them all it shuts for good.</summary>
public sealed class BoxDrawer : BoxController, IClickListener
{
    public Callbacks drawerEvent { get; } = [];
    public List<Node> drawersClose = [], drawersOpen = [];
    public DrawerType drawerType;
    public bool isOpenning;
    public int numDrawerItem;
    public int currentNum;

    public bool isFull { get; private set; }

    public override bool IsCorrect => isFull;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        numDrawerItem += Level295.Ins.items.Count(item => item.IsOnDrawer && item.drawerType == drawerType);
        Show();
    }

    public void SwitchDrawer(bool isUseSound)
    {
        if (isFull)
            return;
        if (isUseSound)
            AudioManager.PlaySFX(Level295.Ins.tapSfx);
        isOpenning = !isOpenning;
        Show();
    }

    private DrawerLooks? looks;

    private void Show() => (looks ??= new(drawersClose, drawersOpen)).Show(isOpenning);

    void IClickListener.OnPointerClick(PointerEvent pointer) => drawerEvent.Invoke();

    public override void OnItemJoin(Item item)
    {
        // A closed drawer leaves the item where it was let go, uncounted.
        if (!isOpenning)
            return;
        var level = Level295.Ins;
        AudioManager.PlaySFX(level.putSfx);
        item.MoveToHolder(holders[0]);
        // Cancels the move MoveToHolder just began, so the item shrinks where it was dropped.
        item.Node.KillTweens();
        item.Node.ScaleTo(Vec3.Zero, 0.15f).OnComplete(() =>
        {
            if (++currentNum != numDrawerItem)
                return;
            // Must come before isFull is set, because SwitchDrawer ignores a full drawer.
            SwitchDrawer(false);
            isFull = true;
            level.CheckWin();
        });
    }
}
