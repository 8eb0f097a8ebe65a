/*
 * Tests text from markup to pixels: parsing tags, breaking lines, ordering right-to-left runs,
 * fitting a label's size, choosing a face and drawing. The early tests call RichText, TextLayout
 * and Bidi directly and need no world. The fitting tests put labels in the canvas of a UiWorld and
 * read back the size and text they show. The drawing tests compare pixels, either at chosen points
 * of the world or between two bitmaps.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// A tag with an unknown name, a bad value or no value stays in the text as written, so a stray
    /// "&lt;" in a sentence is not lost.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b><br>c", "ab\nc")]
    [InlineData("1 < 2 <3 <blink>", "1 < 2 <3 <blink>")]
    [InlineData("<color=nothing>a<size=0>b<size>", "<color=nothing>a<size=0>b<size>")]
    public void OnlyWellFormedTagsAreTakenOut(string source, string plain) =>
        Assert.Equal(plain, RichText.Parse(source, TextStyle.Default).Plain);

    [Fact]
    public void TagsNestAndMayOverlap()
    {
        // A closing tag ends the innermost open tag of its own name, whatever else is open. So the
        // first </color> returns from blue to red while the size stays at 150% of 40, which is 60.
        var markups = RichText.Parse("<color=red>a<size=150%><color=#00F>b</color>c</color>d</size>e", new() { Size = 40 })
            .Markups;
        Assert.Equal([new(40, Color.Red), new(60, Color.Blue), new(60, Color.Red), new(60), new(40)], markups);
    }

    /// <summary>
    /// The space or line break where a line ends belongs to no line's glyphs, so it is missing from
    /// the expected text. A word too wide for the line is broken inside, and each line takes at
    /// least one glyph, even at width 1.
    /// </summary>
    [Theory]
    [InlineData("one two three", 230, "one two|three")]
    [InlineData("a\n\nb", 1000, "a||b")]
    [InlineData("go now !", 190, "go|now !")]
    [InlineData("WWWWW", 110, "WW|WW|W")]
    [InlineData("WW", 1, "W|W")]
    public void LinesBreakBetweenWordsWhereTheyCan(string text, float width, string lines)
    {
        var layout = new TextLayout(ShapedText.Shape(text, TextStyle.Default, "en"), TextStyle.Default, width);
        var found = layout.Lines
            .Select(line => string.Concat(layout.Text.Glyphs[line.Glyphs].Select(glyph => text[glyph.Character])));
        Assert.Equal(lines, string.Join('|', found));
    }

    [Theory]
    [InlineData("ab אב 12 cd", "ab 12 בא cd")]
    [InlineData("אב 1.5% cd ef!", "!cd ef 1.5% בא")]
    public void RightToLeftTextKeepsItsNumbersAndLatinWordsReadable(string text, string leftToRight)
    {
        // Each character travels with its level, since Reorder moves the items of the span in
        // place. In the first case the Hebrew and the number swap sides, but the digits keep their
        // order. The second starts with Hebrew, so the whole line runs from the right and its last
        // "!" lands at the far left.
        var line = text.Zip(Bidi.Levels(text)).ToArray();
        Bidi.Reorder(line.AsSpan(), item => item.Second);
        Assert.Equal(leftToRight, string.Concat(line.Select(item => item.First)));
    }

    [Theory]
    [InlineData("Congratulations", 300, 400)]
    [InlineData("Pass level nine to show some more of them", 400, 100)]
    public void BestFitTakesTheLargestSizeThatStaysInsideWithWholeWords(string text, float width, float height)
    {
        using var world = new UiWorld();
        var label = world.Canvas.AddLabel(text, Place.Center(0, 0, width, height), new() { Size = 90 });
        var size = MathF.Round(label.ShownSize);
        Assert.InRange(size, 20, 60);
        Assert.True(label.TextArea.Width <= width && label.TextArea.Height <= height);
        // No more lines than words means that no word was broken to reach a larger size.
        Assert.True(label.LineCount <= text.Split(' ').Length);

        // Asked for one more than the size it found, the label still shows the old size, so the
        // next size up does not fit.
        label.FontSize = size + 1;
        Assert.Equal(size, label.ShownSize, 0.01f);
    }

    [Theory]
    [InlineData("Pip", "Pip", 1)]
    [InlineData("Marmalade Featherstone", "Marmalade Featherstone", 2)]
    [InlineData("Bartholomew Featherstone of Little Wittering upon the Marsh", "Bartholomew Featherstone of Little Wittering upon the Ma…", 2)]
    [InlineData("Bartholomewfeatherstonehaugh", "Bartholomewfeatherstoneh…", 1)]
    public void ATextThatOverflowsAtItsSmallestSizeIsCutShortWithAnEllipsis(string text, string shown, int lines)
    {
        using var world = new UiWorld();
        // The size may shrink from 40 to 32 before anything is cut. The box is high enough for two
        // lines, yet a single long word is cut on its first line, not broken onto a second.
        var style = new TextStyle { Size = 40, MinSize = 32, Ellipsis = true };
        var label = world.Canvas.AddLabel(text, Place.Center(0, 0, 500, 94), style);
        Assert.Equal((shown, lines), (label.ShownText, label.LineCount));
        Assert.True(label.TextArea.Width <= 500 && label.TextArea.Height <= 94);
        Assert.InRange(label.ShownSize, 32, 40);
    }

    [Fact]
    public void LabelsThatShareASizeTakeTheOneTheLongestNeeds()
    {
        using var world = new UiWorld();
        Label[] labels = [.. new[] { "Tea", "Chicken and roots", "" }.Select(
            (text, i) => world.Canvas.AddLabel(text, Place.Center(i * 300, 0, 260, 56), new() { Size = 34, MinSize = 10 }))];
        // Read before sharing, as this is the size that the longest text needs by itself.
        var alone = labels[1].ShownSize;
        Label.ShareSize(labels, 34);
        Assert.Equal([alone, alone, alone], labels.Select(label => label.ShownSize));
        // Proves that the long text really had to shrink; at 34 the comparison above would show
        // nothing.
        Assert.InRange(alone, 10, 33);
        // Sharing again without the long label lets the short one grow back, so a shared size is
        // worked out anew and not just lowered.
        Label.ShareSize(labels[..1], 34);
        Assert.Equal(34, labels[0].ShownSize);
    }

    [Fact]
    public void TextIsDrawnInItsColourInTheWorldAndInACanvas()
    {
        using var world = new UiWorld();
        var style = new TextStyle { Size = 400, Color = Color.Red, Outline = 30, OutlineColor = Color.Blue };
        new Node().Add(new TextRenderer { Text = "I", Style = style });
        world.Canvas.AddLabel("<color=green>I", Place.Center(300), style);
        // The points are the middle of the letter, its outline beyond the end of the stem, the
        // background past the outline, and the label, whose unclosed tag overrides the style's
        // colour.
        Assert.Equal(
            [Color.Red, Color.Blue, Color.White, Color.Green],
            [world.At(0, 0), world.At(0, 160), world.At(0, 185), world.At(300, 0)]);
    }

    // The installed faces of these scripts stop at bold, and one "zh" alone gets the Japanese forms.
    [Theory]
    [InlineData('日', "ja", "CJK JP")]
    [InlineData('日', "zh", "CJK SC")]
    [InlineData('한', "ko", "CJK KR")]
    [InlineData('ไ', "th", "Thai")]
    public void A_script_from_an_installed_face_has_its_language_s_forms_and_stands_as_heavy_as_the_rest(
        char character, string language, string family)
    {
        var face = FontFace.For(character, FontWeight.ExtraBold, language);
        Assert.EndsWith(family, face.Typeface.FamilyName);
        Assert.True(face.IsEmboldened || face.Typeface.FontWeight >= (int)SkiaSharp.SKFontStyleWeight.ExtraBold);
        // At bold the installed face is heavy enough by itself, so thickening it would make it too
        // heavy.
        Assert.False(FontFace.For(character, FontWeight.Bold, language).IsEmboldened);
    }

    // A faded outlined text is drawn as if in a layer of its own, and that layer held all of its ink: turned, seen in
    // perspective, slanted, underlined, thickly outlined or in a face made heavier than it is.
    [Theory]
    [InlineData("Good run!", "en", 6, 0f, false)]
    [InlineData("<i>Get</i> <u>×4</u>\nContinue", "en", 14, 20f, false)]
    [InlineData("Wjy@", "en", 30, -35f, true)]
    [InlineData("日本", "ja", 8, 10f, false)]
    public void A_faded_outlined_text_shows_as_the_whole_text_faded_as_one(string text, string language, float outline, float degrees, bool perspective)
    {
        var style = new TextStyle { Size = 90, Color = Color.Yellow, Outline = outline, OutlineColor = Color.Blue, Weight = FontWeight.ExtraBold };
        using var picture = new TextPicture(new TextLayout(ShapedText.Shape(text, style, language), style, 2000), 0.5f);
        // PreConcat puts the new step before the earlier ones, so a point is scaled, then turned,
        // then moved. The negative scale flips y, as the text is placed with y upwards: unturned,
        // (-150, 120) lands at about (105, 95).
        SKMatrix view = SKMatrix.CreateTranslation(300.4f, 250.7f).PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(1.3f, -1.3f));
        if (perspective)
            view = view.PreConcat(new SKMatrix(1, 0, 0, 0, 1, 0, 0.0004f, 0.0006f, 1));
        var tint = Color.White.WithAlpha(0.45f);

        using var faded = Drawn(canvas => picture.Draw(canvas, (-150, 120), style, style.Color, tint));
        using var asOne = Drawn(canvas =>
        {
            // The reference picture: the text is drawn opaque into a layer, which is then blended
            // once at the tint's alpha, 0.45 * 255 rounded to 115.
            using var alpha = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.A * 255)) };
            canvas.SaveLayer(alpha);
            picture.Draw(canvas, (-150, 120), style, style.Color, Color.White);
            canvas.Restore();
        });

        // Text in perspective is filled as a path, whose edge pixels may round a few steps apart.
        var apart = asOne.Pixels.Zip(faded.Pixels).Count(pair => Math.Max(Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Abs(pair.First.Green - pair.Second.Green)), Math.Abs(pair.First.Blue - pair.Second.Blue)) > 4);
        Assert.Equal(0, apart);
        // Two empty pictures would match as well, so this checks for ink. The background has a
        // blue of 60, and the faded outline over it reaches about 148.
        Assert.Contains(faded.Pixels, pixel => pixel.Blue > 120);

        // The caller owns the returned bitmap and disposes it. The view is captured, so it must be
        // complete before the first call.
        SKBitmap Drawn(Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap(new SKImageInfo(640, 480, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(200, 90, 60));
            canvas.SetMatrix(view);
            draw(canvas);
            return bitmap;
        }
    }
}
