/*
 * Checks the statue level's progress formula on plain numbers, and what a scrub does to the
 * camera: while painting, its rotation multiplier is 0; on release it returns to 1 and the brush
 * radius drops to 0.
 */
using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanStatueTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Progress rises as the moss ratio falls: with a finishing share of 0.1, a ratio of 0.55 gives
    /// (1 - 0.55) / (1 - 0.1) = 0.5, and 0.05 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 0)]
    [InlineData(0.55f, 0.1f, 0.5f)]
    [InlineData(0.1f, 0.1f, 1)]
    [InlineData(0.05f, 0.1f, 1)]
    [InlineData(0.5f, 1, 0)]   // a finishing share of 1 gives no progress rather than a division by nothing
    public void Progress_runs_from_all_the_moss_to_the_finishing_share(float ratio, float finish, float progress) =>
        Assert.Equal(progress, LevelCleanStatue.ProgressOf(ratio, finish), 0.001f);

    [Fact]
    public void Scrubbing_holds_the_camera_still_and_letting_go_frees_it_and_stops_the_brush()
    {
        game.Open(LevelCatalogue.Find(1418)!);
        var level = (LevelCleanStatue)LevelBase.instance;
        game.Run(0.6f);
        game.Hand.Press(CleanStatueScene.Foot.XY + (0, 1.4f));
        game.Hand.MoveBy((0.3f, 0));
        Assert.True(level.IsPainting);
        Assert.Equal(0, level.cameraControlRotateAroundObject.rotateSpeedMul.Value);
        Assert.True(level.changeCounter.Ratio < 1);
        game.Hand.Release();
        Assert.False(level.IsPainting);
        Assert.Equal(1, level.cameraControlRotateAroundObject.rotateSpeedMul.Value);
        Assert.Equal(0, level.brushes[0].Radius);
    }
}
