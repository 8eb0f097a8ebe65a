using System.Runtime.CompilerServices;
using Fennick;

namespace Quorrel.Playtest;

/// <summary>Gestures for the step kit. Each first waits for its things to be ready, so a solution needs no waits between steps.</summary>
public static class StepGestures
{
    extension(Hand hand)
    {
        /// <summary>Waits until the level allows input, and a thing is switched on, uncovered and at rest.</summary>
        public void WaitUntilReady(Component thing)
        {
            Aim aim = thing;
            var last = new Vec2(-1, -1);
            hand.Repeat(() => hand.WaitFrames(4), IsReady, 20, $"{thing} can be picked up");

            bool IsReady() => Vec2.Distance(last, last = aim.Point) < 8
                && thing.IsRunning
                && LevelBase.instance.OrNull()?.IsAllowInteract != false
                && thing.Node.AllBelow<Collider2D>().Any(shape => shape.Enabled)
                && aim.Grip(hand) is not null;
        }

        /// <summary>Presses a thing once it is ready, and keeps hold of it.</summary>
        public void Grab(Component thing)
        {
            hand.WaitUntilReady(thing);
            hand.Press(thing);
        }

        /// <summary>
        /// Drops an object on a place: by default the first of its own that accepts it. A <paramref name="hint"/> is marked
        /// with the object held over its place.
        /// </summary>
        public void Snap(NSnapObject item, NSnapPoint? to = null, bool hint = false)
        {
            hand.WaitUntil(() => to?.Accepts ?? item.snapToPosition.Any(place => place.Accepts), what: $"a place accepts {item}");
            Bring(hand, item, to ?? item.snapToPosition.First(place => place.Accepts), hint);
        }

        public void Snap(SnapObject item, SnapPoint? to = null, bool hint = false) =>
            Bring(hand, item, to ?? item.snapToPosition.First(place => place.IsFree), hint);

        public void Snap(SnapObjectMultipleSprite item, SnapPoint? to = null, bool hint = false) =>
            Bring(hand, item, to ?? item.snapToPosition.First(place => place.IsFree), hint);

        /// <summary>Rubs a tool, or with none a finger, over a layer until the range that it is armed with is reached.</summary>
        /// <param name="hint">Marks a hint once the work can be seen.</param>
        public void Rub(Component? tool, DrawTarget layer, bool hint = false)
        {
            var watcher = layer.changeCounterEvent!;
            hand.WaitUntil(() => watcher is { IsRunning: true, IsInside: false }, 20, $"{layer} is armed");
            var range = watcher.Range;
            hand.Rub(tool, layer, () => watcher.IsInside || !watcher.IsRunning || watcher.Range != range, hint, $"{layer} is done");
        }

        public void Rub(
            Component? tool, DrawTarget layer, Func<bool> until, bool hint = false,
            [CallerArgumentExpression(nameof(until))] string what = "")
        {
            if (tool is null)
                hand.Press(layer.Node.Position);
            else
                hand.Grab(tool);
            var (area, start) = (layer.PaintableTexture.Renderer!.Bounds.Rect, layer.Ratio);
            var tip = TipOf(tool, layer);
            if (hint)
            {
                hand.Scrub(area, () => until() || Math.Abs(layer.Ratio - start) > 0.35f, tip, what: what);
                hand.MarkHint();
            }
            hand.Scrub(area, until, tip, what: what);
            hand.Release();
            hand.Wait(0.35f);
        }

        /// <summary>Feeds the capybara at the meal that closes a level.</summary>
        public void Feed() => hand.Snap(Scenes.Find<CapyEatingSceneControl>(includeInactive: true)!.dish);

        public void WaitForStep(StepByStepLevel level, int step) => hand.WaitUntil(() => level.CurStep >= step, 30, $"step {step} begins");
    }

    private static void Bring(Hand hand, CarriedObject item, Node place, bool hint)
    {
        hand.Grab(item);
        hand.Carry(item, to: place);
        if (hint)
            hand.MarkHint();
        hand.Release();
        hand.WaitUntil(() => item is { IsSnap: true } or NSnapObject { HasSnapToPoint: true }, 1, $"{item} snaps to {place}");
        hand.Wait(0.35f);
    }

    private static Aim? TipOf(Component? tool, DrawTarget layer)
    {
        var brushes = tool?.Node.AllBelow<Brush>(includeInactive: true).ToList() ?? [];
        var brush = brushes.Find(each => each.Target == layer.PaintableTexture) ?? brushes.FirstOrDefault();
        return brush is null ? null : (Aim)(brush.Node.FindAbove<ToolPainter>()?.Tip ?? brush.Node);
    }
}
