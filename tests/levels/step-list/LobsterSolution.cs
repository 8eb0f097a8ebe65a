/*
 * Cooks the lobster from the dive to the finished plate, one method for each stage. Catch,
 * Prepare, Steam, Sauce and Chop each end in Next, which waits for the following step to take
 * control, and the next method casts level.LevelStep to that type, so the order of calls in Play
 * is fixed. Within a stage, most moves wait until the item can be moved and its tween is over,
 * because a press on something still in flight may take the wrong thing or nothing.
 */
using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Lobster;

namespace Quorrel.Levels.StepList;

public sealed class LobsterSolution : Solution<LobsterScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        Catch(hand, level);
        Prepare(hand, level);
        Steam(hand, level);
        Sauce(hand, level);
        Chop(hand, level);
        Dress(hand, level);
    }

    /// <summary>
    /// Both conditions matter: the step must be of the awaited type and the level must have handed
    /// control back. The extra 1.2 seconds come on top of that.
    /// </summary>
    private static void Next<T>(Hand hand, LevelControl level) where T : LevelStepBase
    {
        hand.WaitUntil(() => level.LevelStep is T && level.isControl, 20);
        hand.Wait(1.2f);
    }

    // Dives with an empty mouth until the capybara goes for the lobster; a fish caught on the way is taken up to the
    // boat first, as a player would see it in the capybara's mouth.
    private static void Catch(Hand hand, LevelControl level)
    {
        var capy = The<CapyCatchFish>();
        var water = new Vec2(0, -1.5f);
        hand.WaitUntil(() => level.IsAllowInteract && level.isControl, 5);
        var hinted = false;
        hand.Repeat(() =>
        {
            // With a fish in its mouth the capybara is left alone until the fish is gone or the
            // swim is over.
            if (capy.IsHaveFish)
                hand.WaitUntil(() => !capy.IsHaveFish || !capy.isSwim, 10);
            else
            {
                hand.Tap(water, thenWait: 0.08f);
                // The hint is marked once, on the first tap that leaves the capybara below -2.
                if (!hinted && capy.tf.LocalY < -2)
                {
                    hand.MarkHint();
                    hinted = true;
                }
            }
        }, until: () => !capy.isSwim, 60);
        // The end of the swim leads into the duel, which has to become active before tapping
        // counts; the taps then go on until it is over.
        var duel = The<CombatControl>();
        hand.WaitUntil(() => duel.isActive, 5);
        hand.Repeat(() => hand.Tap(water, thenWait: 0.08f), until: () => !duel.isActive, 30);
        Next<Marrowin.Cooking.Lobster.LevelStep_1>(hand, level);
    }

    private static void Prepare(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Lobster.LevelStep_1)level.LevelStep;
        var board = The<CuttingBoard>();
        var lobster = The<Lobster>();
        hand.Drag(lobster, to: board);
        hand.WaitUntil(() => lobster.IsState(Lobster.State.NeedClean) && !lobster.Node.IsTweening);
        var towel = The<Towel>();
        var tip = towel.Node.FindChild("tip")!;
        var area = Rect.Around(lobster.Node.Position.XY, new Vec2(1.1f, 0.9f));
        hand.Grab(towel);
        // Scrubbing stops as soon as the lobster leaves NeedClean, and the hint is marked with the
        // towel still in the hand.
        hand.Scrub(area, () => lobster.state != Lobster.State.NeedClean, tip);
        hand.MarkHint();
        hand.Release();
        // The towel flies home over the lobster's back: a press there before it has gone takes the towel.
        hand.WaitUntil(() => lobster.IsCanMove && !lobster.Node.IsTweening && !towel.Node.IsTweening);
        hand.Drag(lobster, to: step.tray);

        var knife = The<Marrowin.Cooking.Lobster.Knife>();
        foreach (var bowl in step.bowls)
        {
            // The food is remembered before it leaves the bowl, so it can go back to the same one
            // after the cut.
            var food = (ItemSteam)bowl.item!;
            hand.Drag(food, to: board);
            hand.WaitUntil(() => !food.Node.IsTweening && knife.IsCanMove && !knife.Node.IsTweening);
            // A knife that lands beside the food cuts nothing: take it up again, as a player would.
            var cut = () => food.IsState(ItemSteam.State.Cut);
            hand.Repeat(() =>
            {
                // This wait ends either when the food is cut or when the knife is free, so the
                // next line asks again which it was. Without that, the knife would be dragged onto
                // food already cut.
                hand.WaitUntil(() => cut() || knife.IsCanMove && !knife.Node.IsTweening);
                if (!cut())
                    hand.Drag(knife, to: food);
                hand.Wait(1);
            }, cut, 20);
            hand.Drag(food, to: bowl);
        }
        Next<Marrowin.Cooking.Lobster.LevelStep_2>(hand, level);
    }

    private static void Steam(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Lobster.LevelStep_2)level.LevelStep;
        var pot = step.pot;
        var first = true;
        // The pot's own order is followed, from a copy that stays the same while items go in.
        foreach (var item in pot.orders.ToList())
        {
            hand.WaitUntil(() => item.IsCanMove && !item.Node.IsTweening, 5);
            hand.Drag(item, to: pot, hint: first);
            first = false;
            hand.Wait(0.3f);
        }
        // The lid goes on before the stove is switched on.
        hand.Drag(pot.potLid, to: pot.potLidPoint);
        hand.Tap(step.electricStove);
        Next<Marrowin.Cooking.Lobster.LevelStep_3>(hand, level);
    }

    private static void Sauce(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Lobster.LevelStep_3)level.LevelStep;
        var board = The<CuttingBoard>();
        var knife = The<Marrowin.Cooking.Lobster.Knife>();
        var bowls = All<Marrowin.Cooking.Lobster.Bowl>();
        foreach (var spice in step.items)
        {
            hand.Drag(spice, to: board);
            hand.WaitUntil(() => !spice.Node.IsTweening && !board.IsEmpty);
            // Cucumber is peeled by hand instead of cut: once every peel's collider is enabled,
            // each is pulled 0.9 down from where it lies. Other spices get the knife, and both
            // ways must end in the Cut state.
            if (spice.ItemName == DecoreItem.NameType.Cucumber)
            {
                hand.WaitUntil(() => spice.oliuFails.All(peel => peel.collider is { Enabled: true }) && !spice.Node.IsTweening);
                foreach (var peel in spice.oliuFails.ToList())
                    hand.Drag(peel, to: peel.Node.Position + new Vec3(0, -0.9f, 0));
            }
            else
            {
                hand.WaitUntil(() => knife.IsCanMove && !knife.Node.IsTweening);
                hand.Drag(knife, to: spice);
            }
            hand.WaitUntil(() => spice.IsState(ItemSpice.State.Cut), 5);
            // The knife lies over the cut spice until it has gone back to its place.
            hand.WaitUntil(() => knife.IsCanMove && !knife.Node.IsTweening, 5);
            // Each spice goes to the bowl whose item it is, not to the nearest one.
            hand.Drag(spice, to: bowls.First(bowl => bowl.item == spice));
        }

        var pan = The<PanSpice>();
        var woodBowl = step.woodBowl;
        hand.WaitUntil(() => step.animas[^1].Node.Active && !pan.Node.IsTweening, 5);
        hand.Wait(1.2f);
        hand.Tap(step.stove);
        foreach (var item in pan.orders.ToList())
        {
            hand.Drag(item, to: pan);
            // The wine stands over the pan while it pours.
            hand.WaitUntil(() => item is not Wine wine || wine.IsState(Wine.State.Done) && !wine.Node.IsTweening, 5);
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => pan.IsState(PanSpice.State.Mix), 5);
        var spoon = The<Marrowin.Cooking.Lobster.Spoon>();
        hand.Press(spoon);
        hand.Carry(spoon.pourPoint, pan);
        // The finger holds the spoon away from its pouring point, so the circle is shifted by that
        // gap. With the finger at (1, 2) and the point at (0.5, 1), the gap is (0.5, 1), and
        // circling round the pan's centre plus the gap keeps the point circling the pan itself.
        var finger = Camera.Main.ScreenToPlane(hand.Position) - spoon.pourPoint.Position.XY;
        // The stirring is split in two so that the hint falls partway through, after pan.time
        // passes 1.5; the second circle lasts until the sauce can be poured.
        hand.Circle(pan.Node.Position.XY + finger, 0.4f, () => pan.time > 1.5f);
        hand.MarkHint();
        hand.Circle(pan.Node.Position.XY + finger, 0.4f, () => pan.IsState(PanSpice.State.Pour));
        hand.MoveTo(spoon.savePoint);
        hand.Release();
        hand.Drag(pan, to: woodBowl);
        hand.WaitUntil(() => pan.IsState(PanSpice.State.Fire), 5);

        var lid = step.potLid;
        var lobster = The<Lobster>();
        // The sauce may be done before the steaming is, hence the longer limit here.
        hand.WaitUntil(() => lid.IsState(PotLid.State.Stream), 20);
        var pot = The<Pot>();
        // The lid is lifted 1.5 above the pot to free the lobster, and goes back only after the
        // lobster has come to rest on its plate.
        hand.Drag(lid, to: pot.Node.Position + new Vec3(0, 1.5f, 0));
        hand.WaitUntil(() => lobster.IsCanMove, 5);
        hand.Drag(lobster, to: The<LobsterPlate>());
        hand.WaitUntil(() => !lobster.Node.IsTweening);
        hand.Drag(lid, to: pot.potLidPoint);
        hand.WaitUntil(() => lid.IsDone, 5);
        // Both stoves are tapped, the sauce's and the steamer's, before the next step is awaited.
        hand.Tap(step.stove);
        hand.Tap(step.stoveStream);
        Next<Marrowin.Cooking.Lobster.LevelStep_4>(hand, level);
    }

    private static void Chop(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Lobster.LevelStep_4)level.LevelStep;
        var board = The<CuttingBoard>();
        hand.WaitUntil(() => step.lobster.IsState(Lobster.State.MoveToBoard), 5);
        hand.Drag(step.lobster, to: board);
        var power = The<Power>();
        hand.WaitUntil(() => power.active, 5);
        // Quick taps on the board go on until the power is no longer active; only then are the
        // knife's two pieces handled.
        hand.Repeat(() => hand.Tap(board, thenWait: 0.08f), until: () => !power.active, 20);
        var knife = The<LobsterKnife>();
        foreach (var piece in new[] { knife.piece1, knife.piece2 })
        {
            // A half let go off the plate goes back to the board, and is taken again.
            for (var tries = 0; tries < 4 && !piece.IsState(LobsterPiece.State.InPlate); tries++)
            {
                hand.WaitUntil(() => piece.IsState(LobsterPiece.State.Normal) && !piece.Node.IsTweening, 5);
                hand.Drag(piece, to: step.lobsterPlate);
            }
        }
        Next<Marrowin.Cooking.Lobster.LevelStep_5>(hand, level);
    }

    private static void Dress(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Lobster.LevelStep_5)level.LevelStep;
        var points = step.decorePoints.ToList();
        // The point is looked up at the moment of each drag, since it must have the right name and
        // an enabled collider just then. First throws if none is open.
        DecorePoint Open(DecoreItem.NameType name) => points.First(point => point.Name == name && point.collider.Enabled);
        foreach (var garnish in All<DecoreItem>())
        {
            hand.WaitUntilReady(garnish);
            hand.Drag(garnish, to: Open(garnish.Name));
            hand.Wait(0.3f);
        }
        // The sauce bowl goes down after the garnishes and before the two lobster halves.
        hand.Drag(step.woodBowl, to: Open(DecoreItem.NameType.WoodBowl));
        foreach (var piece in new[] { step.piece_1, step.piece_2 })
        {
            hand.WaitUntil(() => piece.IsCanMove, 5);
            hand.Drag(piece, to: Open(piece.Name));
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win, 8);
    }
}
