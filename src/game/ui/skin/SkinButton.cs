namespace Quorrel.Game;

/// <summary>A button with the parts that a screen may want to change later.</summary>
public sealed class SkinButton : Button
{
    /// <summary>Empty on a button that shows only an icon.</summary>
    public required Label Caption { get; set; }

    /// <summary>Inactive on a button that shows only words.</summary>
    public required UiImage Icon { get; set; }

    private const float EndMargin = 32, IconAir = 6;

    /// <summary>
    /// Lets an icon button's name of two words, much too long for one line, take two rather than shrink far below its
    /// neighbours'. Only for a button with room beside it.
    /// </summary>
    public SkinButton WithCaptionOnTwoLines()
    {
        Caption.Style = Caption.Style with { Wrap = true, LineSpacing = Strings.Locale.HasTallMarks ? 1 : 0.92f };
        Caption.Rect.Place = Caption.Rect.Place with { Size = (Caption.Rect.Width, 80), Position = (0, 4) };
        return this;
    }

    /// <summary>
    /// As <see cref="WithCaptionOnTwoLines"/>, but a name that reads on one line at <paramref name="readable"/> or larger
    /// keeps one, <paramref name="width"/> across.
    /// </summary>
    public SkinButton WithCaptionOnOneLineWhileReadable(float readable, float width)
    {
        WithCaptionOnTwoLines();
        Caption.Rect.Place = Caption.Rect.Place with { Size = (width, Caption.Rect.Height) };
        Caption.OnOneLineWhileReadable(readable);
        return this;
    }

    /// <summary>
    /// Gives the captions of buttons that stand together one size, the smallest that any of them fits at, so that a short
    /// word does not stand larger than a long one beside it.
    /// </summary>
    public static void CaptionsShareSize(Node host, params IReadOnlyList<SkinButton> row)
    {
        var size = row.Min(button => button.Caption.FontSize);
        foreach (var button in row)
        {
            if (button.Node.Find<CaptionKeepsToOneLine>() is { } lines)
                lines.ChoosesAt = size;
        }
        host.Add(new NamesShareSize { Names = [.. row.Select(button => button.Caption)], Size = size });
    }

    /// <summary>
    /// Lets a row of text buttons' icons give way together to a caption of one long word that would otherwise shrink
    /// far below its neighbours'.
    /// </summary>
    public static void IconsGiveWayTogether(Node host, params IReadOnlyList<SkinButton> row) =>
        host.Add(new IconGivesWay { Row = [.. row.Select(button => (button, button.CaptionBeside, button.CaptionAlone, button.Caption.FontSize))] });

    // A caption that fills its room beside the icon keeps a little air from it, on whichever side the icon stands.
    private Place CaptionBeside => Caption.Rect.Place with
    {
        Position = Caption.Rect.Place.Position + (Icon.Rect.AnchorMin.X < 0.5f ? IconAir / 2 : -IconAir / 2, 0),
        Size = Caption.Rect.Place.Size - (IconAir, 0),
    };

    // The words take the icon's room and come as near the rounded ends as their outline allows.
    private Place CaptionAlone => Caption.Rect.Place with { Position = (0, CaptionBeside.Position.Y), Size = (-2 * EndMargin, CaptionBeside.Size.Y) };
}
