using Vantosh.Levels.CleanKitchen;
using CleanState = Vantosh.Levels.CleanKitchen.KitchenObjectNeedCleanAbstract.CleanState;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanKitchenSolution : Solution<CleanKitchenScene, LevelCleanKitchen>
{
    protected override void Play(Hand hand, LevelCleanKitchen level)
    {
        var bin = level._trashBin;
        var sink = level._waterSinkControl;
        var opening = Aim.Following(() => bin.Node.Position + (0, 0.5f, 0));

        foreach (var (i, trash) in level._trashes.Index())
        {
            hand.Press(trash);
            hand.Carry(trash, opening);
            if (i == 0)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => trash.IsInsideTrashbin);
        }

        // A press meant for a dish may pull the plug or turn the tap off: both are put right again.
        void FillBasin()
        {
            hand.Repeat(() => hand.Drag(sink.sinkPlug, sink.sinkPlug.hole, exact: true), until: () => sink.sinkPlug.IsPluggedOnHole);
            hand.Repeat(() => hand.Tap(sink.buttonToggleWaterFlow), until: () => sink.IsWaterFlowing);
        }
        FillBasin();

        var basin = Named("sink").Position.XY;
        var dishes = level._objNeedClean.ToList();
        foreach (var (i, dish) in dishes.Where(dish => !sink.ObjectsInside.Contains(dish)).Index())
            hand.Drag(dish, basin + Spread(i), hint: i == 0);
        var worktop = new Vec2(-1.4f, -0.3f);

        // What a slip of the finger left beside the basin goes in again. One that went in late lies on the heap above the
        // water: the finished dishes come out onto the worktop, and it goes in again lower down.
        void IntoBasin(CleanState until) => hand.Repeat(() =>
        {
            FillBasin();
            foreach (var (i, dish) in dishes.Where(dish => dish.CurrentCleanState != until && !sink.ObjectsInside.Contains(dish)).Index())
                hand.Drag(dish, basin + Spread(i));
            if (sink.WaterLevelProgress < 1
                || dishes.FirstOrDefault(dish => dish.CurrentCleanState != until && sink.ObjectsInside.Contains(dish) && !sink.IsUnderWater(dish)) is not { } dry)
                return;
            foreach (var (i, done) in dishes.Where(dish => dish.CurrentCleanState == until && sink.ObjectsInside.Contains(dish)).Index())
                hand.Drag(done, worktop + Spread(i));
            hand.Drag(dry, worktop);
            hand.Drag(dry, basin);
        }, until: () => dishes.All(dish => dish.CurrentCleanState == until), seconds: 60);
        IntoBasin(CleanState.WetFull);

        var sponge = The<WashingPad>();
        // Dishes lie heaped in the basin, so the finger may bring out another than it meant: whichever wet one reaches the
        // worktop is soaped next, and any other is put back.
        bool OnTable(KitchenObjectNeedCleanAbstract dish) => dish.CurrentZone == KitchenObjectAbstract.KitchenConfig.Zone.ON_TABLE;
        KitchenObjectNeedCleanAbstract? Stray() => dishes.FirstOrDefault(dish => OnTable(dish) && dish.CurrentCleanState != CleanState.WetFull);
        // A dish that lies wholly under another: the one on top of it is moved across the basin, away from it.
        void Uncover(KitchenObjectNeedCleanAbstract buried)
        {
            var under = buried.Node.Position.XY;
            var over = dishes.Where(dish => dish != buried && hand.CanPress(dish)).MinBy(dish => Vec2.Distance(dish.Node.Position.XY, under))!;
            hand.Drag(over, basin + (under.X < basin.X ? 0.6f : -0.6f, -0.2f));
        }
        void PutBackStrays() => hand.Repeat(() => hand.Drag(Stray()!, basin), until: () => Stray() is null);
        for (var i = 0; i < dishes.Count; i++)
        {
            KitchenObjectNeedCleanAbstract? Next() => dishes.FirstOrDefault(dish => OnTable(dish) && dish.CurrentCleanState == CleanState.WetFull);
            hand.Repeat(() =>
            {
                PutBackStrays();
                // The topmost wet dish that shows: one may lie wholly under another that slipped onto it.
                var wet = dishes.Where(dish => dish.CurrentCleanState == CleanState.WetFull).OrderByDescending(dish => dish.SortOrder).ToList();
                if (wet.FirstOrDefault(dish => hand.CanPress(dish)) is { } shown)
                    hand.Drag(shown, worktop);
                else
                    Uncover(wet[0]);
                hand.Wait(0.3f);
            }, until: () => Next() is not null);
            var dish = Next()!;
            hand.Press(sponge);
            hand.Carry(sponge, dish);
            if (i == 0)
                hand.MarkHint();
            hand.Scrub(Rect.Around(dish.Node.Position.XY, (0.8f, 0.6f)), () => dish.CurrentCleanState == CleanState.SoapedFull, tip: sponge, spacing: 0.2f);
            hand.Release();
            hand.Drag(dish, basin + Spread(i));
        }
        PutBackStrays();
        IntoBasin(CleanState.WashedFull);

        hand.Drag(bin, (-2.1f, bin.Node.Position.Y), hint: true);
        hand.WaitUntil(() => !bin.IsBlockingDrawers);

        var knife = level._knifeContainer;
        // A knife let go wide of the block, or a drawer pulled by a press that slipped, is tried again; one that a dish put
        // back late lies over in the basin is uncovered first.
        hand.Repeat(() =>
        {
            if (hand.CanPress(knife._knifes[0]))
                hand.Drag(knife._knifes[0], knife.Node.Position + (0, 1.2f, 0));
            else
                Uncover(knife._knifes[0]);
        }, until: () => knife.IsAllKnifeSnapped);

        foreach (var drawer in level._drawers)
        {
            var front = drawer._drag;
            hand.Repeat(() => Slide(front, -1), until: () => drawer.IsOpen);
            hand.Wait(0.6f);
            var tray = drawer.limitPlaceableBottom;
            var items = dishes.OfType<KitchenObjectDrawerItem>().Where(item => IsFor(drawer, item)).ToList();
            foreach (var (i, item) in items.Index())
            {
                float Across(int place) => items.Count == 1 ? 0 : (place - 0.5f) * 0.8f;
                // The finger may have brought out the other one in this one's stead and put it in this one's place: this
                // one goes to the place left furthest from what the drawer holds.
                var spot = Aim.Following(() =>
                {
                    var held = items.Where(other => other != item && other.CurrentZone == KitchenObjectAbstract.KitchenConfig.Zone.IN_MATCHING_PLACE)
                        .Select(other => other.Node.Position.X - tray.Position.X).ToList();
                    var place = held.Count == 0 ? i : Enumerable.Range(0, items.Count)
                        .MaxBy(place => held.Min(x => MathF.Abs(x - Across(place))) + (place == i ? 0.01f : 0));
                    return tray.Position + (Across(place), 0.75f, 0);
                });
                // From the heap in the basin the finger may bring out another dish, or one may lie under another; a
                // person tries again, or moves the other aside first.
                hand.Repeat(() =>
                {
                    if (hand.CanPress(item))
                        hand.Drag(item, spot);
                    else
                        Uncover(item);
                }, until: () => item.CurrentZone == KitchenObjectAbstract.KitchenConfig.Zone.IN_MATCHING_PLACE);
            }
            hand.WaitUntil(() => drawer.IsSatified);
            hand.Repeat(() => Slide(front, 1), until: () => !drawer.IsOpen);
        }

        hand.Tap(sink.buttonToggleWaterFlow);
        hand.WaitUntil(() => level.IsInEndGameState);

        // Down opens a drawer, up shuts it; it is given a moment to run its course.
        void Slide(Aim front, int way)
        {
            hand.Press(front);
            hand.MoveBy((0, way * (CleanKitchenScene.DrawerTravel + 0.2f)));
            hand.Release();
            hand.Wait(0.5f);
        }
    }

    private static Vec2 Spread(int i) => ((i % 3 - 1) * 0.5f, (i / 3 % 2 - 0.5f) * 0.4f);

    private static bool IsFor(KitchenDrawer drawer, KitchenObjectDrawerItem item) => drawer switch
    {
        KitchenDrawerGridPlate plates => plates.objs.Contains(item),
        KitchenDrawerPot pots => pots.objs.Contains(item),
        KitchenDrawerGridSpoon cutlery => cutlery.objs.Contains(item),
        _ => false,
    };
}
