/*
 * Runs the level as a chain of callbacks around currentStep, which is 0 during the decorations and
 * counts up from 1 while washing. SetUp subscribes to decorations, tools and clothes; the last
 * correct decoration leads to StartWashHair, and each finished tool advances the step in
 * OnDoneAction. The last step starts DOAnimPhase2, which pans the view and then frees the clothes.
 * Once all clothes are correct, Close fades in the end pictures and calls EndGame.
 */
namespace Alvenor;

/// <summary>
/// The hair salon, in three phases: take the decorations out of the girl's hair into the box; wash, rinse, dry and colour
/// her hair with the tools in their order; then the view moves to the rail and she is dressed.
/// </summary>
public class Level512 : LevelBase
{
    private const float PanDelay = 1, FadeDelay = 1, FadeTime = 1, WinDelay = 2;

    public required PimDecorHairMvr[] decorations;
    public required PimItemWashHairMvr[] itemsWashHair;

    /// <summary>Set k − 1 is applied as washing step k begins; N sets give N − 1 steps.</summary>
    public required HairMvrConfig[] configObjects;
    public required PimGirlClothesMvr[] girlClothes;
    public required PimBoxHolderItemMeshMvr boxHolder;
    public required EmotionManagerr emotionManager;
    public required Node hairDryer;
    public required Node camTf;
    public required float endXPos;
    public float duration = 1.2f;
    public Ease ease = Ease.InOutSine;
    public required SpriteRenderer[] spriteEndGame;
    public required Sprite[] hints;

    public int currentStep;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        // A hints array that is too short yields null here and in the later phases, not an
        // exception.
        _hint = hints.ElementAtOrDefault(0);
        foreach (var decoration in decorations)
            decoration.OnPlaceItem.Add(OnPlaceDecorItem);
        foreach (var item in itemsWashHair)
        {
            item.OnPickItem.Add(OnPickItem);
            item.OnDoneAction.Add(OnDoneAction);
            item.OnMoveToInitPos.Add(OnMoveToInitPos);
        }
        foreach (var clothes in girlClothes)
            clothes.OnDoneSort.Add(OnDoneSortClothes);
        currentStep = 0;
    }

    public void OnPlaceDecorItem()
    {
        if (!decorations.All(decoration => decoration.IsCorrect))
            return;
        emotionManager.ShowEmotion(EmotionType.Correct);
        boxHolder.DisableBoxHolder();
        StartWashHair();
    }

    public void StartWashHair()
    {
        _hint = hints.ElementAtOrDefault(1);
        currentStep = 1;
        configObjects[0].Apply();
    }

    public void OnPickItem(PimItemWashHairMvr item)
    {
        // Decided afresh at each pick, because currentStep moves on between picks. While it is
        // still 0, a tool of step 1 is refused and shows the wrong emotion.
        item.IsCanBeUsed = item.GetStep() == currentStep;
        if (!item.IsCanBeUsed)
            emotionManager.ShowEmotion(EmotionType.Wrong);
    }

    public void OnDoneAction(PimItemWashHairMvr item)
    {
        currentStep++;
        emotionManager.ShowEmotion(EmotionType.Correct);
        // With five sets, finishing step 3 makes currentStep 4 and applies set 3; finishing step 4
        // makes it 5, which fails this test and leads on to the dressing.
        if (currentStep < configObjects.Length)
        {
            configObjects[currentStep - 1].Apply();
            return;
        }
        hairDryer.Active = false;
        Log.Info("Start phase 2");
        StartRoutine(DOAnimPhase2());
    }

    public void OnMoveToInitPos(PimItemWashHairMvr item)
    {
        // Tools that return between steps stay usable; only a return after the last step blocks
        // them all.
        if (currentStep < configObjects.Length)
            return;
        foreach (var tool in itemsWashHair)
            tool.BlockControl(true);
    }

    public IEnumerator DOAnimPhase2()
    {
        _hint = hints.ElementAtOrDefault(2);
        // Blocked through the wait and the pan, so that no garment is dragged while the view moves
        // under it; the pan's completion frees them.
        foreach (var clothes in girlClothes)
            clothes.BlockControl(true);
        yield return Wait.Seconds(PanDelay);
        camTf.MoveXTo(endXPos, duration).Ease(ease).OnComplete(() =>
        {
            foreach (var clothes in girlClothes)
                clothes.BlockControl(false);
        });
    }

    public void OnDoneSortClothes()
    {
        if (girlClothes.All(clothes => clothes.IsCorrect))
            StartRoutine(Close());
    }

    public override void EndGame()
    {
        foreach (var tool in itemsWashHair)
            tool.BlockControl(true);
        foreach (var clothes in girlClothes)
            clothes.BlockControl(true);
        base.EndGame();
    }

    private IEnumerator Close()
    {
        isEndingGame = true;
        yield return Wait.Seconds(FadeDelay);
        foreach (var picture in spriteEndGame)
            picture.FadeTo(1, FadeTime);
        // Covers the 1 second fade and 2 seconds more, so EndGame comes 4 seconds after Close
        // starts.
        yield return Wait.Seconds(FadeTime + WinDelay);
        EndGame();
    }
}
