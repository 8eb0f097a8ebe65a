/*
 * Plays the pumpkin pie level from its first step to its fifth with a scripted hand. Play looks up
 * the crust and the pan once and passes them through the stage methods, whose order is fixed: each
 * begins in the step and the states that the one before it leaves behind. Bake serves twice, once
 * before the filling and once after. The stages wait on states, tweens and level.isControl rather
 * than on fixed pauses.
 */
using Marrowin;
using Marrowin.PumkinPie;

namespace Quorrel.Levels.StepList;

public sealed class PumpkinPieSolution : Solution<PumpkinPieScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var crust = The<FlourBase>();
        var pan = The<Pan>();
        Dough(hand, level, crust);
        Bake(hand, level, pan, hint: true);
        Filling(hand, level, crust, pan);
        // Filling already waits for step 4; this adds the pan's own state and the end of its
        // tween. Bake keeps the step it finds at its start, so it must not begin while an earlier
        // one is current.
        hand.WaitUntil(() => level.LevelStep is LevelStep_4 && pan.IsState(Pan.State.MovePanCake) && !pan.Node.IsTweening, 10);
        Bake(hand, level, pan, hint: false);
        Serve(hand, level, crust, pan);
    }

    private static void Dough(Hand hand, LevelControl level, FlourBase crust)
    {
        var step = (LevelStep_1)level.LevelStep;
        var blender = step.blender;
        hand.WaitUntil(() => step.holders.itemSavePoints.All(item => !item.Node.IsTweening) && level.isControl);
        // Filling handles spices and bottles too, so each step takes only those beneath its own
        // node.
        foreach (var dry in All<Spices>().Where(dry => dry.Node.IsWithin(step.Node)))
            hand.Drag(dry, to: blender);
        hand.MarkHint();
        hand.Drag(All<Bottle>().Single(bottle => bottle.Node.IsWithin(step.Node)), to: blender);

        var spoon = The<Spoon>();
        foreach (var jar in new[] { step.salt, step.sugar })
        {
            // The lid is laid beside the jar, on the side towards x = 0: from a jar at -1.5 it
            // goes to -0.4, from one at 1.5 to 0.4.
            hand.Drag(jar.jarLid, to: jar.Node.Position + new Vec3(jar.Node.X < 0 ? 1.1f : -1.1f, 0.9f, 0));
            hand.WaitUntil(() => !spoon.Node.IsTweening);
            hand.Press(spoon);
            hand.Carry(spoon.headPoint, jar);
            hand.WaitUntil(() => spoon.IsHaveSpice);
            hand.Carry(spoon.headPoint, blender);
            hand.WaitUntil(() => !spoon.IsHaveSpice);
            hand.MoveTo(blender.Node.Position + new Vec3(0, -2.2f, 0));
            hand.Release();
            hand.Drag(jar.jarLid, to: jar.jarLidPoint);
        }
        hand.Drag(blender.blenderLid, to: blender);
        hand.WaitUntil(() => !blender.blenderLid.Node.IsTweening);
        hand.Tap(blender.buttonOn);
        hand.WaitUntil(() => blender.IsState(Blender.State.MixDone), 10);
        hand.Drag(blender.blenderLid, to: (-0.85f, -2.5f));
        hand.WaitUntil(() => crust.IsState(FlourBase.State.Mixed));

        var board = The<Board>();
        hand.Drag(crust, to: board);
        hand.WaitUntil(() => !crust.Node.IsTweening);
        var roller = step.rollder;
        hand.Press(roller);
        hand.Carry(roller, board);
        // The area is centred on the board, 0.7 to either side and 0.45 up and down, and is rubbed
        // until the crust counts as rolled.
        hand.Scrub(new(board.Node.X - 0.7f, board.Node.Y - 0.45f, 1.4f, 0.9f), () => crust.IsState(FlourBase.State.Rolled));
        hand.Release();
        hand.Drag(blender.blenderLid, to: blender);
        hand.WaitUntil(() => level.LevelStep is LevelStep_2, 10);
    }

    private static void Bake(Hand hand, LevelControl level, Pan pan, bool hint)
    {
        var step = level.LevelStep;
        // Single throws unless exactly one oven is active and unfinished, which keeps the oven of
        // the other baking out.
        var oven = All<Oven>().Single(oven => oven.Node.IsActiveInScene && !oven.IsState(Oven.State.Done));
        var door = All<OvenDoor>().Single(door => door.oven == oven);
        var crust = The<FlourBase>();
        hand.WaitUntil(() => !oven.Body.IsTweening && !pan.Node.IsTweening && level.isControl);
        // Only a crust still in MovePlate has to be put in the pan; before the second baking
        // Filling has waited for AddPumkin, and this is skipped.
        if (crust.IsState(FlourBase.State.MovePlate))
        {
            hand.Drag(crust, to: pan);
            hand.WaitUntil(() => crust.IsState(FlourBase.State.InPlate));
        }
        // The door is tapped three times in all: to open it, to shut it on the pan, and to open it
        // again once the oven is Grilled.
        hand.Tap(door);
        hand.Drag(pan, to: oven.dishTF);
        hand.Tap(door);
        if (hint)
            hand.MarkHint();
        foreach (var button in All<OvenButton>().Where(button => button.oven == oven))
            hand.Tap(button);
        hand.WaitUntil(() => oven.IsState(Oven.State.Grilled), 10);
        hand.Tap(door);
        hand.Drag(pan, to: (0, 0.1f));
        hand.WaitUntil(() => level.LevelStep != step, 10);
    }

    private static void Filling(Hand hand, LevelControl level, FlourBase crust, Pan pan)
    {
        var step = (LevelStep_3)level.LevelStep;
        var bowl = The<Bowl>();
        hand.WaitUntil(() => pan.IsState(Pan.State.PrepareCake) && !pan.Node.IsTweening
            && step.holders.itemSavePoints.All(item => !item.Node.IsTweening) && level.isControl);
        hand.Drag(The<Egg>(), to: bowl);
        foreach (var bottle in All<Bottle>().Where(bottle => bottle.Node.IsWithin(step.Node)))
            hand.Drag(bottle, to: bowl);
        foreach (var filling in All<Spices>().Where(filling => filling.Node.IsWithin(step.Node)))
            hand.Drag(filling, to: bowl);
        hand.WaitUntil(() => bowl.IsState(Bowl.State.Mix));
        var whisk = step.whisk;
        hand.Press(whisk);
        hand.Carry(whisk, bowl);
        hand.MarkHint();
        hand.Circle(bowl, 0.35f, () => bowl.IsState(Bowl.State.MixDone));
        hand.MoveTo((1.3f, -3.9f));
        hand.Release();
        hand.Drag(bowl, to: pan);
        hand.WaitUntil(() => crust.IsState(FlourBase.State.AddPumkin) && level.LevelStep is LevelStep_4, 10);
    }

    private static void Serve(Hand hand, LevelControl level, FlourBase crust, Pan pan)
    {
        hand.WaitUntil(() => level.LevelStep is LevelStep_5 && crust.IsState(FlourBase.State.Decorate) && !pan.Node.IsTweening, 10);
        var step = (LevelStep_5)level.LevelStep;
        hand.WaitUntil(() => !step.creamPack.Node.IsTweening && !step.plate.Node.IsTweening && level.isControl);
        hand.Drag(crust, to: step.plate);
        hand.WaitUntil(() => crust.Node.Parent == step.plate.Node && !step.plate.Node.IsTweening);
        hand.Press(step.creamPack);
        foreach (var spot in crust.creamDecores)
        {
            // One press lasts through all the spots; it is the pack's headTf, not its own node,
            // that is brought over each and held there until the spot is done.
            hand.Carry(step.creamPack.headTf, spot);
            hand.WaitUntil(() => spot.IsDone);
            if (spot == crust.creamDecores[0])
                hand.MarkHint();
        }
        hand.MarkThumbnail();
        hand.MoveTo((2, -3.6f));
        hand.Release();
    }
}
