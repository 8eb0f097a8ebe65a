/*
 * Plays the bear level from its first drag to the win through the hand: flowers and mushrooms,
 * boiling, the creamy pot, pouring and toppings. Play runs the stages in order, with a call to
 * SpaghettiSolution.Next for the coming step type between them, because most stages cast
 * level.LevelStep to that type as soon as they start. Mix and Pour are internal since the scallop
 * level's solution plays them too.
 */
using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Spageti;
using Marrowin.Cooking.Spageti_Bear;
using BearScoop = Marrowin.Cooking.Spageti_Bear.Scoop;
using BearSpoon = Marrowin.Cooking.Spageti_Bear.Spoon;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiBearSolution : Solution<SpaghettiBearScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        Gather(hand, level);
        SpaghettiSolution.Boil(hand, level);
        SpaghettiSolution.Next<LevelStep_Bear_2>(hand, level);
        Mix(hand, level);
        SpaghettiSolution.Next<LevelStep_Scallop_4>(hand, level);
        Pour(hand, level);
        SpaghettiSolution.Next<Marrowin.Cooking.Spageti.LevelStep_2>(hand, level);
        Top(hand, level);
    }

    private static void Gather(Hand hand, LevelControl level)
    {
        var bear = The<Bear>();
        var packs = All<FlowerPack>();
        // The pack dropped on becomes the bouquet, so the rest of the method holds on to packs[1].
        hand.Drag(packs[0], to: packs[1]);
        var bouquet = packs[1];
        // The bear takes flowers only once it has stopped screaming and stands still.
        hand.WaitUntil(() => bear.col is { Enabled: true } && !bouquet.Node.IsTweening, 10);
        hand.Drag(bouquet, to: bear.Node.Position + new Vec3(0, 0.2f, 0), hint: true);
        // The mushrooms stay locked until the bear has left, so none is touched before its node
        // goes inactive.
        hand.WaitUntil(() => !bear.Node.Active, 15);
        var points = All<MushroomPoint>();
        foreach (var mushroom in All<Mushroom>())
        {
            hand.WaitUntil(() => mushroom.IsCanMove && !mushroom.Node.IsTweening);
            hand.Drag(mushroom, to: points.First(point => point.Type == mushroom.Type));
        }
        SpaghettiSolution.Next<Marrowin.Cooking.Spageti.LevelStep_1>(hand, level);
    }

    internal static void Mix(Hand hand, LevelControl level)
    {
        var step = (LevelStep_Bear_2)level.LevelStep;
        var pot = step.potMix;
        hand.Tap(step.stove);
        hand.MarkHint();
        var raws = All<ItemNeedCook>();
        ItemNeedCook Raw(PotFry.ItemCookType type) => raws.First(raw => raw.itemCookType == type);
        // Butter and pepper go in back to back, but the others wait for isButter.
        hand.Drag(Raw(PotFry.ItemCookType.Butter), to: pot);
        hand.Drag(The<Pepper>(), to: pot);
        hand.WaitUntil(() => pot.isButter, 5);
        // Each ingredient is paired with the pot flag that shows it is in; the next one is dragged
        // only after that flag turns true.
        foreach (var (type, done) in new (PotFry.ItemCookType, Func<bool>)[]
        {
            (PotFry.ItemCookType.Onion, () => pot.isOnion), (PotFry.ItemCookType.Mushroom, () => pot.isMushroom),
            (PotFry.ItemCookType.Bacon, () => pot.isBacon),
        })
        {
            hand.Drag(Raw(type), to: pot);
            hand.WaitUntil(done);
        }
        hand.WaitUntil(() => pot.IsState(PotMix.State.Cooking_1), 5);
        var spoon = The<BearSpoon>();
        // Each round runs from a Cooking state to its end: Cooking_1 is stirred to Cooked_1, the
        // jar brings Cooking_2, the noodles bring Cooking_3, and the last stirring ends in Done.
        Stir(hand, pot, spoon, PotMix.State.Cooked_1);
        hand.Drag(The<SauceJar>(), to: pot);
        hand.WaitUntil(() => pot.IsState(PotMix.State.Cooking_2), 5);
        Stir(hand, pot, spoon, PotMix.State.Cooked_2);

        var scoop = The<BearScoop>();
        // The pot's own noodleDone is a Noodle as well, so it is ruled out before a portion is
        // picked.
        var portion = All<Marrowin.Cooking.Spageti_Bear.Noodle>().First(noodle => noodle != pot.noodleDone);
        hand.WaitUntil(() => scoop.IsCanMove && !scoop.Node.IsTweening);
        // One press lasts through both carries: the scoop's point goes to the portion, and the
        // loaded scoop then goes to the pot before the release.
        hand.Press(scoop);
        hand.Carry(scoop.scoopPoint, portion);
        hand.WaitUntil(() => scoop.IsNoodle);
        hand.Carry(scoop, pot);
        hand.Release();
        hand.WaitUntil(() => pot.IsState(PotMix.State.Cooking_3), 5);
        Stir(hand, pot, spoon, PotMix.State.Done);
        hand.Tap(step.stove);
    }

    private static void Stir(Hand hand, PotMix pot, BearSpoon spoon, PotMix.State until)
    {
        hand.WaitUntil(() => spoon.IsCanMove && !spoon.Node.IsTweening);
        hand.Press(spoon);
        var tip = spoon.Node.FindChild("point")!;
        hand.Wait(0.3f);
        hand.Carry(tip, pot);
        // The pointer holds the spoon away from its tip, so the circle is shifted by that gap.
        // With the pointer 0.5 right of and 1.2 above the tip, it circles a centre 0.5 right of
        // and 1.2 above the pot, and the tip itself goes round the pot at radius 0.45.
        var finger = Camera.Main.ScreenToPlane(hand.Position) - tip.Position.XY;
        hand.Circle(pot.Node.Position.XY + finger, 0.45f, () => pot.IsState(until));
        hand.MoveTo(spoon.savePoint);
        hand.Release();
        hand.Wait(0.5f);
    }

    internal static void Pour(Hand hand, LevelControl level, bool hint = true)
    {
        var pot = ((LevelStep_Scallop_4)level.LevelStep).potMix;
        hand.WaitUntil(() => pot.IsCanMove && !pot.Node.IsTweening, 5);
        hand.Drag(pot, to: The<MainDish>());
        if (hint)
            hand.MarkHint();
    }

    private static void Top(Hand hand, LevelControl level)
    {
        var dish = The<MainDish>();
        foreach (var topping in ((Marrowin.Cooking.Spageti.LevelStep_2)level.LevelStep).items)
            hand.Drag(topping, to: dish);
        // The level must reach Begin_Win by itself after the last topping.
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win, 5);
    }
}
