/*
 * Checks what sprites look like once drawn, by comparing colours at world positions on a Stage or
 * pixels of textures and surfaces. The tests go through draw modes, masks, textures and captures,
 * then the rasters and anchors of sheets. Near absorbs the rounding of blended colours, while the
 * sparse picture tests demand exact equality between a sprite drawn in pieces and the same raster
 * drawn whole. Rasters of shared art live by rounds of ForgetUnshownRasters, so the order of those
 * calls matters there.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class SpriteTests
{
    [Fact]
    public void Slicing_keeps_the_border_and_tiling_repeats_from_the_bottom_left()
    {
        using var stage = new Stage();
        var flag = Stage.Show(Stage.Flag);
        (flag.DrawMode, flag.Size) = (DrawMode.Sliced, (5, 2));
        // The flag is 100 pixels a unit, so its right border of 120 keeps 1.2 units, from x 1.3 to
        // 2.5. Red turns to green 0.2 into that border, at 1.5; a plain stretch would turn at 0
        // and show green at 1.2. The sprite ends at 2.5, so 2.6 is background.
        Assert.Equal([Color.Red, Color.Green, Color.Black],
            [stage.At(1.2f, -0.5f), stage.At(1.8f, -0.5f), stage.At(2.6f, -0.5f)]);

        flag.DrawMode = DrawMode.Tiled;
        // Tiles of two units start at the left edge, -2.5: x = -2 is 0.5 into the first, -1 is 1.5
        // into it, and 0 is 0.5 into the second.
        Assert.Equal([Color.Red, Color.Green, Color.Red], [stage.At(-2, -0.5f), stage.At(-1, -0.5f), stage.At(0, -0.5f)]);
        flag.TileOffset = (0, 1);
        // Half a tile up or down brings the blue upper half to this place.
        Assert.Equal(Color.Blue, stage.At(0, -0.5f));
    }

    /// <summary>
    /// The masks act on orders above BackOrder 2 up to and including FrontOrder 5. At order 2 no
    /// mask applies, so a sprite shown inside masks is hidden everywhere; at order 6 one shown
    /// outside them is whole.
    /// </summary>
    [Theory]
    [InlineData(Masking.Inside, 5, true, false)]
    [InlineData(Masking.Outside, 5, false, true)]
    [InlineData(Masking.Inside, 2, false, false)]
    [InlineData(Masking.Outside, 6, true, true)]
    public void Masks_add_up_and_cut_only_their_range_of_orders(Masking masking, int order, bool underMasks, bool between)
    {
        using var stage = new Stage();
        var sheet = Stage.Show(Sprite.White, 5);
        (sheet.Masking, sheet.SortingOrder) = (masking, order);
        foreach (var x in new[] { -1, 1 })
            new Node { X = x }.Add(new SpriteMask { Sprite = Sprite.Disc, BackOrder = 2, FrontOrder = 5 });

        Assert.Equal([underMasks, between, underMasks], new[] { -1, 0, 1 }.Select(x => stage.At(x, 0) == Color.White));
    }

    [Theory]
    [InlineData(Masking.Inside, false)]
    [InlineData(Masking.Outside, false)]
    [InlineData(Masking.Inside, true)]
    [InlineData(Masking.Outside, true)]
    public void A_lone_mask_cuts_to_its_shape_even_when_turned(Masking masking, bool isBox)
    {
        using var stage = new Stage();
        var sheet = Stage.Show(Sprite.White, 5);
        sheet.Masking = masking;
        // Doubled, the box is a diamond reaching 1.41 along each axis, where |x| + |y| = 1.8 falls
        // outside; the disc has radius 1, so 1.15 is outside it but within its turned square.
        var mask = new Node { LocalAngle = 45, LocalScale = Vec3.All(2) };
        mask.Add(new SpriteMask { Sprite = isBox ? Sprite.White : Sprite.Disc });

        // Within the turned mask's square on the screen, but beyond its shape.
        var beyond = isBox ? (0.9f, 0.9f) : (1.15f, 0f);
        var isInside = masking == Masking.Inside;
        Assert.Equal([isInside, !isInside, !isInside],
            new[] { (0f, 0f), beyond, (2f, 0f) }.Select(p => stage.At(p.Item1, p.Item2) == Color.White));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(0, 0.5f)]
    [InlineData(30, 1f)]
    public void A_box_cut_by_a_picture_is_the_picture_filled_with_the_box_colour_within_the_box(float angle, float alpha)
    {
        using var stage = new Stage();
        // A drink in a glass: the box's top edge crosses the glass's middle, and the glass's own colours do not show.
        var drink = Stage.Show(Sprite.White, 4, at: (0, -2));
        (drink.Masking, drink.Color, drink.Node.LocalAngle) = (Masking.Inside, Color.Yellow.WithAlpha(alpha), angle);
        new Node().Add(new SpriteMask { Sprite = Stage.Flag });

        var filled = Color.Lerp(Color.Black, Color.Yellow, alpha);
        // The points lie in both shapes, in the flag above the box, in the box beside the flag,
        // and below the flag. Turned by 30 degrees about (0, -2), the box still misses the second:
        // 2.6 above its centre becomes 2.25 along its own height, past its half side of 2.
        Assert.Equal([filled, Color.Black, Color.Black, Color.Black],
            new[] { (0f, -0.6f), (0f, 0.6f), (1.7f, -1.7f), (0f, -2.5f) }.Select(p => Near(stage.At(p.Item1, p.Item2), filled)));
    }

    [Theory]
    [InlineData(Masking.Inside, 0)]
    [InlineData(Masking.Outside, 0)]
    [InlineData(Masking.Inside, 30)]
    [InlineData(Masking.Outside, 30)]
    public void A_picture_cut_by_a_picture_keeps_its_own_colours_within_the_other_shape(Masking masking, float angle)
    {
        using var stage = new Stage();
        // Half clear over black, the flag's colours come out at half strength. Turned by 30
        // degrees about its centre, it still has green at (0.5, -0.5) and red at (-0.5, -0.5), so
        // the same expectations serve both angles.
        var flag = Stage.Show(Stage.Flag);
        (flag.Masking, flag.Color, flag.Node.LocalAngle) = (masking, Color.White.WithAlpha(0.5f), angle);
        new Node { X = 0.5f, Y = -0.5f }.Add(new SpriteMask { Sprite = Sprite.Disc });

        // The disc of a unit across lies over the flag's green corner, and the rest of the flag stays out of it.
        var (within, beyond) = (Color.Lerp(Color.Black, Color.Green, 0.5f), Color.Lerp(Color.Black, Color.Red, 0.5f));
        var inside = masking == Masking.Inside;
        Assert.Equal([inside ? within : Color.Black, inside ? Color.Black : beyond],
            new[] { (0.5f, -0.5f), (-0.5f, -0.5f) }.Select(p => Near(stage.At(p.Item1, p.Item2), p.Item1 > 0 ? within : beyond)));
    }

    /// <summary>
    /// Gives back the expected colour when the three channels differ by less than 0.03 in total, so
    /// that Assert.Equal can compare exactly; otherwise the seen colour, which a failure then
    /// reports. Alpha is not compared.
    /// </summary>
    private static Color Near(Color seen, Color expected) =>
        MathF.Abs(seen.R - expected.R) + MathF.Abs(seen.G - expected.G) + MathF.Abs(seen.B - expected.B) < 0.03f ? expected : seen;

    [Fact]
    public void A_mask_in_a_group_leaves_the_rest_of_the_scene_alone()
    {
        using var stage = new Stage();
        var sheet = Stage.Show(Sprite.White, 5);
        sheet.Masking = Masking.Outside;
        var group = new Node().Add(new SortingGroup());
        group.Node.Add(new SpriteMask { Sprite = Sprite.White });
        // The mask covers this point, but the sheet is outside its group and stays whole; once
        // moved into the group, it is cut here.
        Assert.Equal(Color.White, stage.At(0, 0));

        sheet.Node.SetParent(group);
        Assert.Equal(Color.Black, stage.At(0, 0));
    }

    [Fact]
    public void A_sprite_of_a_texture_stands_upright_and_follows_its_pixels()
    {
        using var stage = new Stage();
        var texture = Texture.From(Stage.Flag);
        // Rows count from the bottom: a low row is the flag's red corner, not its blue top.
        Assert.Equal(Color.Red, (Color)texture[10, 10]);
        Stage.Show(texture.ToSprite());
        Assert.Equal(Color.Blue, stage.At(0.5f, 0.5f));

        // Fills the upper right quarter of the 200 by 200 pixels after the sprite was made, so the
        // sprite must show later changes.
        texture.Draw(Sprite.White, new(100, 100, 100, 100), Color.Yellow);
        Assert.Equal([Color.Yellow, Color.Green], [stage.At(0.5f, 0.5f), stage.At(0.5f, -0.5f)]);
    }

    /// <summary>
    /// Against 5 by 4 pixels: a part wholly inside, one over the left and bottom edges, one over
    /// the right and top, and one entirely outside.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, 2)]
    [InlineData(-2, -1, 4, 3)]
    [InlineData(3, 2, 4, 4)]
    [InlineData(7, 0, 2, 2)]
    public void A_crop_copies_its_part_and_is_clear_beyond_the_edges(int x, int y, int width, int height)
    {
        var texture = new Texture(5, 4);
        for (var j = 0; j < 4; j++)
        {
            // Each pixel gets a colour of its own, at most (161, 181), so a crop shifted by a
            // column or row cannot pass.
            for (var i = 0; i < 5; i++)
                texture[i, j] = new((byte)(i * 40 + 1), (byte)(j * 60 + 1), 7, 255);
        }

        var part = texture.Crop(x, y, width, height);
        Assert.Equal((width, height), (part.Width, part.Height));
        for (var j = 0; j < height; j++)
        {
            // The indexer is asked for places outside the texture too, such as [-2, -1], and the
            // crop has to agree with it there.
            for (var i = 0; i < width; i++)
                Assert.Equal(texture[x + i, y + j], part[i, j]);
        }
    }

    [Fact]
    public void Captures_are_upright_and_survive_encoding()
    {
        using var stage = new Stage();
        Stage.Show(Stage.Flag, at: (1, 2));
        var area = Capture.OfArea(new(0, 1, 2, 2), 20);
        // The same two units as the area above, at 192 screen pixels each. Both captures come out
        // 20 pixels across, so the flag's colours change at pixel 10, between the samples at 4 and
        // 15.
        var part = Capture.OfScreen(new Rect(540, 1152, 384, 384), 20);
        foreach (var texture in new[] { area, part, Texture.Decode(area.EncodePng())!, Texture.Decode(area.EncodeWebp(100))! })
            Assert.Equal<Color>([Color.Red, Color.Green, Color.Blue], [texture[4, 4], texture[15, 4], texture[4, 15]]);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    private static readonly SpriteSheet Shapes = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="full" width="150" height="90"><path d="M0 0h150v90H0z" fill="#0a0"/></svg>
          <svg id="round" width="150" height="90"><circle cx="75" cy="45" r="45" fill="#0a0"/></svg>
        </svg>
        """);

    /// <summary>
    /// At 37 pixels a unit the full picture measures 55.5 by 33.3, so its raster counts as opaque
    /// only if the fill reaches the edge pixels whole. The circle leaves the corners clear at any
    /// size.
    /// </summary>
    [Theory]
    [InlineData("full", 37, SKAlphaType.Opaque)]
    [InlineData("full", 100, SKAlphaType.Opaque)]
    [InlineData("round", 100, SKAlphaType.Premul)]
    public void Only_rasters_with_no_clear_pixel_are_marked_opaque(string id, float pixelsPerUnit, SKAlphaType expected) =>
        Assert.Equal(expected, Shapes[id].ImageFor(pixelsPerUnit).AlphaType);

    /// <summary>
    /// Two posts, a sagging line and a half-clear disc on 6 by 5 units that are otherwise empty,
    /// which gives drawing in pieces something to skip.
    /// </summary>
    private static readonly Sprite Sparse = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="line" width="600" height="500">
            <path d="M20 10h26v480H20zM554 10h26v480h-26z" fill="#c9a273" stroke="#5b3a29" stroke-width="4"/>
            <path d="M20 36Q300 70 580 36" fill="none" stroke="#ad7343" stroke-width="6"/>
            <circle cx="300" cy="300" r="30" fill="#ef5b4c" opacity="0.5"/>
          </svg>
        </svg>
        """)["line"];

    [Theory]
    [InlineData(0, 1, "#FFFFFF")]
    [InlineData(0, 0.6f, "#80C0FF")]
    [InlineData(33, 1, "#FFFFFF")]
    public void A_sparse_picture_drawn_in_pieces_looks_as_drawn_whole(float angle, float alpha, string tint)
    {
        const int side = 300;
        var color = ((Color)tint).WithAlpha(alpha);
        using var pieces = SKSurface.Create(new SKImageInfo(side, side));
        using var whole = SKSurface.Create(new SKImageInfo(side, side));
        foreach (var canvas in new[] { pieces.Canvas, whole.Canvas })
        {
            canvas.Clear(SKColors.Teal);
            canvas.Translate(side / 2f, side / 2f);
            canvas.RotateDegrees(angle);
            canvas.Scale(40, -40);
        }

        var into = Sparse.Rect;
        Sparse.Draw(pieces.Canvas, into, color, 40);
        var image = Sparse.ImageFor(40);
        // Maps raster pixels, whose rows run down from the top, onto the sprite's rectangle, where
        // y runs up. Six units make 240 pixels at 40 a unit, so this undoes the canvas scale and
        // one raster pixel covers one device pixel.
        whole.Canvas.Concat(new SKMatrix(into.Width / image.Width, 0, into.Left, 0, -into.Height / image.Height, into.Top, 0, 0, 1));
        whole.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), Sprite.PaintFor(color));

        using var drawn = pieces.Snapshot();
        using var expected = whole.Snapshot();
        // Equality is exact, so a gap between pieces shows, as does an overlap, which at alpha 0.6
        // would blend twice.
        Assert.Equal(Pixels(expected), Pixels(drawn));
    }

    [Theory]
    [InlineData(0, 1, 0.3f)]
    [InlineData(24, 0.6f, -2.45f)]
    public void A_sparse_picture_tiled_fills_only_its_pieces_and_looks_as_tiled_whole(float angle, float alpha, float offset)
    {
        const int side = 560;
        const float scale = 40;
        var color = Color.White.WithAlpha(alpha);
        var tile = Sparse.Size;
        var into = Rect.Around(Vec2.Zero, tile * (2.3f, 1.3f));
        using var pieces = SKSurface.Create(new SKImageInfo(side, side));
        using var whole = SKSurface.Create(new SKImageInfo(side, side));
        using var counted = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        counted.Canvas.Clear(SKColors.Transparent);
        // Adds one to a pixel's alpha for each draw that touches it, so the surface below records
        // where anything was drawn.
        using var overdraw = new SKOverdrawCanvas(counted.Canvas);
        foreach (var canvas in new SKCanvas[] { pieces.Canvas, whole.Canvas, overdraw })
        {
            // A clear sent through the overdraw canvas could count as a draw over the whole
            // surface; its target was cleared directly instead.
            if (canvas != overdraw)
                canvas.Clear(SKColors.Teal);
            canvas.Translate(side / 2f, side / 2f);
            canvas.RotateDegrees(angle);
            canvas.Scale(scale, -scale);
        }

        Sparse.DrawTiled(pieces.Canvas, into, color, scale, (offset, 0), new PictureShader());
        Sparse.DrawTiled(overdraw, into, color, scale, (offset, 0), new PictureShader());
        // The rectangle filled whole, as tiles were drawn before they filled only their pieces.
        whole.Canvas.Concat(SKMatrix.CreateScaleTranslation(tile.X, tile.Y, into.X + offset, into.Y));
        // One unit here is one tile, with the origin moved by the offset. Starting at -offset /
        // tile.X cancels that move: for 0.3 and a tile of 6 it is -0.05, which lands on the left
        // edge of the rectangle again.
        Sprite.Fill(whole.Canvas, SKRect.Create(-offset / tile.X, 0, into.Width / tile.X, into.Height / tile.Y),
            new PictureShader().Of(Sparse.ImageFor(scale), SKShaderTileMode.Repeat), color);

        using var drawn = pieces.Snapshot();
        using var expected = whole.Snapshot();
        Assert.Equal(Pixels(expected), Pixels(drawn));
        using var filled = SKBitmap.FromImage(counted.Snapshot());
        // One byte per pixel in Alpha8, so this is the touched part of the rectangle's 552 by 260
        // pixels. The lower bound proves that something was drawn, the upper that the empty ground
        // was left alone.
        var share = filled.Bytes.Count(count => count > 0) / (into.Width * into.Height * scale * scale);
        Assert.InRange(share, 0.05f, 0.6f);
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }

    [Fact]
    public void Shared_rasters_stay_while_they_are_shown_and_go_a_round_after()
    {
        var tomato = Art.Get("food/tomato");
        SpriteSheet.ForgetUnshownRasters();
        var shown = tomato.ImageFor(100);
        SpriteSheet.ForgetUnshownRasters();
        Assert.Same(shown, tomato.ImageFor(100));

        // The first call ends the round in which the raster was just asked for, and keeps it; the
        // second ends a round without a request, and disposes it.
        SpriteSheet.ForgetUnshownRasters();
        SpriteSheet.ForgetUnshownRasters();
        Assert.NotSame(shown, tomato.ImageFor(100));
        Assert.Equal(IntPtr.Zero, shown.Handle);
    }

    [Fact]
    public void Anchor_marks_give_places_from_the_pivot_in_world_units_and_are_not_drawn()
    {
        var sheet = SpriteSheet.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg">
              <svg id="room" width="600" height="1040" data-pivot="0.5 0">
                <path d="M0 0h600v1040H0z" fill="#0a0"/>
                <g><circle data-anchor="shelf" cx="150" cy="40" r="30" fill="#f00"/></g>
                <circle data-anchor="floor" cx="300" cy="1040" r="0"/>
                <g transform="translate(10 0)"><circle data-anchor="moved" cx="0" cy="0" r="0"/></g>
              </svg>
              <svg id="plain" width="10" height="10"/>
            </svg>
            """);
        var room = sheet["room"];
        // The pivot is at pixel (300, 1040), the middle of the bottom edge, and 100 pixels make a
        // unit: the shelf is at (150 - 300) / 100 = -1.5 and (1040 - 40) / 100 = 10. The mark in a
        // group with a transform is left out.
        Assert.Equal(new Dictionary<string, Vec2> { ["shelf"] = (-1.5f, 10), ["floor"] = (0, 0) }, room.Anchors);
        Assert.Empty(sheet["plain"].Anchors);
        using var bitmap = SKBitmap.FromImage(room.Rasterize(60, 104));
        // At a tenth of the size this is the centre of the red shelf mark, so green proves that
        // the mark was not painted.
        Assert.Equal(new SKColor(0, 0xAA, 0), bitmap.GetPixel(15, 4));
    }
}
