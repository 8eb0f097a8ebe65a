/*
 * Plays the hamburger level through a simulated hand: salads first, then the stove, then the
 * stacking. The camera node's height tells which part is on, near 0 for cooking and near -30 for
 * stacking, and `Play` waits for it before it starts either. Within a part, each action waits on a
 * flag of the level or the item, because a drag made too early is refused. `CarryOff` clears the
 * stove after each fried thing, which the next one depends on.
 */
using Fennick;
using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Cuts the four salads into the bowl, cooks the cheese, the bun, the egg, the patty and the fries one at a time and
/// carries each off, then stacks the burger with sauce over the onion; in the cooking book it feeds it to the capybara.
/// </summary>
public sealed class HamburgerSolution : Solution<HamburgerScene, Level479>
{
    protected override void Play(Hand hand, Level479 level)
    {
        CutSalads(hand, level);
        hand.WaitUntil(() => MathF.Abs(level.tfCam.Y) < 0.01f, seconds: 5);
        Cook(hand, level);
        hand.WaitUntil(() => MathF.Abs(level.tfCam.Y + 30) < 0.01f, seconds: 5);
        Stack(hand, level);
        if (level.CookingConfig.isEnableCookingOnlyFeatures)
        {
            // The eating scene exists as a step only with the cooking features on. Without them
            // the script goes straight to waiting for the end.
            hand.WaitUntil(() => level.activeEatingScene.capyEatingSceneControl.Node.Active, seconds: 5);
            hand.Wait(3);
            hand.Feed();
        }
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 20);
    }

    private static void CutSalads(Hand hand, Level479 level)
    {
        var knife = The<Knife>();
        foreach (var spawn in level.spawnSalads)
        {
            hand.WaitUntil(() => level.CanSpawnSalad, seconds: 5);
            hand.Tap(spawn);
            var salad = spawn.salad;
            // Gives the salad time to hop onto the board, since the stem, peel and knife targets
            // below are read from where it lies.
            hand.Wait(0.9f);
            // The tomato's stem and the potato's skin have to go before the knife may be used. The
            // other salads go straight to the wait for `CanUseKnife`.
            if (salad is Tomato tomato)
                hand.Drag(tomato.tomatoStem, to: tomato.tomatoStem.Node.XY + (1.4f, 0.9f));
            if (salad is Potato potato)
                Peel(hand, potato);
            hand.WaitUntil(() => level.CanUseKnife, seconds: 3);
            hand.Drag(knife, to: salad.Node.XY + (0, 0.6f), hint: salad.type == SaladType.Tomato);
            // Both conditions are needed: the salad is cut, and the knife's turn is over, so the
            // pieces can be moved.
            hand.WaitUntil(() => salad.IsCut && !level.CanUseKnife, seconds: 6);
            hand.Wait(0.6f);
            // Pieces that belong to this salad but are not in its `pieces` list are the waste
            // ends, and go to the compost. The list is copied first because the drags change what
            // the query would find.
            foreach (var end in All<SaladPiece>().Where(piece => piece.salad == salad && !salad.pieces.Contains(piece) && !piece.IsGoOut).ToList())
                hand.Drag(end, to: Named("compost").XY);
            foreach (var piece in salad.pieces)
                hand.Drag(piece, to: piece.target.XY);
        }
    }

    private static void Peel(Hand hand, Potato potato)
    {
        var peeler = The<Peeler>();
        hand.Press(peeler);
        var skin = potato.cleanCountersMixCream[0];
        // Half the area's size is taken off, so the 1.2 by 0.8 rectangle is centred on the potato.
        var corner = potato.Node.XY - (0.6f, 0.4f);
        var area = new Rect(corner.X, corner.Y, 1.2f, 0.8f);
        hand.Carry(peeler.posPeel, area.Center);
        // Scrubs on to 80% of the potato's own threshold, to end clearly past it: a threshold of
        // 0.5 would mean rubbing until the ratio is under 0.4.
        hand.Scrub(area, () => skin.Ratio < potato.thresholdMixCream * 0.8f, tip: peeler.posPeel, spacing: 0.25f);
        hand.Release();
    }

    private static void Cook(Hand hand, Level479 level)
    {
        var pan = level.pan;
        hand.Drag(pan, to: pan.targetHolders[0].Node.XY);
        hand.WaitUntil(() => MathF.Abs(level.tfItemCooking.X) < 0.01f, seconds: 3);
        // The stove has to be on for cooking to advance, and it stays on for the rest of this
        // method.
        hand.Tap(level.stove.stoveButton);
        hand.Drag(The<OilBottle>(), to: pan.Node.XY, hint: true);
        // The pan takes no food until the oil is full.
        hand.WaitUntil(() => level.oilInPan.IsFullOil, seconds: 5);
        hand.Wait(0.5f);

        foreach (var simple in new HotItem[] { The<Cheese>(), The<TopBunBurger>() })
        {
            hand.Drag(simple, to: pan.Node.XY);
            hand.WaitUntil(() => simple.IsCookDone, seconds: 8);
            CarryOff(hand, level, simple);
        }

        var egg = The<Egg>();
        hand.Drag(egg, to: pan.Node.XY);
        // What cooks and is carried off is `eggInPan`, not the egg that was dragged.
        var fried = egg.eggInPan;
        hand.WaitUntil(() => fried.IsCookDone, seconds: 10);
        CarryOff(hand, level, fried);

        var meat = The<Meat>();
        var press = The<Press>();
        hand.Drag(press, to: press.tfTarget.XY);
        // The meat can't be moved until it is pressed. Waiting for the press to be destroyed as
        // well keeps it out of the way of the drag.
        hand.WaitUntil(() => meat.IsPressed && press.Node.IsDestroyed, seconds: 5);
        hand.Drag(meat, to: pan.Node.XY);
        hand.WaitUntil(() => meat.CanFlip, seconds: 8);
        hand.MarkHint();
        hand.Tap(meat);
        hand.WaitUntil(() => meat.CanAddSeasoning, seconds: 4);
        var spoon = The<Spoon>();
        hand.Press(spoon);
        // The spoon stays held through both carries: its scoop point goes to the salt, waits there
        // until it is filled, and then goes over the pan.
        hand.Carry(spoon.tfPosScoop, spoon.tfTarget.XY);
        hand.WaitUntil(() => spoon.IsScooped, seconds: 1);
        hand.Carry(spoon.tfPosScoop, pan.Node.XY);
        hand.Release();
        // Waits for the salt to count and for the spoon to finish before the pepper is taken up.
        hand.WaitUntil(() => meat.BlockAddSalt && !spoon.blockInteract, seconds: 5);
        hand.Drag(The<Pepper>(), to: pan.Node.XY);
        hand.WaitUntil(() => meat.BlockAddPepper, seconds: 5);
        hand.WaitUntil(() => meat.IsCookDone, seconds: 10);
        CarryOff(hand, level, meat);

        var sticks = All<PotatoPiece>();
        foreach (var stick in sticks)
            hand.Drag(stick, to: stick.targetHolders[0].Node.XY);
        hand.WaitUntil(() => sticks.All(stick => stick.IsCookDone), seconds: 8);
        var skimmer = The<Skimmer>();
        hand.Press(skimmer);
        // Scoop point i is brought to stick i, so the skimmer gathers them one after another in a
        // single hold.
        for (var i = 0; i < sticks.Count; i++)
            hand.Carry(skimmer.posScoops[i], sticks[i].Node.XY, exact: true);
        var dish = The<PotatoDish>();
        foreach (var slot in dish.tfPosItems)
        {
            // A stick counts as carried while its parent is one of the scoop points. The search
            // runs anew for each slot, so a stick that has left the skimmer is passed over, and a
            // slot with none left is skipped.
            if (sticks.FirstOrDefault(stick => stick.Node.Parent is { } on && skimmer.posScoops.Contains(on)) is { } carried)
                hand.Carry(carried, slot.Node.XY, exact: true);
        }
        hand.Release();
    }

    /// <summary>Waits for the dish, lifts the cooked thing with the spatula and lays it on the dish.</summary>
    private static void CarryOff(Hand hand, Level479 level, ItemCooking item)
    {
        var spatula = The<Spatula>();
        hand.WaitUntil(() => Vec2.Distance(level.dish.Node.XY, level.PosPlateIn.XY) < 0.01f, seconds: 4);
        hand.Press(spatula);
        hand.Carry(spatula.posScoop, item.Node.XY, exact: true);
        // The item hangs under the scoop point once it is lifted. Moving on before that would
        // leave it in the pan.
        hand.WaitUntil(() => item.Node.Parent == spatula.posScoop, seconds: 1);
        hand.Carry(spatula.posScoop, level.dish.Node.XY, exact: true);
        hand.Release();
        // The stove takes one thing at a time, so the next drag has to wait until this one is off
        // it.
        hand.WaitUntil(() => level.ItemOnStove is null, seconds: 4);
    }

    private static void Stack(Hand hand, Level479 level)
    {
        var sauce = The<Sriracha>();
        var first = true;
        foreach (var part in level.items)
        {
            var slot = part.targetHolders[0];
            // A slot may not be active yet when its part's turn comes, so each is awaited before
            // the drag.
            hand.WaitUntil(() => slot.Node.IsActiveInScene, seconds: 3);
            hand.Drag(part, to: slot.Node.XY, hint: first);
            first = false;
            hand.WaitUntil(() => part.CurrentHolder is not null, seconds: 2);
            // Checked after each part, so the sauce goes on as soon as the level allows it, and
            // `IsUsed` keeps it to one time. It is held 0.9 above the top item, then given 2 s
            // before the next part is laid.
            if (level.CanSriracha && !sauce.IsUsed)
            {
                hand.Drag(sauce, to: level.ItemOnTop!.Node.XY + (0, 0.9f));
                hand.WaitUntil(() => sauce.IsUsed, seconds: 2);
                hand.Wait(2);
            }
        }
    }
}
