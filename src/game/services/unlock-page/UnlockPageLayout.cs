/*
 * Builds the popup for unlocking by video under a given root and connects it to a
 * DialogUnlockPage. The dialog is made first, with empty lists, because the page buttons need it
 * to answer their clicks. The loop then fills both lists in step, so one index means the same page
 * and padlock in each.
 */
namespace Dellamy.Game.Level3;

internal static class UnlockPageLayout
{
    /// <summary>
    /// Also the most pages that can show, since the dialog takes its pages from lists of this
    /// length.
    /// </summary>
    private const int Pages = 3;

    public static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", "UnlockPageTitle", 980, hue: Hue.Orange);
        var panel = popup.Panel;
        panel.AddIcon(Icons.ArrowOnward, Place.Top(0, -180, 90, 90));
        // The padlocks open in the order the language reads.
        var row = panel.AddInset(Place.Top(0, -420, 780, 340)).AddRow(Place.Fill(), 24).FillingInReadingOrder();
        var dialog = root.Add(new DialogUnlockPage
        {
            pages = [],
            skeletonAnimation = [],
            txtPages =
            [
                panel.AddNumber("", Place.Top(ReadingOrder.AcrossReading(-150), -180), 76),
                panel.AddNumber("", Place.Top(ReadingOrder.AcrossReading(150), -180), 76),
            ],
            txtAdsWatched = panel.AddBody("", Place.Bottom(0, 300)),
        });
        foreach (var index in Enumerable.Range(0, Pages))
        {
            var page = row.AddImage(Art.Get("dialogs/page"), Place.Sized(220, 280));
            // Each pass has its own index, so each button keeps its own number; the name counts
            // from 1, the index from 0.
            page.AsButton($"Lock {index + 1}", () => dialog.OnClickLock(index));
            page.Node.Active = false;
            dialog.pages.Add(page);
            var stage = page.AddStage(Place.Center(0, -16), 0.8f);
            dialog.skeletonAnimation.Add(stage.Add(new Skeleton { Rig = Padlock.Rig, StartClip = Padlock.Idle }));
        }
        panel.AddVideoButton("Watch", "UnlockPageWatch", Place.Bottom(0, 140), dialog.WatchAds);
        popup.Close.Clicked.Bind(dialog.OnCloseButtonClicked);
    }
}
