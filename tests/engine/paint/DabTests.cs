/*
 * Lays dabs of paint on small textures and reads the texels back. The tests of shape build a
 * matrix from texels to the brush's own space, where a round brush has a radius of one and a stamp
 * runs from -1 to 1 on both axes. They then work out for each texel whether it should be covered
 * and compare that with its alpha.
 */
using System.Numerics;

namespace Quorrel.Engine.Tests;

public class DabTests
{
    /// <summary>
    /// The sizes divide offsets in texels, so they are half extents: 6 by 6 is a disc 12 texels
    /// across. Ends are scaled likewise, so -5 at a width of 3 runs 15 texels.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Strokes => new()
    {
        // angle, brush width and height in texels, stroke end in the brush's space
        { 0, 6, 6, 0, 0 },
        { 0.7f, 9, 4, 3, 2 },
        { 2.3f, 3, 11, -5, 0.5f },
        { 1.2f, 5, 5, 0, -7 },
        { 0, 40, 2, 0.2f, 9 },
    };

    /// <summary>
    /// Black over white leaves 255 × (1 - 0.44), about 143, in the rim when the edge is kept, and 0
    /// when dabs pile up.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 143)]
    public void Faint_paint_over_one_place_builds_up_to_full_unless_the_brush_keeps_its_edge(bool keepsEdge, int inRim)
    {
        var (texture, original) = (new Texture(40, 40), new Texture(40, 40));
        texture.Clear(Color.White);
        original.Clear(Color.White);
        // A radius of 16 texels about the middle, full within 8 and fading to nothing at 16.
        var toBrush = Matrix3x2.CreateTranslation(-20, -20) * Matrix3x2.CreateScale(1 / 16f);
        var dab = new Dab(PaintBlend.Over, new Texel(0, 0, 0, 255), 0.05f, 0.5f, null, default, keepsEdge);
        // Even the rim takes 0.05 × 0.44, or 0.022, a dab, and 0.978 to the power of 600 is next
        // to nothing.
        for (var i = 0; i < 600; i++)
            dab.Apply(texture, original, toBrush);

        // Texel 32 lies 12.5 from the middle, where the brush covers 0.44 of it; texel 38 lies beyond the brush.
        Assert.Equal([0, inRim, 255], [texture[20, 20].R, texture[32, 20].R, texture[38, 20].R], new ToleranceOf(3));
    }

    private sealed class ToleranceOf(int most) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => Math.Abs(a - b) <= most;
        /// <summary>
        /// Values that compare equal must share a hash, and nearness can't be hashed, so all get
        /// the same one.
        /// </summary>
        public int GetHashCode(int value) => 0;
    }

    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_stroke_paints_every_texel_it_covers_and_none_beyond(float angle, float width, float height, float endX, float endY)
    {
        var (texture, original) = (new Texture(96, 80), new Texture(96, 80));
        // The leftmost matrix acts first: the middle goes to the origin, then comes the turn, then
        // the scaling along the brush's own axes.
        var toBrush = Matrix3x2.CreateTranslation(-44, -38) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateScale(1 / width, 1 / height);
        var end = new Vector2(endX, endY);
        new Dab(PaintBlend.Over, new Texel(255, 0, 0, 255), 1, 1, null, end).Apply(texture, original, toBrush);

        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var at = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toBrush);
                // Finds the nearest point on the stroke's segment. A stroke without length is kept
                // out, as it would divide zero by zero.
                var along = end == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(at, end) / end.LengthSquared(), 0, 1);
                var distance = (at - end * along).Length();
                // Texels within 3% of the edge go unchecked, since rounding may settle them either
                // way.
                if (distance < 0.97f)
                    Assert.True(texture[x, y].A > 0, $"({x}, {y}) at {distance} is left bare");
                else if (distance > 1.03f)
                    Assert.True(texture[x, y].A == 0, $"({x}, {y}) at {distance} is painted");
            }
        }
    }

    /// <summary>
    /// One level of difference at strength 3 is about 0.01 of a level, which plain rounding would
    /// lose, yet the texel must change.
    /// </summary>
    [Theory]
    [InlineData("#3C8CDCFF", "#3C8CDCFF", 255, false)]
    [InlineData("#3C8CDCFF", "#3C8CDC80", 40, false)]
    [InlineData("#3C8CDDFF", "#3C8CDCFF", 255, true)]
    [InlineData("#3C8CDCFE", "#3C8CDCFF", 3, true)]
    [InlineData("#3C8CDCFE", "#3C8CDC80", 3, true)]
    public void Paint_laid_over_what_already_is_it_changes_nothing_and_anything_else_is_painted(string texel, string paint, int strength, bool changes)
    {
        var (row, original) = (new[] { (Texel)(Color)texel }, new[] { default(Texel) });
        Assert.Equal(changes, PaintBlend.Over.Apply(row, original, (Color)paint, strength));
        Assert.Equal(changes, row[0] != (Texel)(Color)texel);
    }

    [Fact]
    public void A_stamp_paints_its_whole_turned_square()
    {
        var (texture, original, shape) = (new Texture(64, 64), new Texture(64, 64), new Texture(4, 4));
        for (var i = 0; i < 16; i++)
            shape[i % 4, i / 4] = new Texel(255, 255, 255, 255);
        var toBrush = Matrix3x2.CreateTranslation(-30, -33) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateScale(1 / 12f, 1 / 5f);
        new Dab(PaintBlend.Over, new Texel(0, 0, 255, 255), 1, 1, shape, default).Apply(texture, original, toBrush);

        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var at = Vector2.Abs(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toBrush));
                // The larger of the two offsets is below 1 just inside the square, corners
                // included.
                var reach = MathF.Max(at.X, at.Y);
                if (reach < 0.97f || reach > 1.03f)
                    Assert.Equal(reach < 1, texture[x, y].A > 0);
            }
        }
    }
}
