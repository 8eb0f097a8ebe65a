/*
 * Plays the three stages in order: pick out the food, squeeze the tube, brush the teeth. Each
 * stage waits for what the one before releases, and tools are steered by the offset between the
 * held node and the working end.
 */
namespace Quorrel.Levels.Classic;

public sealed class ToothBrushingSolution : Solution<ToothBrushingScene, Level127>
{
    protected override void Play(Hand hand, Level127 level)
    {
        var pick = Scenes.FindNode("toothpick")!;
        var point = pick.FindBelow<CircleShape>()!.Node;
        var first = true;
        foreach (var food in level.foods)
        {
            hand.Press(pick);
            // The finger keeps its hold on the stick, so it aims the point, not itself, at the food.
            var grip = point.Position.XY - pick.Position.XY;
            hand.MoveTo(food.Node.Position.XY - grip);
            if (first)
                hand.MarkHint();
            // Pokes from 0.75 below the food back up to it, since one touch may not be enough to
            // remove it.
            hand.Repeat(() =>
            {
                hand.MoveTo(food.Node.Position.XY - grip - (0, 0.75f), speed: 1500);
                hand.MoveTo(food.Node.Position.XY - grip, speed: 1500);
            }, until: () => food.IsRemoved, seconds: 20);
            hand.Release();
            first = false;
        }

        var tube = Scenes.FindNode("tube stand")!.Get<Toothplate>();
        var zone = tube.triggerZones[0].Bounds.Rect;
        first = true;
        // Each stroke starts 0.15 inside the top of the zone and ends 0.15 inside its bottom;
        // strokes repeat until the tube disappears.
        hand.Repeat(() =>
        {
            hand.Press((zone.Center.X, zone.Top - 0.15f));
            if (first)
                hand.MarkHint();
            hand.MoveTo((zone.Center.X, zone.Bottom + 0.15f), speed: 380);
            hand.Release();
            first = false;
        }, until: () => !tube.Node.Active, seconds: 20);

        var brush = tube.draggable;
        // The brush cannot be taken until it is active and no longer moving as dragged.
        hand.WaitUntil(() => brush.isActive && !brush.isDragging);
        hand.Wait(0.5f);
        hand.Press(brush);
        var head = brush.Node.FindBelow<Nestora.BrushTeeth.Tool>()!.Node;
        var teeth = level.teeth.Select(tooth => tooth.Node.Position.XY).ToArray();
        // The rectangle spans the centres of the teeth, not their outer edges.
        var area = Rect.FromCorners((teeth.Min(p => p.X), teeth.Min(p => p.Y)), (teeth.Max(p => p.X), teeth.Max(p => p.Y)));
        // Subtracting the head's offset puts the bristles, not the handle, at the centre.
        hand.MoveTo(area.Center - (head.Position.XY - brush.Node.Position.XY));
        hand.MarkHint();
        hand.Scrub(area, until: () => level.isEndBrushing, tip: head, spacing: 0.5f);
        hand.Release();
    }
}
