/*
 * Runs the booster panel: creates a row for each booster, refreshes the rows on the game timer,
 * and folds the panel by tweening its width. Setup waits for the kitchen, then subscribes to the
 * timer, to dough updates, which recheck whether boosters are unlocked, and to booster updates,
 * which reorder the rows and unfold the panel. The flag isMinimized changes as soon as a fold
 * starts, while the two buttons swap when it ends.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The folding panel of boosters at the screen's side, active ones first.</summary>
public sealed class BoosterUI : Component
{
    public required Func<Node, BoosterStatus> boosterStatusPrefabs;
    public required UiRect boosterStatusParent;
    public required Node btnCollapse;
    public required Node btnExpand;
    public required UiRect collapseRect;

    private List<BoosterStatus> lstBoosterStatus = [];
    private bool isMinimized;
    /// <summary>
    /// The panel's unfolded width, which OnClickExpand tweens back to. It has to be read in
    /// OnCreated, before IEInit sets the width to 0.
    /// </summary>
    private float startX;

    protected override void OnCreated()
    {
        btnCollapse.Active = false;
        btnExpand.Active = false;
        startX = collapseRect.Width;
        StartRoutine(IEInit());
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Until(() => GameplayPizza._Instance is { } gameplay && gameplay.Initialized());
        isMinimized = true;
        collapseRect.Width = 0;
        Folding(false, shown: false);
        lstBoosterStatus = [];
        foreach (var booster in Helper.GetListEnum<EPizzaBooster>())
        {
            // Rows are made for the whole enum, but Init hides those outside the three boosters
            // that OnBoosterUpdate looks at.
            var row = boosterStatusPrefabs(boosterStatusParent.Node);
            row.Init(booster);
            lstBoosterStatus.Add(row);
        }
        var controller = PizzaController.Instance!;
        GameplayPizza._Instance!.AssignTimerAction(OnGameTick);
        controller.OnDoughUpdate.Add(OnDoughUpdate);
        controller.onBoosterUpdate.Add(OnBoosterUpdate);
        // Both handlers run once by hand, so the buttons and rows are right before the first event
        // or tick arrives.
        OnDoughUpdate();
        OnGameTick();
    }

    /// <summary>
    /// Clips the rows only while the panel folds: a clipped picture is drawn afresh every frame, which a software driver
    /// pays dearly for. A folded panel's rows are not drawn at all.
    /// </summary>
    private void Folding(bool folding, bool shown)
    {
        if (collapseRect.Node.Find<UiMask>() is { } mask)
            mask.Enabled = folding;
        boosterStatusParent.Node.Active = shown;
    }

    public void OnGameTick()
    {
        foreach (var row in lstBoosterStatus)
            row.OnTick();
    }

    /// <summary>
    /// Without a tutorial controller the comparison gives false, and both buttons stay hidden.
    /// </summary>
    private static bool Unlocked => TutorialController.Instance?.ActiveBooster() == true;

    public void OnDoughUpdate()
    {
        btnCollapse.Active = Unlocked && !isMinimized;
        btnExpand.Active = Unlocked && isMinimized;
    }

    public void OnBoosterUpdate()
    {
        var controller = PizzaController.Instance!;
        // With none of the three running there is nothing to present, so a booster that runs out
        // does not unfold the panel.
        if (!controller.IsBoosterActive(EPizzaBooster.AutoToping) && !controller.IsBoosterActive(EPizzaBooster.FastBake)
            && !controller.IsBoosterActive(EPizzaBooster.ExtraTips))
            return;
        // Inactive rows sort first, then each row in turn moves to the front, so the last ones
        // handled end on top. With A and C idle and B active the list becomes A, C, B and the
        // panel shows B, C, A.
        lstBoosterStatus = [.. lstBoosterStatus.OrderBy(row => row.IsActive())];
        foreach (var row in lstBoosterStatus)
            row.Node.SiblingIndex = 0;
        OnClickExpand();
        OnGameTick();
    }

    public void OnClickCollapse()
    {
        if (isMinimized)
            return;
        isMinimized = true;
        Folding(true, shown: true);
        // OutBack runs a little past its target before settling, so the rows are hidden and the
        // mask switched off on completion, not when the width first reaches 0.
        Tween.Value(collapseRect, collapseRect.Width, 0, 0.5f, width => collapseRect.Width = width).Ease(Ease.OutBack).OnComplete(() =>
        {
            Folding(false, shown: false);
            btnCollapse.Active = false;
            btnExpand.Active = true;
        });
    }

    public void OnClickExpand()
    {
        if (!isMinimized)
            return;
        isMinimized = false;
        Folding(true, shown: true);
        Tween.Value(collapseRect, collapseRect.Width, startX, 0.5f, width => collapseRect.Width = width).Ease(Ease.OutBack).OnComplete(() =>
        {
            Folding(false, shown: true);
            btnCollapse.Active = true;
            btnExpand.Active = false;
        });
    }
}
