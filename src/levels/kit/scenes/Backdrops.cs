namespace Quorrel.Kit;

/// <summary>The shared settings, for <see cref="LevelScene"/>'s stage. A level may name one of its own instead, 600 by 1040 units.</summary>
public static class Backdrops
{
    public const string Counter = "backdrops/counter";
    public const string Table = "backdrops/table";
    public const string Cloth = "backdrops/cloth";
    public const string Desk = "backdrops/desk";
    public const string Workbench = "backdrops/workbench";
    public const string Room = "backdrops/room";
    public const string Bedroom = "backdrops/bedroom";
    public const string Bathroom = "backdrops/bathroom";
    public const string Meadow = "backdrops/meadow";
    public const string Sky = "backdrops/sky";
    public const string Market = "backdrops/market";
    public const string Playmat = "backdrops/playmat";
    public const string Wallpaper = "backdrops/wallpaper";
}
