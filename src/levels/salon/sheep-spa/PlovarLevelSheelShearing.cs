namespace Alvenor;

/// <summary>
/// The sheep spa: pull the carrot down and the sheep walks onto the stage, which rises; clip, scrub, lather, rinse, dry,
/// perfume and powder her with the tools in their order; then the wardrobe comes down and she is dressed.
/// </summary>
public sealed class PlovarLevelSheelShearing : LevelBase
{
    private const float WalkTime = 1.3f, RiseDelay = 0.5f, StageTime = 1.5f, SwapFade = 0.4f;

    public required PimItemSheepShearingController[] items;

    /// <summary>Set k − 1 is applied as spa step k begins; N sets give N − 1 steps.</summary>
    public required ConfigObject[] configObjects;
    public required PimSheepClothes[] clothes;
    public required Node parentClothes;
    public required EmotionManagerr emotion;
    public required PimCarotController carot;
    public required Node platform;
    public required Node sheep;
    public required Node fullSheep;
    public required Skeleton skeAnim;
    public required float endPosX, endPosY;
    public float endPosYClothesParent = 5.53f;
    public required string[] skinNames;
    public float initYPlatform;
    public required Sprite[] hints;

    public int currentStep;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpLevel();
    }

    public void InitItems() => initYPlatform = platform.Y;

    public void SetUpLevel()
    {
        InitItems();
        _hint = hints.ElementAtOrDefault(0);
        foreach (var item in items)
        {
            item.IsBlock = true;
            item.OnPickItem.Add(OnPickItem);
            item.OnDoneAction.Add(OnDoneAction);
            item.OnMoveToInitPos.Add(OnMoveToInitPos);
        }
        foreach (var piece in clothes)
            piece.OnDoneSort.Add(OnDoneSortClothes);
        carot.OnDone.Add(OnDoneCarot);
    }

    public void OnDoneCarot()
    {
        _hint = hints.ElementAtOrDefault(1);
        skeAnim.Play("MOVE", loop: false);
        sheep.MoveXTo(endPosX, WalkTime).OnComplete(() =>
        {
            skeAnim.Node.Active = false;
            fullSheep.Active = true;
            carot.OnBeEaten();
            StartRoutine(MovePlatform());
        });
    }

    public IEnumerator MovePlatform()
    {
        currentStep = 1;
        configObjects[0].Enable();
        yield return Wait.Seconds(RiseDelay);
        platform.MoveYTo(endPosY, StageTime).OnComplete(() =>
        {
            foreach (var item in items)
                item.IsBlock = false;
        });
    }

    public void OnPickItem(PimItemSheepShearingController item)
    {
        item.IsCanBeUsed = item.GetStep() == currentStep;
        if (!item.IsCanBeUsed)
            emotion.ShowEmotion(EmotionType.Wrong);
    }

    public void OnDoneAction(PimItemSheepShearingController item)
    {
        currentStep++;
        emotion.ShowEmotion(EmotionType.Correct);
        if (currentStep < configObjects.Length)
        {
            configObjects[currentStep - 1].Apply();
            return;
        }
        _hint = hints.ElementAtOrDefault(2);
        SetBlocked(clothes: true, tools: true);
        parentClothes.MoveYTo(endPosYClothesParent, StageTime).OnComplete(() => SetBlocked(clothes: false, tools: true));
    }

    public void OnMoveToInitPos()
    {
        if (currentStep < configObjects.Length)
            return;
        foreach (var item in items)
            item.IsBlock = true;
    }

    public void OnDoneSortClothes()
    {
        if (!clothes.All(piece => piece.IsDone))
            return;
        isEndingGame = true;
        foreach (var piece in clothes)
            piece.Node.Active = false;
        // The dressed puppet stands in under the still sheep, which fades off it, hearts and all, rather than blinking out.
        foreach (var look in fullSheep.AllBelow<IFading>())
            look.FadeTo(0, SwapFade);
        this.WaitToDo(() => fullSheep.Active = false, SwapFade);
        skeAnim.Node.Active = true;
        // Names with no skin of that name are left out.
        skeAnim.SetSkin([.. skinNames.Where(skeAnim.Rig.HasSkin)]);
        skeAnim.Play("IDLE", loop: true);
        platform.MoveYTo(initYPlatform, StageTime).OnComplete(EndGame);
    }

    private void SetBlocked(bool clothes, bool tools)
    {
        foreach (var piece in this.clothes)
            piece.IsBlock = clothes;
        foreach (var item in items)
            item.IsBlock = tools;
    }
}
