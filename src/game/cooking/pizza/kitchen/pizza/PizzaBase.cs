/*
 * Carries one pizza from rolled dough to delivery, with Gameplay.PizzaState deciding what a touch
 * does. While Rolled, touches paint the selected PizzaLayer or place a PizzaToping, and both
 * report back through RecordIngredient. Dropping the pizza on the oven leads through
 * PizzaBaker.PutPizza to StartBaking, after which OnFrame moves it until OnBakedComplete sets
 * Backed; it can then be baked again, cut or boxed. ResetVisual clears what the previous pizza
 * left behind, and FadeIn calls it when dough is rolled, so new per-pizza state belongs there too.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The pizza in the making: the crust that fades in when the dough is rolled, the painted layers and topping pieces,
/// the ride through the oven, the cuts, and the pizza carried to the cutting board and into the box. Its
/// <see cref="CurrentStatus"/> is what the customer's order is scored against.
/// </summary>
public sealed class PizzaBase : PizzaDragingObject
{
    public required SpriteFade visualBase;
    /// <summary>
    /// Crust pictures indexed by bake count, with the raw crust at 0; a count past the end keeps
    /// the last picture and adds burn.
    /// </summary>
    public required Sprite[] bakeState;
    public required SpriteRenderer burnLayer;
    /// <summary>
    /// Burn layer alphas by burn level; level 0 means no burn and its entry is not read.
    /// </summary>
    public required float[] burnLayerState;
    public required SpriteRenderer crustShadow;
    public required List<PizzaLayer> topingLayer;
    public required PizzaToping toppingPrefab;
    public required ToppingSupport toppingSupport;
    public required CutLine cutLinePrefab;
    public required SortingOrderFollower sortingOrderFollower;
    public required IngredientBox tomatoSauce;
    public required PizzaBoard pizzaBoard;
    public required PizzaBaker backerRail;
    public required PizzaCutBoard cutBoard;
    public required PizzaBox pizzaBox;
    public required PizzaCutter pizzaCutter;
    public required PizzaBoxUnFold pizzaBoxUnFold;
    public required TutorialHand tutHandSpareSauce;
    public required TutorialHand tutHandBakePizza;
    public required TutorialHand tutHandCutPizza;

    public readonly List<PizzaToping> lstTopping = [];
    public readonly List<CutLine> lstCutLines = [];

    private bool bakingMove;
    private bool bakingFaded;
    /// <summary>
    /// Both X marks are in the scene node's local space, the same space StartBaking parents the
    /// pizza into, so OnFrame can compare them with LocalX.
    /// </summary>
    private float startBakeFadeX;
    private float endBakeX;
    private Routine? autoTopping;

    public PizzaStatus CurrentStatus { get; private set; } = new();

    public int BakeCount => CurrentStatus.bakeTime;

    private static TutorialController Tutorial => TutorialController.Instance!;

    private SpriteRenderer Crust => visualBase.mainRenderer;

    protected override IEnumerator IEInit()
    {
        yield return StartRoutine(base.IEInit());
        Gameplay.OnPizzaStateChange.Add(OnUpdateState);
    }

    public override void ResetToStart()
    {
        base.ResetToStart();
        ResetVisual();
    }

    /// <summary>A blank raw pizza on the board, with nothing riding, painted, laid or cut.</summary>
    public void ResetVisual()
    {
        CurrentStatus = new();
        // A reset may come while the pizza rides through the oven: the blank one must not ride on and be taken out baked.
        bakingMove = bakingFaded = false;
        backerRail.StopBakerSound();
        if (autoTopping is not null)
            autoTopping.Stop();
        autoTopping = null;
        sortingOrderFollower.Enabled = true;
        sortingOrderFollower.offset = 2;
        sortingOrderFollower.Follow(pizzaBoard.sortingOrderController);
        if (sortingOrderController is not null)
            sortingOrderController.Enabled = false;
        tutHandSpareSauce.Hide();
        tutHandBakePizza.Hide();
        tutHandCutPizza.Hide();
        visualBase.ResetToStart();
        // A burn fade still running would raise the alpha again after it is cleared below.
        burnLayer.KillTweens();
        Crust.Sprite = bakeState[0];
        Crust.Alpha = 0;
        burnLayer.Color = Color.White.WithAlpha(0);
        crustShadow.Color = Color.Black.WithAlpha(0);
        toppingSupport.Show(false);
        foreach (var layer in topingLayer)
            layer.ResetVisual();
        foreach (var topping in lstTopping)
            topping.Despawn();
        foreach (var line in lstCutLines)
            line.Despawn();
        // Emptied only after the loops, because a list can't change while it is being enumerated,
        // and before SetSortingOrder, which would otherwise restack pieces already handed back.
        lstTopping.Clear();
        lstCutLines.Clear();
        SetSortingOrder(0);
    }

    /// <summary>One unit of an ingredient on the pizza: counted, paid for, and felt.</summary>
    public void RecordIngredient(EPizzaIngredient ingredient)
    {
        // No coins are checked here: PlaceTopping and PizzaLayer.ApplyMask do that before they
        // lead here.
        CurrentStatus.AddIngredient(ingredient);
        PizzaController.Instance!.SpendCoin(Gameplay.dataIngredient.GetIngredientApplyPrice(ingredient));
        IQivBridge.Current.PlayHaptic();
    }

    private void OnUpdateState()
    {
        switch (Gameplay.PizzaState)
        {
            case EPizzaState.Backed:
                startPos = Node.LocalPosition.XY;
                // Leaving the oven, the pizza stops taking its draw order from the rail and goes
                // back to its own controller, if it has one.
                sortingOrderFollower.Enabled = false;
                if (sortingOrderController is not null)
                {
                    sortingOrderController.Enabled = true;
                    sortingOrderController.FetchSortingOrder();
                }
                break;
            case EPizzaState.Rolled:
                FadeIn();
                break;
        }
    }

    /// <summary>The crust fades in where the dough was rolled.</summary>
    public void FadeIn()
    {
        Gameplay.emojiController.ShowEmoji(GetInteractionCenter(), true, 0.5f);
        ResetVisual();
        Gameplay.AssignTouchObject(this);
        Crust.Alpha = 0;
        // Set after ResetVisual, which makes the shadow fully clear.
        crustShadow.Color = Color.Black.WithAlpha(0.25f);
        Crust.FadeTo(1, 0.5f).OnComplete(() =>
        {
            if (Tutorial.IsCompleteTutFirstSauce)
                return;
            Gameplay.scenePizza.FocusTo(this, () =>
            {
                tomatoSauce.SetFocusTut(ETutFocusAction.None);
                UIGameplay.Instance?.ShowBaner(IQivBridge.Current.GetTranslation(Gameplay.dataTutorial.txtSauce), true, false, EBanerPosition.Bottom, 0, null);
            });
        });
    }

    public override void OnTouchDown(Vec2 pos)
    {
        switch (Gameplay.PizzaState)
        {
            case EPizzaState.Rolled:
                // A paint layer wins when its ingredient is selected; with no such layer, the
                // selected box is treated as pieces and one is placed per touch.
                if (topingLayer.Find(layer => layer.IsSelectingIngredient()) is { } layer)
                {
                    layer.OnTouchDown(pos);
                    if (layer.ingredientType == EPizzaIngredient.TomatoSauce && !Tutorial.IsCompleteTutFirstSpare)
                    {
                        UIGameplay.Instance?.HideBaner();
                        Tutorial.SetCompleteTutFirstSpare();
                        tutHandSpareSauce.Hide();
                    }
                }
                else if (Gameplay.interactinIngredient is { } box)
                    PlaceTopping(box.ingredientType, pos);
                break;
            case EPizzaState.Backed:
                base.OnTouchDown(pos);
                if (!Tutorial.IsCompleteTutPreCut)
                {
                    UIGameplay.Instance?.HideBaner();
                    Tutorial.SetCompleteTutPreCut();
                    tutHandCutPizza.Hide();
                }
                break;
            case EPizzaState.Cutting or EPizzaState.Delevering:
                base.OnTouchDown(pos);
                break;
        }
    }

    public override void OnDrag(Vec2 pos)
    {
        if (!Interacting() && ValidInteraction())
            return;
        switch (Gameplay.PizzaState)
        {
            case EPizzaState.Backed or EPizzaState.Cutting:
                base.OnDrag(pos);
                CheckCam();
                break;
            case EPizzaState.Delevering:
                base.OnDrag(pos);
                break;
            case EPizzaState.Rolled:
                topingLayer.Find(layer => layer.IsSelectingIngredient())?.OnDrag(pos);
                break;
        }
    }

    public override void OnEndTouch(Vec2 pos)
    {
        if (!Interacting() || Gameplay.PizzaState is not (EPizzaState.Backed or EPizzaState.Cutting))
            return;
        base.OnEndTouch(pos);
        // Targets are tried in order: oven, cutting board, then box, so where two overlap the
        // earlier wins. Cutting is accepted as well as Backed, which lets a pizza go back into the
        // oven after it reaches the board. A drop on none of them gets only the base handling.
        if (backerRail.ValidPosition(pos))
        {
            Node.KillTweens();
            backerRail.PutPizza();
        }
        else if (cutBoard.ValidPosition(pos))
        {
            Node.KillTweens();
            Gameplay.ChangeState(EPizzaState.Cutting);
            startPos = Node.Parent!.ToLocal(cutBoard.Node.Position).XY;
            Node.LocalMoveTo(startPos.WithZ(0), 0.5f);
            if (!Tutorial.IsCompleteTutCut)
                Gameplay.scenePizza.FocusTo(this, () => pizzaCutter.SetFocusTut(ETutFocusAction.None));
        }
        else if (pizzaBox.ValidPosition(pos) && pizzaBox.IsActive)
        {
            Node.KillTweens();
            Gameplay.ChangeState(EPizzaState.Delevering);
            Node.SetParent(pizzaBox.Node);
            // The parent is now the box, so the target is an offset from the box's own position.
            startPos = pizzaBox.GetInteractionCenter() - pizzaBox.Node.Position.XY;
            Node.LocalMoveTo(startPos.WithZ(0), 0.5f).OnComplete(() =>
            {
                // The box takes over the draw order only on landing; until then the pizza keeps
                // its own. Delevery below does not wait for this move.
                if (sortingOrderController is not null)
                    sortingOrderController.Enabled = false;
                sortingOrderFollower.Enabled = true;
                sortingOrderFollower.offset = 1;
                sortingOrderFollower.Follow(pizzaBox.sortingOrderController);
            });
            pizzaBox.Delevery();
        }
    }

    /// <summary>Places one topping piece at a world point, if the coins pay for it.</summary>
    public void PlaceTopping(EPizzaIngredient ingredient, Vec2 worldPos)
    {
        // Having exactly the price is enough. This check must stay ahead of InitToping, which
        // counts and charges the piece without asking.
        if (PizzaController.Instance!.localCoin < Gameplay.dataIngredient.GetIngredientApplyPrice(ingredient))
            return;
        var piece = ObjectPooler.Spawn(toppingPrefab, worldPos.WithZ(0), Node);
        piece.InitToping(ingredient);
        lstTopping.Add(piece);
        piece.Visual.SortingOrder = ToppingOrder(lstTopping.Count - 1);
        SoundController.PlaySfx(ESoundEffect.SoundDrop);
    }

    /// <summary>Scrolls the kitchen while the pizza is carried near the screen's edge.</summary>
    public void CheckCam()
    {
        var (x, c, w) = (Node.X, Camera.Main.Node.X, ResolutionManager.Instance!.CamWidth);
        // Zero or less inside the middle 60% of the view. With a width of 10 and the pizza 4 to
        // the right of the camera, off is 1 and DoMove gets -10 times the frame time; the further
        // out the pizza, the larger the step.
        var off = MathF.Abs(x - c) - 0.3f * w;
        if (off > 0)
            Gameplay.scenePizza.DoMove(off * (x >= c ? 1 : -1) * -10 * GameTime.Delta, null);
    }

    private int ToppingOrder(int index) => topingLayer.Count + 2 + index;

    /// <summary>Restacks the pizza's pictures: crust, layers, guide, toppings, cuts, and the burn on top.</summary>
    public void SetSortingOrder(int sortingOrder)
    {
        // With two layers and a base of 0 the crust is 0, the layers 1 and 3, the guide 5, and the
        // first topping 6; the rest count up in list order.
        Crust.SortingOrder = sortingOrder;
        for (var i = 0; i < topingLayer.Count; i++)
            topingLayer[i].Visual.SortingOrder = sortingOrder + 1 + 2 * i;
        toppingSupport.spriteRenderer.SortingOrder = sortingOrder + 1 + 2 * topingLayer.Count;
        var next = toppingSupport.spriteRenderer.SortingOrder + 1;
        foreach (var topping in lstTopping)
            topping.Visual.SortingOrder = next++;
        foreach (var line in lstCutLines)
            line.Visual.SortingOrder = next++;
        burnLayer.SortingOrder = next;
    }

    /// <summary>One cut through the centre at <paramref name="angle"/>.</summary>
    public CutLine ApplyCut(float angle)
    {
        IQivBridge.Current.PlayHaptic();
        var line = ObjectPooler.Spawn(cutLinePrefab, Node.Position, Node);
        line.SetLine(angle);
        // Listed before the restack, so that SetSortingOrder numbers the new line and lifts the
        // burn above it.
        lstCutLines.Add(line);
        SetSortingOrder(0);
        CurrentStatus.cutLine++;
        SoundController.PlaySfx(ESoundEffect.SoundCut);
        return line;
    }

    // Baking.

    /// <summary>Into the oven: to its mouth, then riding through it.</summary>
    public void StartBaking()
    {
        // Raised before the move, since SwapBaked picks the baked pictures by this count and the
        // callback below compares against it.
        CurrentStatus.bakeTime++;
        Node.SetParent(Gameplay.scenePizza.Node);
        var scene = Gameplay.scenePizza.Node;
        var oven = backerRail.Node.Position.XY;
        var start = scene.ToLocal((oven + backerRail.pizzaStart).WithZ(0));
        var end = scene.ToLocal((oven + backerRail.pizzaEnd).WithZ(0));
        endBakeX = end.X;
        var bake = CurrentStatus.bakeTime;
        // BySpeed makes the 3 a speed, not a duration, so a longer way takes longer.
        Node.LocalMoveTo(start, 3).BySpeed().OnComplete(() =>
        {
            // Acts as a ticket for this ride: a reset while the pizza approaches replaces the
            // status, so the count falls from 1 to 0 and the late callback does nothing.
            if (CurrentStatus.bakeTime != bake)
                return;
            backerRail.PlayBakerSound();
            if (sortingOrderController is not null)
                sortingOrderController.Enabled = false;
            sortingOrderFollower.Enabled = true;
            sortingOrderFollower.offset = -450;
            sortingOrderFollower.Follow(backerRail.sortingOrderController);
            pizzaBoard.DoHide();
            (bakingMove, bakingFaded) = (true, false);
            // A quarter of the way in: from -3 to 3 the fade begins at -1.5.
            startBakeFadeX = start.X + (end.X - start.X) * 0.25f;
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!bakingMove)
            return;
        // The speed is read each frame, so a booster that starts or ends mid-ride changes the pace
        // at once.
        Node.LocalX += backerRail.GetRailMoveSpeed() * GameTime.Delta;
        // Tested before the end mark, so one long frame that passes both marks still swaps the
        // pictures before the bake completes.
        if (!bakingFaded && Node.LocalX >= startBakeFadeX)
            SwapBaked();
        if (Node.LocalX >= endBakeX)
            OnBakedComplete();
    }

    public void SwapBaked()
    {
        bakingFaded = true;
        // The fade lasts a quarter of the ride at the present speed: 3.75 seconds of a 15-second
        // bake.
        SwapToBaked(CurrentStatus.bakeTime, (backerRail.pizzaEnd.X - backerRail.pizzaStart.X) / backerRail.GetRailMoveSpeed() * 0.25f);
    }

    /// <summary>Every picture of the pizza to bake state <paramref name="bakeCount"/>, burnt past the last crust.</summary>
    public void SwapToBaked(int bakeCount, float timeFade)
    {
        var burn = 0;
        var crust = bakeState[^1];
        // With three crusts, bakes 1 and 2 show crusts 1 and 2 with no burn; bake 3 keeps crust 2
        // at burn level 1, bake 4 goes to level 2, and the level stops at the last entry of
        // burnLayerState.
        if (bakeCount < bakeState.Length)
            crust = bakeState[bakeCount];
        else
            burn = Math.Min(bakeCount - bakeState.Length + 1, burnLayerState.Length - 1);
        visualBase.FadeTo(crust, timeFade, null);
        if (burn > 0)
            burnLayer.FadeTo(burnLayerState[burn], timeFade);
        foreach (var layer in topingLayer)
            layer.SwapToBaked(bakeCount, timeFade);
        foreach (var topping in lstTopping)
            topping.SwapToBaked(bakeCount, timeFade);
    }

    public void OnBakedComplete()
    {
        // Stops the ride; otherwise OnFrame would call this again next frame.
        bakingMove = false;
        backerRail.StopBakerSound();
        Gameplay.ChangeState(EPizzaState.Backed);
        Gameplay.emojiController.ShowEmoji(GetInteractionCenter(), true, 0.5f);
        if (Tutorial.IsCompleteTutPreCut)
            return;
        tutHandCutPizza.Show();
        Gameplay.scenePizza.FocusTo(this, null);
        UIGameplay.Instance?.ShowBaner(IQivBridge.Current.GetTranslation(Gameplay.dataTutorial.txtPreCut), true, false, EBanerPosition.Top, 0, null);
    }

    // The auto-topping booster.

    /// <summary>Lays <paramref name="ingredient"/> out by itself, unless the pizza has some already or a pass is running.</summary>
    public void AutoToping(EPizzaIngredient ingredient)
    {
        // autoTopping doubles as the running flag; IEAutoIngredient and ResetVisual clear it.
        if (CurrentStatus.GetIngredientCount(ingredient) > 0 || autoTopping is not null)
            return;
        autoTopping = StartRoutine(IEAutoIngredient(ingredient));
    }

    /// <summary>One pass over the guide's places; a use is spent only when the pass laid something.</summary>
    private IEnumerator IEAutoIngredient(EPizzaIngredient ingredient)
    {
        var side = CurrentStatus.GetHalfHalfSide();
        var halfHalf = PizzaController.Instance!.IsHalfHalfOrder();
        // For a half-and-half order only places on the current side pass; otherwise all do.
        bool Fits(Vec2 p) => !halfHalf || PizzaHelper.ValidToppingPos(p, side);
        var guide = toppingSupport.Node.Position.XY;
        var laidBefore = CurrentStatus.GetIngredientCount(ingredient);
        if (ingredient is EPizzaIngredient.TomatoSauce or EPizzaIngredient.Mozzarella)
        {
            // Paint needs the layer whose ingredient is selected; without one the pass lays
            // nothing and no use is spent.
            if (topingLayer.Find(layer => layer.IsSelectingIngredient()) is { } layer)
            {
                foreach (var p in toppingSupport.lstLayerPos.Where(Fits))
                {
                    layer.lastPos = guide + p;
                    layer.ApplyMask(guide + p);
                    yield return Wait.Seconds(0.05f);
                }
            }
        }
        else
        {
            foreach (var p in toppingSupport.lstTopingPos.Where(Fits))
            {
                // A piece the coins can't cover is skipped and the pass goes on to the next place.
                PlaceTopping(ingredient, guide + p);
                yield return Wait.Seconds(0.05f);
            }
        }
        autoTopping = null;
        if (CurrentStatus.GetIngredientCount(ingredient) > laidBefore)
            PizzaController.Instance.UseAutoToping();
    }
}
