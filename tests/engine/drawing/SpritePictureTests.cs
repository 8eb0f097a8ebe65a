/*
 * Checks when a sprite's recorded picture, its rasters and the source of its sheet are let go, and
 * that they come back on demand. Two tests write the SVG to a temporary file, load it through
 * SpriteSheet and release it by Unload or by rounds of ForgetUnshownRasters; the third gives a
 * Sprite a delegate that counts its reads. Centre samples the middle pixel, which tells whether
 * the right art was drawn again.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class SpritePictureTests
{
    /// <summary>
    /// Both sprites are filled at their middle, in different colours, so art read for the wrong one
    /// shows in Centre.
    /// </summary>
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="dot" width="100" height="100"><circle cx="50" cy="50" r="40" fill="#c33"/></svg>
          <svg id="bar" width="200" height="50"><rect width="200" height="50" fill="#36c"/></svg>
        </svg>
        """;

    [Fact]
    public void Unloading_a_sheet_frees_the_pictures_and_rasters_of_its_sprites()
    {
        var path = Path.Join(Path.GetTempPath(), $"sheet-{Guid.NewGuid():N}.svg");
        File.WriteAllText(path, Svg);
        try
        {
            var sheet = SpriteSheet.Load(path);
            var (dot, bar) = (sheet["dot"], sheet["bar"]);
            var image = dot.ImageFor(100);
            bar.ImageFor(100);
            Assert.True(dot.HoldsPicture && bar.HoldsPicture);

            SpriteSheet.Unload(path);

            Assert.False(dot.HoldsPicture || bar.HoldsPicture);
            // A zero handle means the native image is disposed, though the managed object is still
            // held here.
            Assert.Equal(IntPtr.Zero, image.Handle);
            // A sprite taken before still draws: its art is read again.
            Assert.Equal(new SKColor(0xCC, 0x33, 0x33), Centre(dot.ImageFor(100)));
        }
        finally
        {
            // Deleted last, because the sprite reads this path again after the unload.
            File.Delete(path);
        }
    }

    [Fact]
    public void A_sheet_lets_go_of_its_file_a_round_after_it_was_last_shown_and_reads_it_again_when_needed()
    {
        var path = Path.Join(Path.GetTempPath(), $"sheet-{Guid.NewGuid():N}.svg");
        File.WriteAllText(path, Svg);
        try
        {
            var sheet = SpriteSheet.Load(path);
            var dot = sheet["dot"];
            dot.ImageFor(100);
            SpriteSheet.ForgetUnshownRasters();
            Assert.True(sheet.HoldsSource);

            // The round before this had dot shown in it; in this one nothing is asked for, so the
            // source goes.
            SpriteSheet.ForgetUnshownRasters();
            Assert.False(sheet.HoldsSource);
            dot.ForgetPicture();
            Assert.Equal(new SKColor(0xCC, 0x33, 0x33), Centre(dot.ImageFor(400)));
            Assert.Equal(new SKColor(0x33, 0x66, 0xCC), Centre(sheet["bar"].ImageFor(100)));
            Assert.True(sheet.HoldsSource);
        }
        finally
        {
            SpriteSheet.Unload(path);
            File.Delete(path);
        }
    }

    [Fact]
    public void A_sheet_sprite_whose_picture_was_let_go_reads_its_art_again_for_a_new_size()
    {
        var reads = 0;
        var sprite = new Sprite("probe", Vec2.One, () =>
        {
            reads++;
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Red);
            return recorder.EndRecording();
        })
        { RereadsPicture = true };

        sprite.ImageFor(50);
        sprite.ForgetPicture();
        // The raster made for 50 outlives the picture, so this costs no read; 400 is a new size
        // and needs the second.
        Assert.Equal(SKColors.Red, Centre(sprite.ImageFor(50)));
        Assert.Equal(1, reads);
        Assert.Equal(SKColors.Red, Centre(sprite.ImageFor(400)));
        Assert.Equal(2, reads);
    }

    private static SKColor Centre(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(image.Width / 2, image.Height / 2);
    }
}
