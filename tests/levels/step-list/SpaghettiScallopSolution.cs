using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Spageti;
using Marrowin.Cooking.Spageti_Bear;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiScallopSolution : Solution<SpaghettiScallopScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        Dig(hand, level);
        Groom(hand, level);
        SpaghettiSolution.Boil(hand, level, hint: false);
        SpaghettiSolution.Next<LevelStep_Bear_2>(hand, level);
        SpaghettiBearSolution.Mix(hand, level);
        SpaghettiSolution.Next<LevelStep_Scallop_4>(hand, level);
        SpaghettiBearSolution.Pour(hand, level, hint: false);
        SpaghettiSolution.Next<LevelStep_Scallop_3>(hand, level);
        Fry(hand, level);
        SpaghettiSolution.Next<Marrowin.Cooking.Spageti.LevelStep_2>(hand, level);
        Garnish(hand, level);
    }

    private static void Dig(Hand hand, LevelControl level)
    {
        var heaps = All<Sand>().OrderBy(heap => heap.Node.Y).ToList();
        // The heap in front goes right; the two behind draw together towards the middle.
        foreach (var heap in heaps)
        {
            var by = heap.Node.Y == heaps[0].Node.Y ? 1.5f : -Math.Sign(heap.Node.X) * 1.3f;
            hand.Drag(heap, to: heap.Node.Position + new Vec3(by, 0, 0), hint: heap == heaps[0]);
        }
        var bucket = The<Bucket>();
        foreach (var scallop in All<ScallopSand>())
        {
            hand.WaitUntil(() => scallop.IsCanMove);
            hand.Drag(scallop, to: bucket.Node.Position + new Vec3(0, -0.2f, 0));
        }
        SpaghettiSolution.Next<LevelStep_Scallop_2>(hand, level);
    }

    private static void Groom(Hand hand, LevelControl level)
    {
        var step = (LevelStep_Scallop_2)level.LevelStep;
        var brush = All<ItemBack>().First(item => item.Node.Find<ItemDrag2D>() is not null);
        hand.WaitUntil(() => !brush.Node.IsTweening);
        hand.Press(brush);
        foreach (var scallop in step.scallops)
            hand.Carry(brush, scallop);
        hand.MarkHint();
        hand.MoveTo(brush.savePoint);
        hand.Release();
        var tools = All<ItemOpenScallop>();
        for (var wish = 0; wish < 2; wish++)
        {
            foreach (var scallop in step.scallops)
            {
                var want = wish == 0 ? Scallop.State.Step_1 : Scallop.State.Step_2;
                hand.WaitUntil(() => scallop.IsState(want), 5);
                var tool = tools.First(tool => tool.itemType == scallop.itemTypes[0]);
                hand.WaitUntil(() => tool.IsCanMove && !tool.Node.IsTweening);
                hand.Drag(tool, to: scallop);
            }
        }
        SpaghettiSolution.Next<Marrowin.Cooking.Spageti.LevelStep_1>(hand, level);
    }

    private static void Fry(Hand hand, LevelControl level)
    {
        var step = (LevelStep_Scallop_3)level.LevelStep;
        var pan = step.potFry;
        bool Mine(Component thing) => thing.Node.IsWithin(step.Node);
        hand.Tap(pan.stove!);
        hand.Drag(All<Marrowin.Cooking.Spageti.Bowl>().First(Mine), to: pan);
        hand.WaitUntil(() => pan.point.Active, 5);
        var places = All<SeafoodPoint>().Where(Mine).ToList();
        var pieces = pan.seafoods.ToList();
        foreach (var piece in pieces)
        {
            var place = places.First(place => !place.IsDone && place.isState == Seafood.State.Raw && place.Type == piece.Type);
            hand.Drag(piece, to: place);
        }
        hand.MarkHint();

        var spatula = All<SpoonFryFlip>().First(Mine);
        var park = spatula.Node.Position.XY;
        hand.Press(spatula);
        while (!pan.IsState(PotFrySeaFood.State.Cooked) && level.LevelStep == step)
        {
            // A side whose warning shows is done underneath: turn it before it burns.
            if (pieces.FirstOrDefault(piece => piece.IsState(Seafood.State.Ripe) && piece.fryFlip.cautionRipe is { Active: true }) is { } due)
            {
                hand.Carry(spatula, due);
                hand.MoveTo(park);
            }
            // What the spatula holds, picked up on purpose or on the way past, goes to its place on the plate.
            else if (spatula.seafood is { } carried)
            {
                hand.MoveTo(places.First(place => !place.IsDone && place.isState == Seafood.State.InSpoon && place.Type == carried.Type));
                hand.WaitUntil(() => carried.IsState(Seafood.State.InPlate), 1);
                hand.MoveTo(park);
            }
            else if (pieces.FirstOrDefault(piece => piece.IsState(Seafood.State.Riped)) is { } cooked)
            {
                hand.Carry(spatula, cooked);
                hand.WaitUntil(() => spatula.seafood is not null, 1);
            }
            else
                hand.Wait(0.1f);
        }
        hand.Release();
    }

    private static void Garnish(Hand hand, LevelControl level)
    {
        foreach (var tomato in ((Marrowin.Cooking.Spageti.LevelStep_2)level.LevelStep).items)
            hand.Drag(tomato, to: All<ItemDecorsTarget>().First(place => place.col is { Enabled: true }));
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win, 5);
    }
}
