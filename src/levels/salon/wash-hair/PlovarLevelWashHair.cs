namespace Alvenor;

/// <summary>
/// Washing her hair: take the hair things out into the box, then lather, rinse, condition and dry with the tools in their
/// order, while the looks of her hair fade from one to the next.
/// </summary>
public sealed class PlovarLevelWashHair : LevelBase
{
    public required BoxHolderMeshItem boxHolderMeshItems;
    public required EmotionManagerr emotionManagerr;
    public required MeshDecorationItem[] meshDecorationItems;
    public required ItemWashHair[] items;

    /// <summary>One a step; the first is the decorating, so S of them give S − 1 tool steps.</summary>
    public required StepConfig[] stepConfigs;
    public HairFade? hairDisableEndGame;

    public int currentStep;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        currentStep = 0;
        foreach (var decoration in meshDecorationItems)
            decoration.OnPlaceItem.Add(OnPlaceMeshItem);
        foreach (var item in items)
        {
            item.OnPickItem.Add(OnPickItem);
            item.OnDoneAction.Add(OnDoneAction);
        }
    }

    private bool AllPlaced => meshDecorationItems.All(decoration => decoration.IsCorrect);

    public void OnPlaceMeshItem()
    {
        if (!AllPlaced)
            return;
        ChangeStep(currentStep + 1);
        boxHolderMeshItems.DisableBoxHolder();
    }

    public void OnPickItem(ItemWashHair item)
    {
        if (!AllPlaced)
        {
            emotionManagerr.emojiControl.ShowNegative(0);
            return;
        }
        item.IsCanBeUsed = item.GetStep() == currentStep;
        if (item.IsCanBeUsed)
        {
            item.EnableHitBetween();
            return;
        }
        item.DisableHitBetween();
        emotionManagerr.emojiControl.ShowNegative(0);
    }

    public void OnDoneAction(ItemWashHair item)
    {
        if (AllPlaced)
        {
            ChangeStep(currentStep + 1);
            return;
        }
        item.IsCanBeUsed = false;
        emotionManagerr.emojiControl.ShowNegative(0);
    }

    public void ChangeStep(int step)
    {
        currentStep = step;
        emotionManagerr.emojiControl.ShowPositive(0);
        if (currentStep < stepConfigs.Length)
        {
            stepConfigs[currentStep].OnBeginStep();
            stepConfigs[currentStep - 1].OnEndStep();
            return;
        }
        isEndingGame = true;
        foreach (var item in items)
            item.IsBlocked = true;
        hairDisableEndGame?.DelayFadeOut();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var decoration in meshDecorationItems)
            decoration.IsBlocked = true;
        foreach (var item in items)
            item.IsBlocked = true;
        base.EndGame();
    }
}
