/*
 * Keeps one place's config, tells by flat distance whether a drop lands on it, and takes an item
 * by marking itself full and passing on its cellID. Init must run first, as the config is blank
 * until then.
 */
namespace Dellamy.Game.Level45;

/// <summary>A place that takes one item of its kind.</summary>
public class Level45Cell : Component
{
    /// <summary>Closed until this item is put away.</summary>
    public const string KeyItemName = "box4";

    private const float Reach = 1;

    public Level45CellConfig level45CellConfig { get; private set; } = new();

    protected Level45 level45 { get; private set; } = null!;

    public bool Distance(Vec2 posItemDrop) => Vec2.Distance(level45CellConfig.pos.XY, posItemDrop) < Reach;

    public void Init(int cellID, CellItem cell, Vec3 position)
    {
        level45CellConfig = new() { cellID = cellID, cellItem = cell, pos = position };
        Node.Name = $"Cell{cell}-{cellID.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        Node.Position = position;
    }

    public virtual void SetItemToCell(Level45Item gobTouchSelected)
    {
        // Cells 2 and 3 refuse items while box4 has no cell; an item of that name must exist,
        // since First throws without one.
        if (level45CellConfig.cellID is 2 or 3 && level45.Items.First(item => item.Node.Name == KeyItemName).cellID == -1)
            return;

        level45CellConfig.status = true;
        gobTouchSelected.ChangeCell(level45CellConfig.cellID);
    }

    protected override void OnFirstFrame() => level45 = Level45.Instance;
}
