namespace Quorrel.Kit.Tests;

/// <summary>The catalogue entry that the kit's benches are built for: no family's level, with a small drawing of its own.</summary>
internal static class KitBench
{
    public static LevelEntry Entry { get; } = new(9900, "Kit bench", typeof(LevelScene)) { Folder = "levels/kit/bench" };
}
