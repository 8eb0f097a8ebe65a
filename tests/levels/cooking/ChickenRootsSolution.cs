using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsSolution : Solution<ChickenRootsScene, LevelBaseCookWendrel>
{
    protected override void Play(Hand hand, LevelBaseCookWendrel level)
    {
        Harvest(hand);
        Wash(hand);
        Boil(hand);
        CookChicken(hand);
        MakeSauce(hand);
        Serve(hand);
    }

    /// <summary>Each root pulled and thrown into the basket, or the weed onto the compost.</summary>
    internal static void Harvest(Hand hand)
    {
        var sorting = All<CookModuleCategorizeIngredient>().Single();
        var (basket, bin) = (sorting._objContainerItemsPicked, sorting._objContainerItemsDiscarded!);
        foreach (var (pulled, root) in All<HarvestableRootItem>().OrderBy(root => root.Node.X).Index())
        {
            hand.WaitUntil(() => root.CurrentState == HarvestableRootItem.State.InDirt && root.Node.LocalScale.X > 0.95f);
            hand.Press(root._forwardMouseEvent);
            hand.MoveBy((0, 3), speed: 900);
            if (pulled == 0)
            {
                hand.Wait(1);
                hand.MarkHint();
            }
            hand.WaitUntil(() => root.CurrentState == HarvestableRootItem.State.Detached);
            hand.Release();
            hand.Wait(0.6f);

            var ingredient = root._cookItemIngredient;
            var wanted = sorting.IsWanted(ingredient);
            hand.WaitUntil(() => !ingredient.BlockDragModifiers.Value);
            hand.Drag(root, to: (wanted ? basket : bin).Position + (0, 0.3f, 0));
            if (pulled == 0)
                hand.MarkHint();
            if (!wanted)
                hand.MarkHint();
        }
    }

    /// <summary>The plug in and the faucet on; each thing rubbed clean under the stream; the faucet off and the plug out.</summary>
    internal static void Wash(Hand hand)
    {
        var act = All<LevelCookActWashRootsAndChicken>().Single();
        var (sink, view) = (act._sink, act._closeupView);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.PlugIn);
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.FaucetOn);
        hand.Tap(sink._flowButton);
        hand.WaitUntil(() => view.IsWashing);
        hand.Press(view._rubArea);
        hand.MoveBy((1.1f, 0));
        hand.MarkHint();
        hand.Repeat(() =>
        {
            hand.MoveBy((1.1f, 0));
            hand.MoveBy((-1.1f, 0));
        }, until: () => view._things.All(thing => thing.IsClean));
        hand.Release();
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.FaucetOff);
        hand.Tap(sink._flowButton);
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.PlugOut);
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position + (1.1f, -1.9f, 0));
        hand.WaitUntil(() => act.Stage == LevelCookActWashRootsAndChicken.StageEnum.Done);
    }

    /// <summary>Each drumstick into the pan, turned once it is golden below, and out onto the plate once both sides are.</summary>
    internal static void CookChicken(Hand hand)
    {
        var act = All<LevelCookActCookChicken>().Single();
        var fry = act._moduleFry;
        hand.WaitUntil(() => act.IsPlaying);
        hand.Wait(0.5f);
        foreach (var (i, piece) in fry._pieces.Index())
        {
            hand.Drag(piece, to: fry._pan.GetItemSpecificSnap(piece)!.matchingTransform!);
            if (i == 0)
                hand.MarkHint();
        }
        foreach (var piece in fry._pieces)
        {
            hand.WaitUntil(() => piece.IsUndersideGolden);
            hand.Tap(piece);
            hand.WaitUntil(() => !piece.IsTurning);
        }
        foreach (var piece in fry._pieces)
        {
            hand.WaitUntil(() => piece.IsDone);
            hand.Drag(piece, to: fry._plate.GetItemSpecificSnap(piece)!.matchingTransform!);
        }
    }

    /// <summary>The cream poured, the butter and the herbs dropped in, then stirred round until smooth.</summary>
    internal static void MakeSauce(Hand hand)
    {
        var act = All<LevelCookActMakeSauce>().Single();
        var sauce = act._moduleSauce;
        hand.WaitUntil(() => act.IsPlaying);
        hand.Wait(0.5f);
        foreach (var (i, addition) in sauce._additions.Index())
        {
            hand.Drag(addition.item, to: sauce._pan.Position + (0, 0.5f, 0));
            hand.WaitUntil(() => addition.pourer is not { IsPouring: true });
            if (i == 0)
                hand.MarkHint();
        }
        hand.Press(sauce._spoon);
        hand.Circle(sauce._pan, radius: 0.45f, until: () => sauce.IsEnded);
        hand.Release();
    }

    /// <summary>The roots and the chicken to their places, the sauce over them, and the bell rung.</summary>
    internal static void Serve(Hand hand)
    {
        var act = All<LevelCookActServeDish>().Single();
        var lay = act._moduleLay;
        hand.WaitUntil(() => act.IsPlaying);
        hand.Wait(0.5f);
        foreach (var (i, item) in lay._items.Index())
        {
            hand.Drag(item, to: lay.PlaceOf(item));
            if (i == 0)
                hand.MarkHint();
        }
        var sauce = lay._sauce!;
        hand.Drag(sauce._item, to: lay._plate.Node.Position.XY + sauce._pourOffset);
        hand.WaitUntil(() => lay.IsEnded);
        // The book shows the dish as it is served: the roots and the chicken on the plate under the sauce.
        hand.Wait(0.6f);
        hand.MarkThumbnail();
        hand.Tap(act._bell);
    }

    /// <summary>Each root into the pot and the hob lit; once they have boiled, the heat put out.</summary>
    internal static void Boil(Hand hand)
    {
        var module = All<CookModuleBoilInPot>().Single();
        hand.WaitUntil(() => module.Step == CookModuleBoilInPot.StepEnum.PutIn);
        foreach (var (i, root) in module._pieces.Index())
        {
            hand.Drag(root, to: module._pot.Node.Position + (0, 0.5f, 0));
            hand.WaitUntil(() => module._pot.IsContainsItem(root));
            hand.Wait(0.3f);
            if (i == 0)
                hand.MarkHint();
        }
        hand.WaitUntil(() => module.Step == CookModuleBoilInPot.StepEnum.HeatOn);
        hand.Tap(module._knob);
        hand.WaitUntil(() => module.Step == CookModuleBoilInPot.StepEnum.HeatOff);
        hand.Tap(module._knob);
        hand.WaitUntil(() => module.Step == CookModuleBoilInPot.StepEnum.Ended);
    }
}
