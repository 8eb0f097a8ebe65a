using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Paints the flags of a flag level in turn as a person would: dip, paint each part, put the emblems back.</summary>
public static class FlagPainter
{
    /// <param name="count">How many flags the level brings.</param>
    public static void PaintAll(Hand hand, PaintFlagLevel level, int count, int hints)
    {
        FlagToPaint? previous = null;
        for (var index = 0; index < count; index++)
        {
            hand.WaitUntil(() => level.CurrentFlag is { } flag && flag != previous && !flag.IsPreventInteract.Value);
            var current = level.CurrentFlag!;
            // Each flag is named after its design.
            var design = FlagDesign.All.First(design => current.Node.Name.EndsWith(design.Name));
            previous = current;
            var layer = current.changeCounter.Layer!;
            var mark = index == 0 ? hints : 0;
            hand.Repeat(() =>
            {
                foreach (var (i, part) in design.Parts.Index())
                {
                    var samples = Samples(design, i).Select(point => current.Node.Position.XY + point).ToList();
                    var colour = design.Palette[part.Colour];
                    if (samples.All(point => Near(layer.ColorAt(point), colour)))
                        continue;
                    if (level.brush.Color != colour)
                    {
                        hand.Press(level.colorBuckets[part.Colour]);
                        if (mark-- > 0)
                            hand.MarkHint();
                        hand.Release();
                        hand.WaitUntil(() => level.brush.Color == colour);
                    }
                    // A part painted over by a later one's edge is touched up where it is wrong, not painted again whole.
                    var wrong = samples.Where(point => !Near(layer.ColorAt(point), colour)).ToList();
                    var areas = wrong.Count == samples.Count
                        ? [new Rect(current.Node.Position.X + part.Area.X, current.Node.Position.Y + part.Area.Y, part.Area.Width, part.Area.Height).Grown(-0.12f)]
                        : wrong.Select(point => Rect.Around(point, (0.3f, 0.3f))).ToList();
                    foreach (var area in areas)
                    {
                        hand.Press(area.Center);
                        Sweep(hand, area);
                        if (mark-- > 0)
                            hand.MarkHint();
                        hand.Release();
                    }
                }
            }, until: () => current.changeCounter.Ratio < current.satifyIfChangeCounterBelowPercent);

            foreach (var icon in current.icons)
            {
                hand.Drag(icon, Aim.Following(() => current.Node.ToWorld(icon.HomeLocalPosition.WithZ(0))), hint: mark-- > 0);
                hand.WaitUntil(() => icon.IsFlagSatify);
            }
            hand.WaitUntil(() => level.CurrentFlag != current || level.IsInEndGameState);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 20);
    }

    /// <summary>Brushes to and fro across an area, a row at a time from the top, the way one paints a stripe.</summary>
    private static void Sweep(Hand hand, Rect area)
    {
        var rows = Math.Max(1, Maths.CeilingToInt(area.Height / 0.28f));
        for (var row = 0; row <= rows; row++)
        {
            var y = area.Top - area.Height * row / rows;
            hand.MoveTo(new Vec2(row % 2 == 0 ? area.Left : area.Right, y), speed: 900);
            hand.MoveTo(new Vec2(row % 2 == 0 ? area.Right : area.Left, y), speed: 900);
        }
        hand.Wait(0.2f);
    }

    /// <summary>A few points where a part shows, clear of its edges.</summary>
    private static IEnumerable<Vec2> Samples(FlagDesign design, int part)
    {
        var area = design.Parts[part].Area.Grown(-0.2f);
        var later = design.Parts.Skip(part + 1).Select(p => p.Area.Grown(0.2f)).ToList();
        for (var fx = 0f; fx <= 1; fx += 0.125f)
            for (var fy = 0f; fy <= 1; fy += 0.25f)
                if (area.At((fx, fy)) is var point && !later.Any(over => over.Contains(point)))
                    yield return point;
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f;
}
