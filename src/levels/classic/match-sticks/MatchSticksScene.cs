using QellScripts;
using Vantosh.SpecialLevels;

namespace Quorrel.Levels.Classic;

[Pack(Title = "PackMatchSticks")]
[Level(1605, "Match sticks", On = Shelf.ExtraPack, List = nameof(LevelExtra.MatchStick))]
[BreaksLayout(LayoutRule.CutByEdge, "Each equation slides in from the left as the cat lays it.", "match")]
[BreaksLayout(LayoutRule.TooSmall, "A match is thinner than a finger: a press within a fingertip of it takes it, and one 90 px thick would cover its neighbours' places.", "match")]
[BreaksLayout(LayoutRule.Heaped, "The two matches of a plus cross at their middles; each is taken by an arm.", "match")]
public sealed class MatchSticksScene : LevelScene
{
    private const float Width = 0.72f, Height = 1.36f, SignGap = 0.18f;

    /// <summary>From one digit or sign to the next: a row of five keeps inside the card with room at both ends.</summary>
    private const float Spacing = 0.96f;
    private const int MatchOrder = 10;

    /// <summary>Where the paw's pads rest against the row, just clear of the first digit's left side.</summary>
    private const float PawReach = -2 * Spacing - 0.5f - Width / 2;

    /// <summary>Where each place of a digit lies, and whether it stands upright: top, clockwise round, then the middle.</summary>
    private static readonly (Vec2 At, bool IsUpright)[] Segments =
    [
        ((0, Height / 2), false), ((Width / 2, Height / 4), true), ((Width / 2, -Height / 4), true),
        ((0, -Height / 2), false), ((-Width / 2, -Height / 4), true), ((-Width / 2, Height / 4), true), ((0, 0), false),
    ];

    /// <summary>The bar of minus and plus, the upright of plus, and the two bars of equals.</summary>
    private static readonly (Vec2 At, bool IsUpright)[] SignPlaces =
        [((0, 0), false), ((0, 0), true), ((0, SignGap), false), ((0, -SignGap), false)];

    /// <summary>Each wants the moves that the limit gives; the last has no limit.</summary>
    private static readonly int[][] Equations = [[6, 4, 4], [7, 2, 0], [8, -3, 3], [3, 5, 5], [6, 1, 8]];
    private static readonly int[] Limits = [1, 1, 1, 2];

    private static readonly (int Number, int[] Places)[] Table =
    [
        (0, [0, 1, 2, 3, 4, 5]), (1, [1, 2]), (2, [0, 1, 6, 4, 3]), (3, [0, 1, 6, 2, 3]), (4, [5, 6, 1, 2]),
        (5, [0, 5, 6, 2, 3]), (6, [0, 5, 6, 4, 3, 2]), (7, [0, 1, 2]), (8, [0, 1, 2, 3, 4, 5, 6]), (9, [0, 1, 2, 3, 5, 6]),
        (MatchNumber.Plus, [7, 8]), (MatchNumber.Minus, [7]), (MatchNumber.EqualSign, [9, 10]),
    ];

    protected override void Build()
    {
        Stage("den");
        Onlooker(at: (0, 1.25f));
        Decor("card", at: (0, 0), scale: 0.9f);
        Decor("matchbox", at: (-1.4f, -2.9f), angle: 6);
        // The moves left are chalked on a slate stood on the table, as a count kept at home is.
        var label = ChalkedCount("label", at: (1.2f, -2.3f), size: (2.6f, 1.2f), textAt: (0, 0.02f), textSize: 52, order: 1);
        // The cat's paw pushes each equation in from the left, where the row comes from, and rides with the row, so that
        // while it slides the paw reads as laying it rather than as a white blob at the far edge; it lets a solved row go.
        var row = Group("manager");
        var paw = Sprite("hands/cat-paw", at: (PawReach, -0.1f), angle: -90, order: 30, parent: row);
        paw.Node.Add(new PushingPaw { picture = paw });

        var manager = row.Add(new MatchStickLevelManager
        {
            matchHolderPrefab = Holder(),
            range = new(-7, 0, Spacing, Height),
            catTf = paw.Node,
            textLimit = label,
            resetLevelAudio = Sounds.Rattle,
            m_MatchNumberConfigs = new() { numbers = [.. Table.Select(entry => new NumberSettings(entry.Number, [.. entry.Places]))] },
            audioSource = Speaker(),
        });
        Root.Add(new LevelMatchStick
        {
            initsNumbers = [.. Equations.Select(terms => new ListNumber<int>([.. terms]))],
            initsLimit = [.. Limits],
            nextLevelAudio = Sounds.Chime,
            audioSource = Speaker(),
        });
        // That a match lifts out of its place is not to be seen; the hand lifts the first digit's lowest match down out of
        // it and lays it back, which shows the move and not the answer, and hangs below the digit rather than over it.
        var lifted = Point(0, 0);
        LiftedMatch? shown = null;
        var guide = ShowMove(() =>
        {
            if (manager.isChangingStage || manager.m_MatchHolders is not [[var first, ..], ..]
                || first.placeHolder.Where(match => match.Node.Active).MinBy(match => match.Node.Y) is not { } top)
                return [];
            lifted.Position = top.Node.Position + (0, -0.9f, 0);
            shown?.Match = top.view;
            shown?.carried.Node.Angle = top.Node.Angle;
            return [top.Node, lifted, top.Node];
        });
        var match = OnHand(guide.Node, "match");
        guide.Tool = match.Node;
        shown = guide.Node.Add(new LiftedMatch { carried = match });
    }

    private MatchHolder Holder()
    {
        var holder = Template("holder");
        List<PartMatchNumber> places = [.. Segments.Select(segment => Place(holder, segment, isTarget: true))];
        places.AddRange(SignPlaces.Select(place => Place(holder, place, isTarget: false)));
        return holder.Add(new MatchHolder { placeHolder = places });
    }

    /// <summary>A place with its match first; a digit's place also takes matches dropped onto it, and shows a groove.</summary>
    private PartMatchNumber Place(Node holder, (Vec2 At, bool IsUpright) place, bool isTarget)
    {
        var slot = Group("place", place.At, holder);
        slot.LocalAngle = place.IsUpright ? 90 : 0;
        var match = Sprite("match", at: (0, 0, -1), order: MatchOrder, parent: slot);
        // As thick as it can be without reaching a neighbouring place, which would then take no drop from it.
        match.Node.Add(new BoxShape { Size = (0.6f, 0.4f) });
        if (isTarget)
        {
            slot.Tag = PartMatchNumber.PlaceTag;
            slot.Add(new BoxShape { Size = (0.24f, 0.24f), IsTrigger = true });
            Sprite("groove", order: MatchOrder - 1, parent: slot);
        }
        return match.Node.Add(new PartMatchNumber { view = match });
    }
}
