/*
 * Mirrors the download tables of MGAddressableManager as a list of bars. Show and every physics
 * step call Refresh, which matches bars to downloads and hides the form once none is left. The
 * newest form and whether one was shown are kept in the World.
 */
namespace Quorrel.Game;

/// <summary>Lists the bundles that are downloading, and closes when none is. It outlives scenes.</summary>
public sealed class UIFormDownload : UIFormBase
{
    public required Node progBarContainer;
    public required MGProgressBar prefabProgBar;
    public required Label txtInfo;
    public required UiRect dialogContainer;
    public required float collapsedHeight;
    public required float expandedHeight;

    private readonly List<MGProgressBar> progBars = [];

    /// <summary>The last one made.</summary>
    public static UIFormDownload? Instance => World.Get<Memory>().Form.OrNull();
    public static bool showedThisSession => World.Get<Memory>().WasShown;

    public override void Show()
    {
        // Set even when nothing is downloading, in which case Refresh hides the form again at
        // once.
        World.Get<Memory>().WasShown = true;
        base.Show();
        Refresh();
    }

    public override void Refresh()
    {
        var downloads = MGAddressableManager.bundleProgress;
        // Bars are only ever added; spare ones are switched off below and used again when more
        // downloads come.
        while (progBars.Count < downloads.Count)
            progBars.Add(prefabProgBar.Copy(progBarContainer));
        foreach (var (index, bar) in progBars.Index())
            bar.Node.Active = index < downloads.Count;
        // Zip stops at the shorter list, so spare bars are left alone. Bars go by position, and
        // one may pass to another bundle when a download drops out.
        foreach (var (bar, (id, progress)) in progBars.Zip(downloads))
        {
            bar.progress = progress;
            var title = MGAddressableManager.bundleTitles.GetValueOrDefault(id, id);
            var size = MGAddressableManager.bundleSizes.GetValueOrDefault(id);
            bar.txtTitle?.Text = FormattableString.Invariant($"{title} <color=yellow>({size:0.0} MB)</color>");
        }
        if (downloads.Count == 0)
            Hide();
    }

    public void ClickClose()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Hide();
    }

    public void ClickInfo()
    {
        txtInfo.Node.Active = !txtInfo.Node.Active;
        // Reads the state just flipped above, so the panel grows as the text appears.
        dialogContainer.SizeTo((dialogContainer.Width, txtInfo.Node.Active ? expandedHeight : collapsedHeight), 0.5f);
    }

    protected override void OnCreated()
    {
        World.Get<Memory>().Form = this;
        Node.Top.KeepAcrossLoads();
    }

    protected override void OnPhysicsStep() => Refresh();

    private sealed class Memory
    {
        public UIFormDownload? Form { get; set; }
        public bool WasShown { get; set; }
    }
}
