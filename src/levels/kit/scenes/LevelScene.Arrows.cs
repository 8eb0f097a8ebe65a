namespace Quorrel.Kit;

// Dashed arrows for a move whose aim does not read from the finger alone.
public abstract partial class LevelScene
{
    /// <summary>An arrow's stroke and its dark outline, in world units.</summary>
    private const float ArrowWidth = 0.09f, ArrowOutline = 0.025f;

    /// <summary>How far back and out each wing of an arrowhead reaches from its point.</summary>
    private const float HeadLength = 0.2f, HeadSpread = 0.2f;

    /// <summary>How far past the shaft's end a head's point stands, so that the shaft ends under the head.</summary>
    private const float TipPast = 0.02f;

    /// <summary>The arrows' white, with a breath of blue.</summary>
    private static readonly Color ArrowWhite = "#F2FBFF";

    /// <summary>
    /// A dashed white arrow riding on a guide's hand, from one point to another measured from the fingertip at the
    /// screen's own scale, for a move whose aim does not read from the finger alone: it shows, fades and goes with the hand.
    /// </summary>
    /// <param name="bothWays">A head at each end, for a move to and fro, such as a sway or a shake.</param>
    /// <param name="carrying">
    /// A picture on the hand of the thing it moves: the arrow rides beside it, and the two show, fade and go with the hand
    /// as one tool.
    /// </param>
    protected Node HandArrow(GuideHand guide, Vec2 from, Vec2 to, bool bothWays = false, Node? carrying = null)
    {
        var hand = guide.Node;
        var tool = carrying is null ? null : Group("tool", parent: hand);
        carrying?.SetParent(tool);
        var arrow = DashedArrow(from, to, tool ?? hand, bothWays: bothWays);
        arrow.LocalScale = Vec3.All(1 / GuideScale);
        guide.Tool = tool ?? arrow;
        return arrow;
    }

    /// <summary>
    /// The same dashed white arrow standing in the scene, from one point to another in its parent's frame, for a link that
    /// stays in sight, such as from a card to the thing it shows.
    /// </summary>
    /// <param name="through">
    /// A point the shaft bends through on its way, for a way round what stands between, such as a thing blown down beside
    /// a body it must not cross.
    /// </param>
    protected Node DashedArrow(
        Vec2 from, Vec2 to, Node? parent = null, int order = EffectOrder - 1, bool bothWays = false, Vec2? through = null)
    {
        var arrow = Group("arrow", parent: parent);
        // The dashed shaft, its head, and a head at the tail for a move to and fro.
        for (var stroke = 0; stroke < (bothWays ? 3 : 2); stroke++)
            arrow.Add(new LineRenderer
            {
                IsLocal = true,
                Width = ArrowWidth,
                Color = ArrowWhite,
                OutlineWidth = ArrowOutline,
                SortingOrder = order,
                Dashes = stroke == 0 ? MarkDashes : null,
            });
        if (through is { } bend)
            BendArrow(arrow, from, bend, to);
        else
            AimArrow(arrow, from, to);
        return arrow;
    }

    /// <summary>How many straight pieces a bent shaft is drawn in.</summary>
    private const int BendSteps = 24;

    /// <summary>Lays a dashed arrow's shaft as a smooth bow through <paramref name="bend"/>, its head along the bow's end.</summary>
    private static void BendArrow(Node arrow, Vec2 from, Vec2 bend, Vec2 to)
    {
        var strokes = arrow.All<LineRenderer>().ToArray();
        // The control point that puts the bow's middle on the bend.
        var control = bend * 2 - (from + to) / 2;
        Vec2 At(float t) => from * ((1 - t) * (1 - t)) + control * (2 * t * (1 - t)) + to * (t * t);
        strokes[0].Points = [.. Enumerable.Range(0, BendSteps + 1).Select(i => (Vec3)At(i / (float)BendSteps))];
        var along = (to - control).Normalized;
        var tip = to + along * TipPast;
        var (left, right) = ArrowWings(tip, along, HeadLength, HeadSpread);
        strokes[1].Points = [right, tip, left];
        if (strokes.Length > 2)
        {
            var back = (from - control).Normalized;
            var tail = from + back * TipPast;
            var (tailLeft, tailRight) = ArrowWings(tail, back, HeadLength, HeadSpread);
            strokes[2].Points = [tailLeft, tail, tailRight];
        }
    }

    /// <summary>
    /// A dashed ring, <paramref name="size"/> across, round a place on the ground, a floor or a table, as a spot marked out
    /// for something to come: a print alone, in a shade of its ground, reads as a pale or dark thing already lying there.
    /// </summary>
    protected LineRenderer DashedRing(Vec2 at, Vec2 size, Color ink, Node? parent = null, int order = GhostOrder - 1)
    {
        const int Steps = 64;
        var half = size / 2;
        return Group("place-ring", at, parent).Add(new LineRenderer
        {
            Points = [.. Enumerable.Range(0, Steps).Select(i => new Vec3(half.X * MathF.Cos(i * MathF.Tau / Steps), half.Y * MathF.Sin(i * MathF.Tau / Steps), 0))],
            IsLocal = true,
            IsClosed = true,
            Width = RingWidth,
            Color = ink,
            Dashes = MarkDashes,
            SortingOrder = order,
        });
    }

    /// <summary>A ring's stroke, in world units.</summary>
    private const float RingWidth = 0.06f;

    /// <summary>The dash and the gap of the kit's dashed marks, an arrow's shaft or a ring round a place, so all read as one kind.</summary>
    protected static readonly (float Dash, float Gap) MarkDashes = (0.16f, 0.11f);

    /// <summary>
    /// Lays a dashed arrow again from one point to another in its own frame, for an aim that is known only once play
    /// begins, such as a piece laid at random that the arrow must reach from to its place.
    /// </summary>
    protected static void AimArrow(Node arrow, Vec2 from, Vec2 to)
    {
        var strokes = arrow.All<LineRenderer>().ToArray();
        var along = (to - from).Normalized;
        var tip = to + along * TipPast;
        strokes[0].Points = [from, to];
        var (left, right) = ArrowWings(tip, along, HeadLength, HeadSpread);
        strokes[1].Points = [right, tip, left];
        if (strokes.Length > 2)
        {
            var tail = from - along * TipPast;
            var (tailLeft, tailRight) = ArrowWings(tail, -along, HeadLength, HeadSpread);
            strokes[2].Points = [tailLeft, tail, tailRight];
        }
    }

    /// <summary>
    /// The tips of an arrowhead's two wings, <paramref name="length"/> back from its point against the way it points and
    /// <paramref name="spread"/> out to either side, for a head of its own on a path of any shape.
    /// </summary>
    protected static (Vec2 Left, Vec2 Right) ArrowWings(Vec2 tip, Vec2 along, float length, float spread)
    {
        var across = along.Perpendicular;
        return (tip - along * length + across * spread, tip - along * length - across * spread);
    }
}
