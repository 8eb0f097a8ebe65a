/*
 * Checks the statue painting level: how the next palette is chosen and stored, when the brush
 * paints, and how the guide's hand looks. Open starts level 1419 and lets it settle, and tests
 * that need two plays call it twice. The palette index lives in Prefs and so outlasts a single
 * opening, which the palette test uses to pass a value from one play to the next.
 */
using Vantosh.Levels.PaintStatue;

namespace Quorrel.Levels.PetSpa;

public sealed class PaintStatueTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A stored index within the list moves on by one and wraps round; one outside it gives 0. A
    /// bare (stored + 1) % count would turn 7 of 3 into 2 and fail on an empty list.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 0)]   // nothing stored yet
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 0)]    // after the last palette the list starts again
    [InlineData(-2, 3, 0)]   // a damaged store starts the list again rather than giving a negative index
    [InlineData(-100, 3, 0)]
    [InlineData(7, 3, 0)]    // a palette that the list no longer has
    [InlineData(5, 0, 0)]
    public void Each_play_takes_the_palette_after_the_stored_one(int stored, int count, int next) =>
        Assert.Equal(next, LevelPaintStatue.NextPaletteIndex(stored, count));

    [Fact]
    public void A_damaged_stored_palette_opens_on_the_first_palette_and_the_next_play_takes_the_second()
    {
        // The value must be stored before Open, because the level picks its palette from it and
        // writes back the one it took.
        Prefs.SetInt(LevelPaintStatue.PREF_RANDOM_PALETTE_INDEX, -5);
        var first = Open();
        Assert.Equal(0, Prefs.GetInt(LevelPaintStatue.PREF_RANDOM_PALETTE_INDEX));
        Assert.Equal(first.UsedPalette[0], first.BrushColor);
        Assert.Equal(first.UsedPalette[0], first.imgsColorSelect[0].Color);

        var second = Open();
        Assert.Equal(1, Prefs.GetInt(LevelPaintStatue.PREF_RANDOM_PALETTE_INDEX));
        // Index 1 alone would not prove a change, so the colours themselves are compared too.
        Assert.NotEqual(first.UsedPalette, second.UsedPalette);
    }

    [Fact]
    public void A_dip_changes_the_colour_halfway_and_the_brush_paints_only_while_pressed_on_the_statue()
    {
        var level = Open();
        game.Hand.Click(level.btnsColorSelect[2].Node);
        game.Run(0.6f);
        Assert.Equal(level.UsedPalette[2], level.BrushColor);
        // The brush holds its new colour but is not pressed on the statue, so its radius is 0 and
        // nothing is painted.
        Assert.Equal(0, level.paintBrushColor.Radius);

        game.Hand.Press(CleanStatueScene.Foot.XY + (0, 2));
        game.Hand.MoveBy((0.3f, 0));
        Assert.True(level.IsPainting);
        Assert.True(level.paintBrushColor.Radius > 0);
        Assert.True(level.fillCounter.Ratio > 0);
        game.Hand.Release();
        Assert.Equal(0, level.paintBrushColor.Radius);
    }

    [Fact]
    public void The_guide_hand_is_no_larger_on_the_screen_than_in_a_flat_scene_and_strokes_under_an_arrow()
    {
        game.Open(LevelCatalogue.Find(1408)!);
        game.Run(0.6f);
        // The width in the flat level is measured first and serves as the yardstick: the statue's
        // guide may differ by a fifth either way.
        var flat = GuideWidth();
        Open();
        Assert.InRange(GuideWidth(), flat * 0.8f, flat * 1.2f);
        var shaft = Assert.Single(Scenes.All<GuideHand>()).Tool?.Get<LineRenderer>();
        Assert.NotNull(shaft);
        Assert.True(shaft.Points[^1].X > shaft.Points[0].X, "the arrow runs the way the stroke goes, to the right");
    }

    /// <summary>How wide the guide's hand stands on the screen, in pixels.</summary>
    private static float GuideWidth()
    {
        // Both corners are turned into screen positions, because sizes in world units cannot be
        // compared between the two cameras.
        var picture = Assert.Single(Scenes.All<GuideHand>()).Node.Get<SpriteRenderer>();
        var (min, max) = (Camera.Main.WorldToScreen(picture.Bounds.Min), Camera.Main.WorldToScreen(picture.Bounds.Max));
        return MathF.Abs(max.X - min.X);
    }

    /// <summary>
    /// The instance is read after opening, so each call returns the level just opened.
    /// </summary>
    private LevelPaintStatue Open()
    {
        game.Open(LevelCatalogue.Find(1419)!);
        game.Run(0.6f);
        return (LevelPaintStatue)LevelBase.instance;
    }
}
