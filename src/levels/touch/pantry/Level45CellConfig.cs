namespace Dellamy.Game.Level45;

/// <summary>A place in the cabinet: where an item rests in it, which kind it takes, and whether it is taken.</summary>
public sealed class Level45CellConfig
{
    public int cellID;
    public Vec3 pos;
    public bool status;
    public CellItem cellItem;
}
