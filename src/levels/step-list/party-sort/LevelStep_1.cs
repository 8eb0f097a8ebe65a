namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's one step: the pieces rain in spinning, and it is done when every dish is.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float FallTime = 0.25f, MostDelay = 0.1f, Spin = 90, MostTurn = 12, Above = 1.2f;

    public IItemMoving[] items = [];
    public Plate[] plates = [];
    public NewYearVFX[] newYearVFXs = [];

    /// <summary>The band of cloth below the dishes where the pieces land, clear of every dish.</summary>
    public Rect heap = new(-2.6f, -4.8f, 5.2f, 2);

    /// <summary>How many rows the heap is laid in.</summary>
    public int rows = 3;

    /// <summary>The piece that lands on top of all.</summary>
    public IItemMoving? first;

    /// <summary>Where the guiding hand lies on the first piece, measured from that piece's middle.</summary>
    public Rect guideHand;

    public override void OnStart()
    {
        var sizes = items.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        // Side by side in rows, each a little turned, so that every piece shows whole; smaller things lie over larger ones.
        var landings = Places.InRows(sizes, heap, rows, [.. sizes.Select(_ => MostTurn)]);
        // The first lands in the upper row, so that the hand below it lies on the heap and the way to its dish is clear: it
        // trades spots with the piece there, whose size is near its own, where the hand lies over the least of the others and
        // not over its twin, so that the piece and its neighbours read around the finger.
        if (Array.IndexOf(items, first) is var lead and >= 0)
        {
            var size = sizes[lead];
            float Covered(int spot)
            {
                var at = landings.Select(landing => landing.At).ToArray();
                (at[lead], at[spot]) = (at[spot], at[lead]);
                var hand = Rect.Around(at[lead] + guideHand.Center, guideHand.Size);
                return Enumerable.Range(0, at.Length).Where(j => j != lead).Sum(j =>
                {
                    var other = Rect.Around(at[j], sizes[j] * 0.8f);
                    var area = MathF.Max(0, MathF.Min(other.Right, hand.Right) - MathF.Max(other.Left, hand.Left))
                        * MathF.Max(0, MathF.Min(other.Top, hand.Top) - MathF.Max(other.Bottom, hand.Bottom));
                    return sizes[j] == size ? 4 * area + (area > 0 ? 1 : 0) : area;
                });
            }
            var spot = Enumerable.Range(0, landings.Length)
                .Where(k => sizes[k].X <= size.X + 0.1f && sizes[k].Y <= size.Y + 0.1f)
                .MinBy(k => 0.3f * MathF.Abs(landings[k].At.X + 0.6f) + 3 * (heap.Top - landings[k].At.Y) + 2 * Covered(k));
            (landings[lead], landings[spot]) = ((landings[spot].At, landings[lead].Angle), (landings[lead].At, landings[spot].Angle));
            // A smaller piece's spot may leave the lead's top above the heap, over a dish: it lies that much lower.
            var (at, turn) = landings[lead];
            var radians = turn * Maths.ToRadians;
            var rise = (MathF.Abs(MathF.Cos(radians)) * size.Y + MathF.Abs(MathF.Sin(radians)) * size.X) / 2;
            landings[lead] = ((at.X, MathF.Min(at.Y, heap.Top - rise)), turn);
        }
        var order = Enumerable.Range(0, items.Length).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        var top = Camera.Main.View.Top;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var ((x, y), angle) = landings[i];
            var node = item.TF;
            // From above the screen, and quickly, so that the rain is over while the curtain opens.
            node.Position = new(x, top + Above + sizes[i].Length / 2, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = node.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            var delay = Rng.Range(0f, MostDelay);
            // It spins as it falls and comes to rest at its landing's turn.
            var spin = Rng.Chance(0.5f) ? Spin : -Spin;
            node.LocalAngle = angle + spin;
            Tween.Value(node, angle + spin, angle, FallTime, turn => node.LocalAngle = turn).Delay(delay);
            node.MoveTo(new Vec3(x, y, 0), FallTime).Delay(delay).OnComplete(() => hits.ForEach(hit => hit.Enabled = true));
            item.OrderLayer = item == first ? 1 + items.Length : 1 + order.IndexOf(i);
        }
        for (var i = 0; i < 6; i++)
        {
            var fireworks = newYearVFXs[i];
            plates[i].OnDoneAction = [fireworks.Play];
        }
        // The last string goes off for the later of the last two dishes.
        plates[6].OnDoneAction = [() => { if (plates[7].IsDone) newYearVFXs[6].Play(); }];
        plates[7].OnDoneAction = [() => { if (plates[6].IsDone) newYearVFXs[6].Play(); }];
    }

    public override bool IsDone() => plates.All(plate => plate.IsDone);
}
