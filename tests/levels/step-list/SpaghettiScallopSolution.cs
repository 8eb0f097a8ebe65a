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

    /// <summary>Fries the seafood; a piece that burns all the same fails the step, which is fried again from the start.</summary>
    private static void Fry(Hand hand, LevelControl level)
    {
        while (!FryOnce(hand, level, (LevelStep_Scallop_3)level.LevelStep))
        {
            if (hand.IsDown)
                hand.Release();
            hand.WaitUntil(() => !level.IsRetrying, 10);
            SpaghettiSolution.Next<LevelStep_Scallop_3>(hand, level);
        }
    }

    // The spatula turns every piece it brushes, and the pieces lie closer than its blade is wide: it comes to each piece
    // from outside the pan, over the piece's far side, and goes round the pan's rim between them.
    private static bool FryOnce(Hand hand, LevelControl level, LevelStep_Scallop_3 step)
    {
        var pan = step.potFry;
        bool Mine(Component thing) => thing.Node.IsWithin(step.Node);
        bool Lost() => level.IsRetrying || level.LevelStep is LevelStep_Scallop_3 again && again != step;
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

        var middle = pan.Node.Position.XY;
        var homes = pieces.ToDictionary(piece => piece, piece => piece.Node.Position.XY);
        Vec2 Side(Seafood piece) => new(Math.Sign(homes[piece].X - middle.X), Math.Sign(homes[piece].Y - middle.Y));
        Vec2 Outside(Seafood piece) => homes[piece] + Side(piece) * 0.95f;
        var spatula = All<SpoonFryFlip>().First(Mine);
        var at = spatula.Node.Position.XY;
        void Go(Vec2 to)
        {
            hand.Carry(spatula, to);
            at = to;
        }
        // Round the rim by the corners outside the pan, the way that passes fewest of them.
        void Round(Vec2 to)
        {
            var corners = pieces.Select(Outside).ToList();
            var from = corners.MinBy(corner => Vec2.Distance(corner, at));
            if (Vec2.Distance(from, at) > 0.05f)
                Go(from);
            var ring = corners.OrderBy(corner => Math.Atan2(corner.Y - middle.Y, corner.X - middle.X)).ToList();
            var (a, b) = (ring.IndexOf(from), ring.IndexOf(to));
            var forward = (b - a + ring.Count) % ring.Count;
            var stepBy = forward <= ring.Count / 2 ? 1 : -1;
            for (var k = a; k != b;)
            {
                k = (k + stepBy + ring.Count) % ring.Count;
                Go(ring[k]);
            }
        }
        void Visit(Seafood piece)
        {
            Round(Outside(piece));
            Go(homes[piece] + Side(piece) * 0.2f);
            Go(Outside(piece));
        }

        hand.Press(spatula);
        Go(pieces.Select(Outside).MinBy(corner => Vec2.Distance(corner, at)));
        while (!pan.IsState(PotFrySeaFood.State.Cooked) && !Lost())
        {
            // A side whose warning shows is done underneath: turn it before it burns.
            if (pieces.FirstOrDefault(piece => piece.IsState(Seafood.State.Ripe) && piece.fryFlip.cautionRipe is { Active: true }) is { } due)
                Visit(due);
            // What the spatula holds goes to its place on the plate, and the spatula comes back to the rim.
            else if (spatula.seafood is { } carried)
            {
                var back = at;
                Go(places.First(place => !place.IsDone && place.isState == Seafood.State.InSpoon && place.Type == carried.Type).Node.Position.XY);
                // Brought short of its place, it stays on the spatula: the next turn of the loop brings it again.
                for (var waited = 0f; waited < 1 && carried.IsState(Seafood.State.InSpoon) && !Lost(); waited += 0.1f)
                    hand.Wait(0.1f);
                Go(back);
            }
            else if (pieces.FirstOrDefault(piece => piece.IsState(Seafood.State.Riped)) is { } cooked)
                Visit(cooked);
            else
                hand.Wait(0.1f);
        }
        hand.Release();
        return pan.IsState(PotFrySeaFood.State.Cooked);
    }

    private static void Garnish(Hand hand, LevelControl level)
    {
        foreach (var tomato in ((Marrowin.Cooking.Spageti.LevelStep_2)level.LevelStep).items)
            hand.Drag(tomato, to: All<ItemDecorsTarget>().First(place => place.col is { Enabled: true }));
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win, 5);
    }
}
