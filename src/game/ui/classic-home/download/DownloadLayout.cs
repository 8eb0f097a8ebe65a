/*
 * Assembles the download form on its own overlay canvas: a column for the bars, a bar template
 * that the form copies for each download, and an info text that starts inactive. The close and
 * info buttons are bound after the form is made, since they call its methods.
 */
namespace Quorrel.Game;

public static class DownloadLayout
{
    /// <summary>
    /// The info text starts at 590, just below this height, and ends at 770, so the extra 200 of
    /// the expanded height, 780 in all, uncovers it.
    /// </summary>
    private const float Height = 580;

    /// <summary>Makes the form, hidden, on a canvas of its own.</summary>
    public static UIFormDownload Create(int order = 300)
    {
        var popup = UiCanvas.Overlay("Downloads", order).AddPopup("Download form", "DownloadTitle", Height, hue: Hue.Blue);
        var info = popup.Panel.AddBody("DownloadInfo", Place.Top(0, -590, 740, 180));
        info.Node.Active = false;
        var form = popup.Root.Node.Add(new UIFormDownload
        {
            progBarContainer = popup.Panel.AddColumn(Place.Top(0, -310, 740, 340), spacing: 20),
            prefabProgBar = Node.Template("Download", Bar),
            txtInfo = info,
            dialogContainer = popup.Panel.Rect,
            collapsedHeight = Height,
            expandedHeight = Height + 200,
        });
        popup.Close.Clicked.Bind(form.ClickClose);
        popup.Panel.AddRoundButton("Info", Icons.Question, Place.Bottom(0, 10, 112), form.ClickInfo, Hue.Blue);
        form.Hide();
        return form;
    }

    /// <summary>
    /// The labels start empty because UIFormDownload.Refresh fills in each copy.
    /// </summary>
    private static MGProgressBar Bar(Node root)
    {
        root.Rect.Place = Place.Sized(740, 150);
        return root.Add(new MGProgressBar
        {
            txtTitle = root.Rect.AddLabel("", Place.TopStrip(76), TextStyles.Caption with { Size = 46 }),
            imgFill = root.Rect.AddProgressBar(Place.Bottom(0, 36, 740, 64), Hue.Blue),
            txtPercentage = root.Rect.AddNumber("", Place.Bottom(0, 36), size: 36),
        });
    }
}
