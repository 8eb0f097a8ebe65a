/*
 * Checks the shared controls that the UiCanvas helpers build: popups, tabs, buttons, rows and
 * level cards, along with the sprites they draw on. Most tests build one control, step the world
 * once and then measure areas, line counts or text sizes. Tests for a language set Strings.Locale
 * before building and go back to English before they assert, so the results must come from the
 * build and the step. Sizes are compared with limits or small tolerances, not exact pixels.
 */
namespace Quorrel.Game.Tests;

public class SkinTests
{
    [Fact]
    public void Every_named_sprite_is_in_its_sheet()
    {
        // The properties are static, hence the null target. Going through reflection means that a
        // newly added icon or frame is covered with no change here.
        foreach (var property in typeof(Icons).GetProperties().Concat(typeof(Frames).GetProperties()))
            Assert.NotNull(property.GetValue(null));
        Func<Hue, Sprite>[] shapes = [Frames.Oblong, Frames.Square, Frames.Round, Frames.Ribbon, Frames.Bar];
        // Each hue of a shape needs a sprite of its own, so a hue that fell back on another one's
        // would fail.
        Assert.All(shapes, shape => Assert.Distinct(Enum.GetValues<Hue>().Select(shape)));
    }

    [Fact]
    public void A_popup_blocks_what_is_behind_it_and_its_buttons_sound()
    {
        using var world = new TestWorld();
        List<string> events = [];
        Audio.Started.Add(_ => events.Add("sound"));
        var canvas = UiCanvas.Overlay();
        var behind = canvas.AddTextButton("Behind", "behind", Place.Bottom(0, 100), () => events.Add("behind"));
        var popup = canvas.AddPopup("Popup", "title", 800, () => events.Add("closed"));
        world.Step();

        // The popup must swallow this click: it adds neither "behind" nor a second sound, and it
        // does not close the popup.
        world.Click(behind.Rect.ScreenArea.Center);
        world.Click(popup.Close.Rect.ScreenArea.Center);

        Assert.Equal(["sound", "closed"], events);
    }

    [Fact]
    public void Tabs_report_each_change_once_and_always_keep_one_chosen()
    {
        using var world = new TestWorld();
        List<int> chosen = [];
        var bar = UiCanvas.Overlay().AddTabs(Place.Center(), ["a", "b", "c"], chosen.Add);
        world.Step();

        // Clicks on 0, which is chosen from the start, and on 2 for the second time change
        // nothing, so four clicks give two reports.
        foreach (var index in (int[])[0, 2, 2, 1])
            world.Click(bar.Tabs[index].Rect.ScreenArea.Center);

        Assert.Equal([2, 1], chosen);
        Assert.Equal(1, bar.Index);
    }

    [Theory]
    [InlineData("Ein Video ansehen und die Belohnung verdoppeln", 440)]
    [InlineData("Sprache", 370)]
    public void A_long_caption_stays_on_its_button_and_its_outline_clear_of_the_icon(string caption, float width)
    {
        using var world = new TestWorld();
        var button = UiCanvas.Overlay().AddVideoButton("Video", caption, Place.Center(0, 0, width, 140));
        world.Step();

        // The outline is drawn around the words, so they keep it and a little air off the icon.
        var words = button.Caption.Node.ToWorld((Bounds)button.Caption.TextArea).Rect;
        // The gap grows with the outline: an outline of 6 would need at least 8 between the icon
        // and the words.
        Assert.True(words.Left >= button.Icon.Rect.WorldArea.Right + button.Caption.Style.Outline + 2);
        // Two opposite corners inside the button mean that the whole text rectangle is inside.
        Assert.True(button.Rect.WorldArea.Contains(words.Min) && button.Rect.WorldArea.Contains(words.Max));
    }

    [Theory]
    [InlineData("+1 сердце", true, 1)]
    [InlineData("Keep cooking", false, 1)]
    [InlineData("Ein Video ansehen und die Belohnung verdoppeln", true, 3)]
    public void A_text_buttons_caption_keeps_to_one_line_unless_that_would_shrink_it_far(string caption, bool video, int lines)
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        var place = Place.Center(0, 0, 360, 140);
        // Both kinds get the same 360 by 140 place, but a video button also has an icon, which
        // leaves less width for its words.
        var button = video ? canvas.AddVideoButton("Video", caption, place) : canvas.AddTextButton("Words", caption, place);
        world.Step();
        // The long German caption must wrap to three lines, since one line would need very small
        // letters.
        Assert.Equal(lines, button.Caption.LineCount);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void A_row_stands_its_icon_before_its_words_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var row = UiCanvas.Overlay().AddInset(Place.Center(0, 0, 780, 140));
        var bar = row.AddImage(Sprite.White, Place.Fill(10));
        var icon = row.AddIcon(Icons.Music, Place.Left(80, 0, 90, 90));
        // The margins of 150 and 240 keep the words clear of the icon on one side and the switch
        // on the other.
        var words = row.AddHeading("Music", Place.Fill(left: 150, right: 240), Align.Left);
        var toggle = row.AddSwitch("Music", Place.Right(-120));
        // The parts above are placed as for a left-to-right language. This call turns the row
        // round when the locale asks for it, so it runs with all the parts in place and before
        // English returns.
        row.FacingReading();
        world.Step();
        Strings.Locale = Locale.English;

