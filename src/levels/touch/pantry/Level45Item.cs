namespace Dellamy.Game.Level45;

/// <summary>A grocery item, which flies to its cell, or back to where it came from, when let go.</summary>
public sealed class Level45Item : Component
{
    private const float Speed = 20;

    public required CellItem cellItem;
    public required Sound sfxPut;

    /// <summary>The cell it sits in, or -1.</summary>
    public int cellID { get; set; } = -1;

    private Level45 level45 = null!;
    private Vec3 lastPos;

    public void ChangeCell(int cellID)
    {
        level45.RemoveItemFromCell(this.cellID);
        this.cellID = cellID;
    }

    public void Summon()
    {
        if (level45.GetLevel45Cell(cellID) is { } cell)
            lastPos = cell.level45CellConfig.pos;

        var seconds = Flight(lastPos);
        Node.MoveTo(lastPos, seconds);
        Tween.After(this, (int)(seconds * 1000) / 1000f, () => AudioManager.PlaySFX(sfxPut), realTime: false);
    }

    protected override void OnFirstFrame()
    {
        level45 = Scenes.Find<Level45>()!;
        if (level45.GetLevel45Cell(cellID) is { } cell)
        {
            lastPos = cell.level45CellConfig.pos;
            Node.MoveTo(lastPos, Flight(lastPos));
        }
        else
            lastPos = Node.Position;
    }

    private float Flight(Vec3 to) => Vec2.Distance(Node.XY, to.XY) / Speed;
}
