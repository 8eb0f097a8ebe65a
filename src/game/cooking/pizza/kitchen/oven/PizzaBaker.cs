/*
 * Feeds bars onto the oven rail and starts a bake when the pizza is handed over. Once the game
 * manager is ready, one routine fills the rail and then keeps spawning bars while the node is
 * active. PizzaBase calls PutPizza when it is dropped on the oven, and PutPizza calls back into
 * PizzaBase.StartBaking. The gap in time between bars and the pizza's ride both come from
 * GetRailMoveSpeed, so the fast-bake booster changes both.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The conveyor oven: a rail of bars that never stops, and a pizza that rides it from mouth to mouth in the bake time,
/// or in the fast-bake booster's time while that runs.
/// </summary>
public sealed class PizzaBaker : PizzaTouchObject
{
    public required Node railBarParent;
    public required SpriteRenderer topRail;
    public required BackerRailBar railBar;
    public float endCapOffset = 0.5f;
    public float railBarSpacing = 0.5f;
    public float railAppearSpeed = 0.5f;
    public required SortingOrderController sortingOrderController;
    public Vec2 pizzaStart;
    public Vec2 pizzaEnd;
    public Sound? tickSfx;
    public Sound? tacSfx;

    /// <summary>The fast-bake offer in front of the oven.</summary>
    public ButtonAdsBooster? btnAdsFastBaker;

    private float railWidth;
    private float startPos;
    private float endPos;
    private float pizzaBakeTime = 15;
    private Routine? ticktackCorountine;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Keeps the ride level, since PizzaBase.OnFrame moves the pizza along X alone.
        pizzaEnd = pizzaEnd with { Y = pizzaStart.Y };
        railWidth = topRail.Bounds.Size.X;
        // Positions are measured from the rail's centre: a width of 10 with caps of 0.5 gives -4.5
        // to 4.5.
        startPos = endCapOffset - railWidth / 2;
        endPos = railWidth / 2 - endCapOffset;
        StartRoutine(IERail());
    }

    private IEnumerator IERail()
    {
        yield return Wait.Until(() => GameplayManager.Instance is { } manager && manager.Initialized());
        pizzaBakeTime = PizzaController.Instance!.BakerBaseTime;
        for (var x = startPos; x < endPos; x += railBarSpacing)
            SpawnBar(x, false);
        // The rail is already full, so the first new bar waits one spacing of travel, less the
        // time it takes to appear; the clamp stops a negative wait.
        yield return Wait.Seconds(MathF.Max(0, railBarSpacing / GetRailMoveSpeed() - GetBarAppearSpeed()));
        while (Node.IsActiveInScene)
        {
            SpawnBar(startPos, true);
            yield return Wait.Seconds(railBarSpacing / GetRailMoveSpeed());
        }
    }

    private float BakeTime
    {
        get
        {
            var controller = PizzaController.Instance;
            return controller is not null && controller.IsBoosterActive(EPizzaBooster.FastBake)
                ? controller.GetBoosterConfig(EPizzaBooster.FastBake).effectValue
                : pizzaBakeTime;
        }
    }

    /// <summary>World units a second, so that a ride from mouth to mouth takes the bake time.</summary>
    public float GetRailMoveSpeed() => (pizzaEnd.X - pizzaStart.X) / MathF.Max(0.1f, BakeTime);

    /// <summary>
    /// Seconds, despite the name, as IERail subtracts it from a wait; it shrinks with the bake
    /// time, so 0.5 becomes 0.1 when 15 seconds drop to 3.
    /// </summary>
    public float GetBarAppearSpeed() => railAppearSpeed * BakeTime / pizzaBakeTime;

    public float EndPos => endPos;

    public void SpawnBar(float pos, bool appear)
    {
        var bar = ObjectPooler.Spawn(railBar, railBarParent);
        bar.Node.LocalPosition = new(pos, 0, 0);
        bar.Play(appear, this);
    }

    public void PutPizza()
    {
        Gameplay.ChangeState(EPizzaState.Backing);
        Gameplay.pizzaBase.StartBaking();
    }

    public override void OnTouchDown(Vec2 pos) { }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos)
    {
        if (ValidTouch(pos))
            PutPizza();
    }

    public void PlayBakerSound()
    {
        // Ends any earlier loop first, so two never tick over each other.
        StopBakerSound();
        ticktackCorountine = StartRoutine(IETickTock());
    }

    public void StopBakerSound()
    {
        ticktackCorountine?.Stop();
        ticktackCorountine = null;
    }

    private IEnumerator IETickTock()
    {
        while (Node.IsActiveInScene)
        {
            yield return Wait.Seconds(0.5f);
            SoundController.Instance?.PlaySfx(tickSfx);
            yield return Wait.Seconds(0.5f);
            SoundController.Instance?.PlaySfx(tacSfx);
        }
    }
}