        var (i, w, t) = (icon.Rect.WorldArea, words.Rect.WorldArea, toggle.Rect.WorldArea);
        Assert.Equal(fromTheRight, i.Left > w.Right && w.Left > t.Right);
        // Needed beside the line above: in English, parts that overlap would also make that one
        // false. This one demands the full left-to-right order.
        Assert.Equal(!fromTheRight, i.Right < w.Left && w.Right < t.Left);
        Assert.Equal(fromTheRight ? Align.Right : Align.Left, words.Align);
        // The fill has to start from the side where reading starts, just as the words change their
        // alignment.
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, bar.FillDirection);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void A_text_buttons_icon_stands_before_its_words_and_next_points_onward_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        // Read while the test's locale is set, so in Arabic this is already the arrow that English
        // calls Back.
        var onward = Icons.Next;
        var button = UiCanvas.Overlay().AddTextButton("Next", "Next", Place.Center(0, 0, 410, 160), icon: onward);
        world.Step();
        Strings.Locale = Locale.English;

        var icon = button.Icon.Rect.WorldArea;
        var words = button.Caption.Node.ToWorld((Bounds)button.Caption.TextArea).Rect;
        Assert.Equal(fromTheRight, icon.Left >= words.Right);
        Assert.Equal(!fromTheRight, icon.Right <= words.Left);
        Assert.True(button.Rect.WorldArea.Contains(icon.Min) && button.Rect.WorldArea.Contains(icon.Max));
        Assert.Same(fromTheRight ? Icons.Back : Icons.Next, onward);
    }

    [Theory]
    [InlineData("Рыночный прилавок", 1, 58)]
    [InlineData("Пазл с плюшевым мишкой", 2, 50)]
    public void A_popups_title_keeps_to_one_line_across_the_widened_ribbon_unless_that_would_shrink_it_far(string title, int lines, float size)
    {
        using var world = new TestWorld();
        var popup = UiCanvas.Overlay().AddPopup("Popup", title, 800);
        world.Step();
        Assert.Equal(lines, popup.Title.LineCount);
        // ShownSize is the size after any shrinking. The short title must keep at least 58 on one
        // line, while the longer one takes two lines to stay at 50 or more.
        Assert.True(popup.Title.ShownSize >= size, $"{title} at {popup.Title.ShownSize:0}");
    }

    [Theory]
    [InlineData("ru", "Коробка-сюрприз", 0.92f)]
    [InlineData("ar", "صندوق المفاجآت", 1)]
    public void An_icon_buttons_caption_on_two_lines_sets_them_apart_as_far_as_its_script_needs(string language, string caption, float apart)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var button = UiCanvas.Overlay().AddIconButton("Blind box", Icons.BlindBox, Place.Center(0, 0, 132), key: caption).WithCaptionOnTwoLines();
        world.Step();
        Strings.Locale = Locale.English;

        // From the first line's top to the second's bottom is a line and the step between them.
        var (lines, size) = (button.Caption.LineCount, button.Caption.ShownSize);
        Assert.Equal(2, lines);
        // A line is 1.2 times the shown size. Russian lines stand 0.92 of a line apart and Arabic
        // ones a full line, so the heights are 1.92 and 2 lines: at size 20, about 46 and 48.
        Assert.InRange(button.Caption.TextArea.Height / (size * 1.2f), 1 + apart - 0.02f, 1 + apart + 0.02f);
    }

    [Fact]
    public void An_icon_buttons_long_caption_shrinks_onto_one_line()
    {
        using var world = new TestWorld();
        // Japanese text may break between characters, so without WithCaptionOnTwoLines it has to
        // shrink instead of wrapping.
        var button = UiCanvas.Overlay().AddIconButton("Blind box", Icons.Home, Place.Center(0, 0, 132), key: "ブラインドボックス");
        world.Step();
        Assert.Equal(1, button.Caption.LineCount);
    }

    [Fact]
    public void A_copied_level_card_has_its_own_stars_and_lock()
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        var card = canvas.AddLevelCard("Level", "1", null, Place.Center());

        // The copy is changed after it is made. If the two cards shared their stars or lock, the
        // original would show 2 stars and be locked as well.
        var copy = card.Copy(canvas);
        copy.Stars.Earned = 2;
        copy.IsLocked = true;

        Assert.Equal((0, false), (card.Stars.Earned, card.IsLocked));
        Assert.Equal((2, true), (copy.Stars.Earned, copy.IsLocked));
    }
}
