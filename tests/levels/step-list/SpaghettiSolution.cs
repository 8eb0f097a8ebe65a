/*
 * Plays the spaghetti level from start to win with a scripted hand, one method for each stage in
 * the order that Play calls them. Each stage casts the current LevelStep to the type it expects,
 * so a stage run too early fails on that cast. Next is the gate between stages: it holds until the
 * wanted step is current and the level has given control back. Most waits are on the state of an
 * ingredient or tool, since a drag can end while the thing dragged is still moving.
 */
using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Spageti;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiSolution : Solution<SpaghettiScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        Dress(hand, level);
        Boil(hand, level);
        // Boil ends at the second stove tap and leaves this wait to its caller, whereas Dress,
        // Cut, Fry and Serve each wait for the following step themselves.
        Next<LevelStep_2>(hand, level);
        Cut(hand, level);
        Fry(hand, level);
        Serve(hand, level);
        Top(hand, level);
    }

    internal static void Next<T>(Hand hand, LevelControl level) where T : LevelStepBase
    {
        hand.WaitUntil(() => level.LevelStep is T && level.isControl, 10);
        hand.Wait(1.2f);
    }

    private static void Dress(Hand hand, LevelControl level)
    {
        var targets = All<ItemDecorTarget>();
        foreach (var decor in ((LevelStep_0)level.LevelStep).itemDecors.ToList())
        {
            // Let go well into the place's reach over the face, down for the hat, so that the hat, held large, is let go
            // below the HUD's band.
            var place = targets.First(target => target.itemDecor == decor).Node;
            // Twice the box's offset carries the aim past the box's centre by as much again: an
            // offset of (0, -0.3) lets go 0.6 below the place.
            hand.Drag(decor, to: place.XY + place.Get<BoxShape>().Offset * 2);
        }
        Next<LevelStep_1>(hand, level);
    }

    internal static void Boil(Hand hand, LevelControl level, bool hint = true)
    {
        // The cast needs the boiling step to be current already, so a caller must have waited for
        // it.
        var step = (LevelStep_1)level.LevelStep;
        var pot = The<PotStream>();
        hand.Tap(step.stove);
        if (hint)
            hand.MarkHint();
        // Only a bowl under this step's node will do, as The or a bare First could meet a bowl
        // belonging to another step.
        hand.Drag(All<Bowl>().First(bowl => bowl.Node.IsWithin(step.Node)), to: pot);
        hand.Drag(The<Salt>(), to: pot);
        // The pot turns noodles away, at the cost of a heart level, until it is salted.
        hand.WaitUntil(() => pot.isSalt);
        hand.Drag(step.Noodle, to: pot);
        hand.WaitUntil(() => step.Noodle.IsState(Noodle.State.Cooked), 20);
        var scoop = The<Scoop>();
        hand.Press(scoop);
        // It is the scoop's noodlePoint that is brought to the noodles, not the finger that holds
        // the scoop.
        hand.Carry(scoop.noodlePoint, step.Noodle);
        hand.WaitUntil(() => scoop.IsState(Scoop.State.Noodle));
        hand.Carry(scoop, The<Dish>());
        hand.Release();
        hand.Wait(0.5f);
        // The step waits for the stove as well as the dish, so the stove gets its second tap once
        // the noodles are served.
        hand.Tap(step.stove);
    }

    private static void Cut(Hand hand, LevelControl level)
    {
        var board = The<Board>();
        var knife = The<Marrowin.Cooking.Spageti.Knife>();
        var bowls = All<BowlOfFruit>();
        // Each bowl names the one item it accepts; an item without a bowl makes First throw.
        BowlOfFruit BowlOf(ItemMovingBase item) => bowls.First(bowl => bowl.fruit == item);
        foreach (var tomato in All<Tomato>())
        {
            // Onion is a kind of Tomato, so this loop cuts it too, but without marking a hint.
            hand.Drag(tomato, to: board, hint: tomato is not Onion);
            hand.WaitUntil(() => !tomato.Node.IsTweening && board.isHaveItem);
            // The knife glides back after each cut, and a drag begun before it can move again
            // would not pick it up.
            hand.WaitUntil(() => knife.IsCanMove && !knife.Node.IsTweening);
            hand.Drag(knife, to: tomato);
            hand.WaitUntil(() => tomato.IsState(Tomato.State.Sliced));
            // The knife only slices; repeated taps then take the slices to pieces.
            hand.Repeat(() => hand.Tap(tomato, thenWait: 0.15f), until: () => tomato.IsState(Tomato.State.Pieced));
            hand.Drag(tomato, to: BowlOf(tomato));
        }
        var bacon = The<Bacon>();
        hand.Drag(bacon, to: board);
        hand.WaitUntil(() => !bacon.Node.IsTweening && knife.IsCanMove && !knife.Node.IsTweening);
        hand.Drag(knife, to: bacon);
        hand.WaitUntil(() => bacon.IsState(Bacon.State.Pieced));
        hand.Drag(bacon, to: BowlOf(bacon));

        var basil = The<Leaf>();
        hand.Drag(basil, to: board);
        hand.WaitUntil(() => basil.IsState(Leaf.State.InBoard) && !basil.Node.IsTweening);
        // Leaves are pulled down and away from the board's middle: one 0.2 to its left ends 1.1 to
        // the left, and one exactly on the middle goes right.
        foreach (var leaf in basil.leaves.ToList())
            hand.Drag(leaf, to: leaf.Node.Position + new Vec3(leaf.Node.X < board.Node.X ? -0.9f : 0.9f, -0.9f, 0));
        hand.WaitUntil(() => basil.IsState(Leaf.State.Cut));
        hand.Drag(basil, to: BowlOf(basil));

        var olives = The<Oliu>();
        hand.Drag(olives, to: board);
        hand.WaitUntil(() => olives.IsState(Oliu.State.InBoard) && !olives.raw.IsTweening);
        foreach (var olive in olives.oliuFails.ToList())
            hand.Drag(olive, to: olive.Node.Position + new Vec3(0, 0.8f, 0));
        hand.WaitUntil(() => olives.IsState(Oliu.State.Pieced));
        hand.Drag(olives, to: BowlOf(olives));
        Next<Marrowin.Cooking.Spageti.LevelStep_3>(hand, level);
    }

    private static void Fry(Hand hand, LevelControl level)
    {
        var step = (Marrowin.Cooking.Spageti.LevelStep_3)level.LevelStep;
        var pan = step.potFry;
        var spoon = The<Marrowin.Cooking.Spageti.Spoon>();
        hand.Tap(step.stove);
        // The pan removes an ingredient from orders as it takes it, so the first four are copied
        // before any is dragged.
        foreach (var item in pan.orders.Take(4).ToList())
            hand.Drag(item, to: pan, hint: item is Pepper);
        hand.WaitUntil(() => pan.IsState(PotFry.State.Cooking_1), 5);
        Stir(hand, pan, spoon, PotFry.State.Cooked_1);
        // With four gone, the fifth ingredient is now at the front; once it is taken, the sixth
        // stands there in turn.
        hand.Drag(pan.orders[0], to: pan);
        Stir(hand, pan, spoon, PotFry.State.Cooked_2);
        hand.Drag(pan.orders[0], to: pan);
        hand.WaitUntil(() => pan.IsState(PotFry.State.Cooking_3), 5);
        Stir(hand, pan, spoon, PotFry.State.Done);
        hand.Tap(step.stove);
        Next<Marrowin.Cooking.Spageti.LevelStep_4>(hand, level);
    }

    private static void Stir(Hand hand, PotFry pan, Marrowin.Cooking.Spageti.Spoon spoon, PotFry.State until)
    {
        hand.WaitUntil(() => spoon.IsCanMove && !spoon.Node.IsTweening);
        hand.Press(spoon);
        hand.Carry(spoon.spoonPoint, pan);
        // The finger holds the spoon away from its tip, so the circle's centre is shifted by that
        // gap. With the finger at (1, 2) and the tip at (0.5, 1), the hand circles (0.5, 1) from
        // the pan and the tip circles the pan itself.
        var finger = Camera.Main.ScreenToPlane(hand.Position) - spoon.spoonPoint.Position.XY;
        hand.Circle(pan.Node.Position.XY + finger, 0.4f, () => pan.IsState(until));
        hand.MoveTo(spoon.savePoint);
        hand.Release();
        hand.Wait(0.5f);
    }

    private static void Serve(Hand hand, LevelControl level)
    {
        var spoon = The<Marrowin.Cooking.Spageti.Spoon>();
        var meat = The<MeatDecor>();
        // The pattern also fails on a null collider, so the wait covers a sauce that has none yet
        // as well as one switched off.
        hand.WaitUntil(() => meat.collider is { Enabled: true } && spoon.IsCanMove && !spoon.Node.IsTweening);
        hand.Press(spoon);
        // Aim at where the sauce lies: once taken it rides on the tip, and a carry to it would chase it off the screen.
        hand.Carry(spoon.spoonPoint, meat.Node.Position);
        hand.WaitUntil(() => spoon.IsHaveMeat);
        hand.MarkHint();
        hand.Carry(spoon, The<MainDish>());
        hand.Release();
        Next<Marrowin.Cooking.Spageti.LevelStep_5>(hand, level);
    }

    private static void Top(Hand hand, LevelControl level)
    {
        var dish = The<MainDish>();
        var toppings = ((Marrowin.Cooking.Spageti.LevelStep_5)level.LevelStep).items;
        foreach (var topping in toppings)
            hand.Drag(topping, to: dish);
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win, 5);
    }
}
