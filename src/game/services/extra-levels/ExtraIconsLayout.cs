namespace Quorrel.Game;

/// <summary>The looks of the rows that offer an extra pack's levels.</summary>
public static class ExtraIconsLayout
{
    private const float RowHeight = 208;

    // The HUD's row of buttons keeps this band; the strip hangs just below it, clear of pause and hint.
    private const float HudBand = 200;
    private const float SideMargin = 24;
    private const float IconWidth = 210;
    private const float IconHeight = 188;

    // As the level's picture is shaped: three wide to four high, leaving the band below room for a number that reads.
    private const float PictureWidth = 81, PictureHeight = 108;

    /// <summary>
    /// The strip hangs under the HUD's row inside the screen's edges, and scrolls within its own frame. It starts folded,
    /// since it would lie over the level's play art, and a button in the row opens it.
    /// </summary>
    public static void BuildDialog(Node root)
    {
        root.Rect.Place = Place.TopStrip(DialogLevelExtraIcon.Height);
        root.Add(new UiGroup { Alpha = 0 });
        var opener = root.Rect.AddIconButton("Levels", Icons.Grid, Place.TopLeft(283, -106, 120), hue: Hue.Violet);
        var strip = root.Rect.AddRect("Strip", Place.Top(0, -HudBand, Screen.Width - 2 * SideMargin, RowHeight + 24).By(Align.Top));
        strip.Node.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
        strip.AddTrim(Frames.Panel, Place.Fill());

        opener.Clicked.Bind(root.Add(new StripDrawer { strip = strip }).Open);
        root.Add(new DialogLevelExtraIcon { trPanel = root, gobButtonGameExtraExp = AddRow(strip.AddRect("Row", Place.Fill(12))) });
    }

    /// <summary>Hidden until it is shown. Usually 920 by 230.</summary>
    public static UIScrollExtraIconsWinGame AddWinPanel(Component parent, Place place)
    {
        var panel = parent.AddInset(place.OrSized(920, RowHeight + 22));
        panel.Node.Active = false;
        var icon = AddRow(panel.AddRect("Row", Place.Fill(11)));
        return panel.Node.Add(new UIScrollExtraIconsWinGame { gobButtonGameExtraExp = icon });
    }

    /// <summary>Gives the template of the row's icons.</summary>
    private static ButtonLevelExtraIcon AddRow(UiRect parent)
    {
        const float Gap = DialogLevelExtraIcon.Pitch - IconWidth;
        var layout = new StackLayout { Spacing = Gap, Padding = new(15, 35), Align = Align.Left };
        var content = parent.AddScrollView(Place.Fill(), layout, horizontal: true).Content;

        var card = content.AddCard(Place.Sized(IconWidth, IconHeight));
        card.Node.Active = false;
        // The level's picture stands whole in a frame of its own shape, with its number on a band below it, so that
        // neither the frame nor the number cuts into it.
        var window = card.AddRect("Window", Place.Top(0, -8, PictureWidth + 16, PictureHeight + 16).By(Align.Top));
        var crop = window.AddRect("Crop", Place.Fill(8));
        crop.Node.Add<UiMask>();
        var picture = crop.AddTrim(Sprite.White, Place.Fill(), Color.White.WithAlpha(0));
        window.AddTrim(Frames.Named("card-frame"), Place.Fill());
        var border = card.AddTrim(Frames.BoxOutline, Place.Fill(-4), Palette.Orange);
        var video = card.AddIcon(Icons.Video, Place.TopRight(-36, -36, 64, 64));
        border.Node.Active = video.Node.Active = false;

        return card.Node.Add(new ButtonLevelExtraIcon
        {
            gobBorder = border,
            button = card.AsButton("Level"),
            thumbnail = picture,
            gobAdsIcon = video,
            txtLevel = card.AddNumber("", Place.Bottom(0, 28, 190, 52), 42),
            cvgButton = card.Node.Add(new UiGroup { Alpha = 0 }),
        });
    }
}
