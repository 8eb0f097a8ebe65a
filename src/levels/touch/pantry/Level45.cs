using Dellamy.Game.Level3;

namespace Dellamy.Game.Level45;

/// <summary>Put the groceries away, each into a free place of its kind in the cabinet.</summary>
public sealed class Level45 : PommerLevelBase
{
    public const string DoorName = "door", CellPanelName = "CellPanel";

    private const float CarryDepth = -9, Rise = 1;

    /// <summary>The first is the touch.</summary>
    public required Sound[] audioClips;
    public required List<Level45Cell> level45Cells;

    /// <summary>What <see cref="CreateLevel"/> copies.</summary>
    public required Node cellExp;

    public bool isActiveTouch { get; set; }

    public static Level45 Instance => (Level45)instance;

    public IEnumerable<Level45Item> Items => Node.Children.Select(child => child.Find<Level45Item>()).OfType<Level45Item>();

    public Level45Cell? GetLevel45Cell(int cellID) =>
        level45Cells.Find(cell => cell.level45CellConfig.cellID == cellID);

    public void RemoveItemFromCell(int cellID) => GetLevel45Cell(cellID)?.level45CellConfig.status = false;

    /// <summary>Makes a cell for each item as it lies in the finished cabinet.</summary>
    public void CreateLevel()
    {
        var panel = Node.FindChild(CellPanelName)!;
        var id = 0;
        foreach (var item in Node.Children.Where(child => child.Tag == TouchLayer).ToList())
        {
            var cell = cellExp.Copy(panel).Get<Level45Cell>();
            cell.Init(id++, item.Get<Level45Item>().cellItem, item.Position);
            level45Cells.Add(cell);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isActiveTouch = true;
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        if (!isActiveTouch)
            return;

        AudioManager.PlaySFX(audioClips[0]);
        base.BeganEvent(screenPos);
        if (gobTouchSelected is { } picked && picked.Name != DoorName)
            picked.MoveYTo(picked.Y + Rise, 0.1f);
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        if (gobTouchSelected is not { } held)
            return;

        var (dx, dy) = TakeMove().XY;
        if (held.Find<Level45Door>() is { } door)
            door.OnMove((dx, dy, CarryDepth));
        else
            held.Position = (held.X + dx, held.Y + dy, CarryDepth);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (gobTouchSelected?.Find<Level45Item>() is { } item)
        {
            var at = item.Node.XY;
            var before = item.cellID;
            level45Cells.Find(cell => cell.Distance(at) && cell.level45CellConfig is { status: false } config && config.cellItem == item.cellItem)
                ?.SetItemToCell(item);
            // Let go on a place that did not take it, another kind's or one not yet open to it: it flies back, and says so.
            if (item.cellID == before && level45Cells.Any(cell => cell.Distance(at) && cell.level45CellConfig.cellID != before))
                Refusal.Play(item.Node, isGoingBack: true);
            item.Summon();
            if (level45Cells.All(cell => cell.level45CellConfig.status))
                Tween.After(this, 1, EndGame, realTime: false);
        }

        base.UpEvent(screenPos);
    }
}
