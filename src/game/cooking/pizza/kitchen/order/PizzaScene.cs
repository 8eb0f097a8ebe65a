/*
 * Slides the kitchen by one camera width, in with StartScene and out with EndScene, and reports
 * each step to OrderScene. Both call StartChangeScene first, feed UpdateMask during the tween and
 * finish with ChangeSceneDone, which decides what the counter does next. While changingScene is
 * set the kitchen takes no touches.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen, which slides in over the counter when an order is taken and out again with the boxed pizza.</summary>
public sealed class PizzaScene : GameScene
{
    public List<EPizzaState> validStats = [];
    public Ease moveCurve = Ease.InOutCubic;
    public float moveTime = 1;
    /// <summary>
    /// Set by IngredientBox once the topping booster was offered, and cleared on each slide in, so
    /// the offer can come once per visit.
    /// </summary>
    public bool showBoosterTopping;
    public required OrderScene sceneOrder;

    private bool changingScene;

    private static GameplayPizza Gameplay => GameplayPizza._Instance!;

    public override bool ValidTouch(Vec2 pos) =>
        validStats.Contains(Gameplay.PizzaState) && base.ValidTouch(pos) && !Gameplay.tutorialMask.IsActive() && !changingScene;

    private static float ScreenWidth => ResolutionManager.Instance!.CamWidth;

    public override void StartScene()
    {
        SceneActive = true;
        showBoosterTopping = false;
        Node.KillTweens();
        // With a width of 8 and a cameraStart of 3 the slide runs from 5 to -3, and the share
        // passed to UpdateMask falls from 0 / 8 + 1 = 1 to -8 / 8 + 1 = 0.
        var start = ScreenWidth - cameraStart;
        Node.LocalX = start;
        sceneOrder.StartChangeScene();
        BeginSlide();
        Node.LocalMoveXTo(-cameraStart, moveTime).Ease(moveCurve)
            .OnUpdate(() => sceneOrder.UpdateMask((Node.LocalX - start) / ScreenWidth + 1))
            .OnComplete(() =>
            {
                SoundController.PlaySfx(ESoundEffect.SoundDoorClose);
                sceneOrder.ChangeSceneDone(false);
                changingScene = false;
                OnKitchenIn();
            });
    }

    private void BeginSlide()
    {
        // Ends a touch in progress and stops the leftover motion, which would otherwise work
        // against the slide.
        TouchController.Instance?.EndTouch();
        Node.KillTweens();
        velocity = 0;
        changingScene = true;
        SoundController.PlaySfx(ESoundEffect.SoundDoorSlide);
    }

    /// <summary>
    /// Runs after each slide in: shows the first dough lesson if it is still due, sets up the
    /// fast-bake button, with focus at session counts 0, 3, 6 and so on, and logs the start of the
    /// order.
    /// </summary>
    private void OnKitchenIn()
    {
        var tutorial = TutorialController.Instance!;
        if (!tutorial.IsCompleteTutFirstDough)
        {
            Gameplay.pizzaDoughTable.SetFocusTut(ETutFocusAction.None);
            UIGameplay.Instance?.ShowBaner(IQivBridge.Current.GetTranslation(Gameplay.dataTutorial.txtFirstDough), true, false, EBanerPosition.Middle, 0, null);
        }
        var controller = PizzaController.Instance!;
        var fastBake = Gameplay.pizzaBase.backerRail.btnAdsFastBaker;
        fastBake?.SetActive(tutorial.ActiveBooster());
        fastBake?.SetFocus(controller.sessionPizzaCount % 3 == 0);
        IQivBridge.Current.LogPizzaOrderStart(new()
        {
            orderId = controller.sessionPizzaCount,
            convensationId = UIGameplay.Instance?.boxChat.IdShow ?? 0,
            basePrice = controller.GetOrderPrice(),
            autoToping = controller.IsBoosterActive(EPizzaBooster.AutoToping),
            fastBaker = controller.IsBoosterActive(EPizzaBooster.FastBake),
            extraTips = controller.IsBoosterActive(EPizzaBooster.ExtraTips),
        });
    }

    public override void EndScene()
    {
        Log.Info($"End Scene {Node.Name} {SceneActive}");
        // A kitchen that is not in view has nothing to slide, so the counter is told at once and
        // its cycle still goes on.
        if (!SceneActive)
        {
            sceneOrder.ChangeSceneDone(true);
            return;
        }
        SceneActive = false;
        BeginSlide();
        // Taken from where the kitchen stands now, not from -cameraStart, so it leaves without a
        // jump. The share in view rises from 0 to 1.
        var start = Node.LocalX;
        sceneOrder.StartChangeScene();
        Node.LocalMoveXTo(start + ScreenWidth, moveTime).Ease(moveCurve)
            .OnUpdate(() => sceneOrder.UpdateMask((Node.LocalX - start) / ScreenWidth))
            .OnComplete(() =>
            {
                SoundController.PlaySfx(ESoundEffect.SoundDoorClose);
                sceneOrder.ChangeSceneDone(true);
                changingScene = false;
            });
    }
}
