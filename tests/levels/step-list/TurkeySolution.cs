/*
 * Plays the turkey level from the wrapped bird to the finished dish with a scripted hand, in four
 * stages that follow LevelStep_1 to LevelStep_4. The chicken and the fruits are looked up once and
 * handed from stage to stage, because the same objects go on through the steps and their states
 * tell how far the cooking has come. Each stage but the last ends by waiting for the next step to
 * become current, and the later stages first wait for the level to be ready for the hand.
 */
using Marrowin;
using Marrowin.Turkey;

namespace Quorrel.Levels.StepList;

public sealed class TurkeySolution : Solution<TurkeyScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var chicken = The<Chicken>();
        var fruits = All<Fruit>();
        Prepare(hand, level, chicken, fruits);
        Marinate(hand, level, chicken, fruits);
        Roast(hand, level, chicken);
        Serve(hand, level, chicken);
    }

    private static void Prepare(Hand hand, LevelControl level, Chicken chicken, List<Fruit> fruits)
    {
        var step = (LevelStep_1)level.LevelStep;
        // A press where the two flaps meet may lift both, and then the second is already off.
        foreach (var piece in chicken.meshFold)
        {
            if (!piece.IsDetached)
                hand.Peel(piece, hint: piece == chicken.meshFold[0]);
        }

        var places = All<PlatePoint>();
        // The plate with the highest layer goes first, as it lies on top and would take a press
        // meant for one beneath it.
        foreach (var plate in All<Plate>().OrderByDescending(plate => plate.OrderLayer))
            hand.Drag(plate, to: places.First(place => !place.isFull && place.IsSuitable(plate)));

        var sink = step.waterSink;
        var tap = The<WaterTap>();
        hand.Drag(The<WaterCover>(), to: sink);
        hand.Tap(tap);
        // Into the basin before the bird, so that none lands on it.
        foreach (var fruit in fruits)
            hand.Drag(fruit, to: sink);
        hand.Drag(chicken, to: sink);
        // All the fruit must have reached its Water state before the tap is used again.
        hand.WaitUntil(() => fruits.All(fruit => fruit.IsState(Fruit.State.Water)));
        hand.Tap(tap);

        // The marinating step looks up a board in the same way, so the board is picked by the step
        // it lies under.
        var board = All<CuttingBoard>().First(board => board.Node.IsWithin(step.Node));
        hand.Drag(chicken, to: board);
        var box = The<TissueBox>();
        var bin = The<TrashBin>();
        // One tissue is used in each pass, and the number of passes depends on how soon the
        // chicken is clean.
        while (!chicken.IsState(Chicken.State.Clean))
        {
            BinLooseTissues(hand, bin);
            hand.Press(box);
            // The press on the box puts a clean tissue under the finger; the last active clean one
            // is taken to be it, and its state tells when to stop scrubbing.
            var tissue = All<Tissue>().Last(tissue => tissue.Node.Active && tissue.IsState(Tissue.State.Clean));
            hand.MoveTo(chicken);
            // The rectangle is centred on the chicken, 0.9 wide and 0.7 high: for a chicken at (1,
            // 0) it runs from 0.55 to 1.45 across and from -0.35 to 0.35 up. Scrubbing stops when
            // the tissue is used up or the chicken is clean.
            hand.Scrub(new(chicken.Node.X - 0.45f, chicken.Node.Y - 0.35f, 0.9f, 0.7f),
                () => tissue.IsState(Tissue.State.Dirty) || chicken.IsState(Chicken.State.Clean));
            hand.MoveTo(bin);
            hand.Release();
            hand.Wait(0.5f);
        }
        // The loop clears up only at the start of a pass, so a tissue that missed the bin in the
        // final pass is picked up here.
        BinLooseTissues(hand, bin);
        var platter = All<Plate>().First(plate => plate.IsHave(ItemName.Chicken));
        hand.Drag(chicken, to: platter);

        var knife = The<Knife>();
        hand.Drag(knife, to: The<Sharper>());
        // The fruit is cut with this knife, so it has to be sharp and back at rest first.
        hand.WaitUntil(() => knife.IsState(Knife.State.Sharp) && knife.IsCanMove && !knife.Node.IsTweening);
        var zester = The<Scraper>();
        foreach (var fruit in fruits)
        {
            hand.Drag(fruit, to: board);
            hand.WaitUntil(() => !fruit.Node.IsTweening);
            // The lemon is worked with the scraper, all other fruit with the knife.
            if (fruit.fruitName == ItemName.Lemon)
                hand.Drag(zester, to: fruit);
            else
                hand.Drag(knife, to: fruit);
            // Either tool may have been the one used, so both must be free before the next fruit.
            hand.WaitUntil(() => fruit.IsState(Fruit.State.Piece) && knife.IsCanMove && zester.IsCanMove);
            // The plate is looked up afresh for each fruit, since a plate's state can change once
            // it is filled.
            hand.Drag(fruit, to: All<Plate>().First(plate => plate.IsState(Plate.State.Ready)));
        }
        // The cover is taken back out of the sink and laid aside before the step is expected to
        // end.
        hand.Drag(The<WaterCover>(), to: (-2.25f, -3.75f));
        hand.WaitUntil(() => level.LevelStep is LevelStep_2, 10);
    }

    /// <summary>Puts each used tissue lying about into the bin, as the step asks: one let go short of the bin stays on the worktop.</summary>
    private static void BinLooseTissues(Hand hand, TrashBin bin)
    {
        foreach (var tissue in All<Tissue>().Where(tissue => tissue.Node.Active && tissue.IsState(Tissue.State.Dirty)).ToList())
            hand.Drag(tissue, to: bin);
    }

    private static void Marinate(Hand hand, LevelControl level, Chicken chicken, List<Fruit> fruits)
    {
        var step = (LevelStep_2)level.LevelStep;
        var pan = step.pan;
        hand.WaitUntil(() => chicken.IsState(Chicken.State.Prepare) && level.isControl);
        var spices = All<Spices>();
        // Oil goes in before the gas is lit, and is left out of the later loop over the spices so
        // that it is not added twice.
        hand.Drag(spices.First(spice => spice.spicesName == ItemName.Oil), to: pan);
        hand.Tap(The<GasButton>());
        hand.MarkHint();
        foreach (var fruit in fruits)
            hand.Drag(fruit, to: pan);
        foreach (var spice in spices.Where(spice => spice.spicesName != ItemName.Oil))
            hand.Drag(spice, to: pan);
        hand.WaitUntil(() => pan.IsState(Pan.State.Cooking));

        var spoon = step.spoon;
        hand.Press(spoon);
        hand.Carry(spoon, pan);
        hand.Circle(pan, 0.35f, () => pan.IsState(Pan.State.CookingDone));
        hand.Release();
        // The spoon is needed again and the pan is about to be lifted, so both must be free.
        hand.WaitUntil(() => !spoon.Node.IsTweening && pan.IsCanMove);

        var bowl = The<Bowl>();
        hand.Drag(pan, to: bowl);
        var board = All<CuttingBoard>().First(board => board.Node.IsWithin(step.Node));
        hand.Drag(chicken, to: board);
        hand.WaitUntil(() => bowl.IsState(Bowl.State.Full) && !chicken.Node.IsTweening);
        // The spoon is held from here through both coats and let go only after the loop.
        hand.Press(spoon);
        // One spoonful gives one coat, so the spoon goes back to the bowl before each: the first
        // trip ends at Marinate_2, the second at Marinated.
        foreach (var coat in new[] { Chicken.State.Marinate_2, Chicken.State.Marinated })
        {
            hand.Carry(spoon, bowl);
            hand.WaitUntil(() => spoon.IsState(Spoon.State.TakeMixed));
            hand.Carry(spoon, chicken);
            hand.WaitUntil(() => chicken.IsState(coat));
        }
        // The spoon is taken clear of the bird and the bowl before it is let go.
        hand.MoveTo(step.Node.Position + new Vec3(-0.2f, -3.4f, 0));
        hand.Release();
        // The gas button is tapped again only after the pan has returned to its TurnOn state.
        hand.WaitUntil(() => pan.IsState(Pan.State.TurnOn));
        hand.Tap(The<GasButton>());
        hand.WaitUntil(() => level.LevelStep is LevelStep_3, 10);
    }

    private static void Roast(Hand hand, LevelControl level, Chicken chicken)
    {
        var oven = The<Oven>();
        var door = The<OvenDoor>();
        hand.WaitUntil(() => chicken.IsState(Chicken.State.Grill) && level.isControl);
        // The door is tapped three times in all: open for the dish, shut for the roasting, and
        // open again when the chicken is ripe.
        hand.Tap(door);
        hand.Drag(chicken, to: oven.dishTF);
        hand.Tap(door);
        hand.MarkHint();
        foreach (var button in All<OvenButton>())
            hand.Tap(button);
        hand.WaitUntil(() => chicken.IsState(Chicken.State.Ripe), 12);
        hand.Tap(door);
        hand.WaitUntil(() => level.LevelStep is LevelStep_4, 10);
    }

    private static void Serve(Hand hand, LevelControl level, Chicken chicken)
    {
        var step = (LevelStep_4)level.LevelStep;
        hand.WaitUntil(() => step.itemMovingBases.All(piece => !piece.Node.IsTweening) && level.isControl);
        foreach (var (piece, i) in step.itemMovingBases.Select((piece, i) => (piece, i)))
        {
            // A garnish goes to the first side unless that side already holds one of its name. Of
            // two alike, the first goes to point_1 and, once it is listed there, the second to
            // point_2.
            var side = step.point_1.itemNames.Contains(piece.DecorName) ? step.point_2 : step.point_1;
            // The garnish's enum value is the index of its spot, so decorPoints must be in the
            // order of the enum.
            hand.Drag(piece, to: side.decorPoints[(int)piece.DecorName]);
            if (i == 0)
                hand.MarkHint();
        }
        // The platter can be brought in only when the garnishing has put the chicken into its
        // Decore state.
        hand.WaitUntil(() => chicken.IsState(Chicken.State.Decore));
        hand.Drag(chicken, to: step.point_1.chickenPoint);
        // The finished dish, the roast on its platter among the garnish.
        hand.MarkThumbnail();
    }
}
