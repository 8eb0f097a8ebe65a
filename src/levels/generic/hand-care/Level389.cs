namespace Orvick.Plovar.HandClean;

/// <summary>
/// Care for a neglected hand, one tool to a step: clip the nails, soak the hand, pour in disinfectant, pull the
/// hangnails, mix two creams and rub them in, soak again, and paint the nails. A tool used out of its turn near the
/// hand earns a frown.
/// </summary>
public sealed class Level389 : PellinLevelBase<Level389>
{
    /// <summary>How far a held tool is lifted above the rest.</summary>
    public const int MAX_LAYER = 20;

    private const float HandReach = 2.5f, DishReach = 1;

    public required Hand hand;
    public List<NailClipper> nailClippers = [];
    public List<Cream> creams = [];
    public required Basin basin;
    public required Disinfectant disinfectant;
    public required Dish dish;
    public required MixCream mixCream;
    public required NailPolish nailPolish;
    public required EmojiControl emoji;
    public List<ChannelCounter> cleanCountersMixCream = [];
    public List<ChannelCounter> cleanCountersNails = [];
    public float thresholdMixCream = 0.9f;
    public float thresholdNail = 0.9f;
    public required Node xuocGO;
    public required Sound nailClipperSfx, waterPlopSfx, ahhSfx, tweezerSfx;
    public LevelStep currentStep;
    public float currentProgress;

    public bool CanUseMixCream => dish.IsFull;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        currentStep = LevelStep.NailClipper;
        nailClippers.ForEach(clipper => clipper.OnInit());
        creams.ForEach(cream => cream.OnInit());
        hand.OnInit();
        basin.OnInit();
        disinfectant.OnInit();
        dish.OnInit(creams.Count);
        mixCream.OnInit();
        nailPolish.OnInit();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (currentStep == LevelStep.MixCream)
        {
            currentProgress = PaintCounter.RatioOf(cleanCountersMixCream);
            if (currentProgress > thresholdMixCream && !IsMouseDown)
            {
                ShowEmoji(true, 0);
                ChangeStep(mixCream.nextStep);
            }
        }
        else if (currentStep == LevelStep.Nail)
        {
            currentProgress = PaintCounter.RatioOf(cleanCountersNails);
            if (currentProgress < thresholdNail && !IsMouseDown)
                ChangeStep(nailPolish.nextStep);
        }
    }

    public bool IsStep(LevelStep step) => currentStep == step;

    public void ChangeStep(LevelStep step)
    {
        if (currentStep == LevelStep.Done)
            return;
        currentStep = step;
        if (step == LevelStep.Done)
            OnWin();
    }

    public void ShowEmoji(bool isHappy, float delay)
    {
        if (isHappy)
            emoji.ShowPositive(delay);
        else
            emoji.ShowNegative(delay);
    }

    public void OnWhiteHand() => hand.OnWhiteHand();

    public void OnCreamFill(int id) => dish.OnCreamFill(id);

    public void OnBasinMoveToInit() => basin.MoveToInit();

    public void EnableHangnails() => hand.EnableHangnails(xuocGO);

    public bool IsInHandZone(Vec3 pos) => Vec2.Distance(pos.XY, hand.posCheck.XY) < HandReach;

    public bool IsInDishZone(Vec3 pos) => Vec2.Distance(pos.XY, dish.Node.XY) < DishReach;

    /// <summary>Lifts each picture above the rest, or gives each its own order back.</summary>
    public static void SetLayer(IReadOnlyList<SpriteRenderer> sprs, IReadOnlyList<int> orders, bool initOrder)
    {
        for (var i = 0; i < sprs.Count; i++)
        {
            if (sprs[i].IsAlive())
                sprs[i].SortingOrder = initOrder ? orders[i] : sprs[i].SortingOrder + MAX_LAYER;
        }
    }

    /// <summary>The hand is done: the level ends a moment later, owned by the level so that nothing acts once it has closed.</summary>
    public void OnWin() => this.WaitToDoUnscaled(WinGame, 1);
}
