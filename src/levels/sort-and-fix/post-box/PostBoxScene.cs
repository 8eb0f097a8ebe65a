using Fennick;
using Fennick.LevelSortLetter;

namespace Quorrel.Levels.SortAndFix;

[Level(1312, "Post box")]
[BreaksLayout(LayoutRule.CutByEdge,
    "They wait above the screen with the post box, and the set slides down to them once the stamps are on.",
    "letter-a", "letter-b", "letter-c", "letter-d", "letter-e", "place")]
public sealed class PostBoxScene : StepScene
{
    // The box sits under the ghost of its first place.
    private const int BoxOrder = GhostOrder - 5, PaperOrder = 2, StampOrder = 4, LetterOrder = 6;

    /// <summary>The box waits this far above the desk, and the set slides down by as much.</summary>
    private const float Up = 10;

    private const float EnvelopeScale = 0.95f, LetterScale = 0.9f, LetterReach = 1.5f;
    private static readonly Vec2 Corner = new Vec2(0.68f, 0.3f) * EnvelopeScale;
    private static readonly Vec2 Box = (0, Up + 1.2f);

    private static readonly Vec2[] Envelopes = [(-1.2f, 2), (1.2f, 2.05f), (-1.2f, 0), (1.2f, 0.05f)];
    private static readonly (string Picture, float Angle)[] Stamps = [("heart", -8), ("flower", 6), ("fish", -4), ("star", 9)];
    private static readonly (string Picture, Vec2 Loose, float Angle)[] Letters =
    [
        ("letter-a", (-1.75f, Up - 2), -8),
        ("letter-b", (0, Up - 2.2f), 5),
        ("letter-c", (1.75f, Up - 2), 10),
        ("letter-d", (-0.9f, Up - 3.6f), 6),
        ("letter-e", (0.95f, Up - 3.65f), -6),
    ];

    private static readonly float[] PileTurns = [-5, 4, -3, 6, -2];

    protected override void Build()
    {
        Stage("backdrop");
        var set = Group("set");

        Decor("desk-mat", at: (0, 1), scale: 1.1f, parent: set);
        // Each is addressed in a hand of its own, so that the four read as letters to different people.
        NSnapPoint[] corners = [.. Envelopes.Select((at, i) =>
        {
            Sprite($"envelope-{i + 1}", at, EnvelopeScale, angle: at.X * 2, order: PaperOrder, parent: set);
            return Place(at + Corner, parent: set);
        })];
        Decor("stamp-sheet", at: (0, -2.6f), scale: 1.1f, parent: set);
        // A little left of the middle, leaving the counter room for the ink pad, the rubber stamp and the parcel side by side.
        Onlooker(at: (-0.3f, -4.85f), scale: 0.6f, parent: set);
        List<NSnapObject> stamps = [.. Stamps.Select((stamp, index) =>
            Touchable($"stamp-{stamp.Picture}", (-1.65f + index * 1.1f, -2.6f, -0.1f), angle: stamp.Angle, order: StampOrder, parent: set)
                .SnapsTo(new NSnapObject { useUpdateToDragLerp = true, interpolateSpeed = 0.5f, isRotate = true, onSnapAudio = Sounds.Stamp }, corners))];

        Shadow(Box + (0, -1.7f), width: 3.6f, parent: set);
        var open = Sprite("crate-open", Box.WithZ(0.5f), order: BoxOrder, parent: set);
        var shut = Sprite("crate-shut", Box.WithZ(-1), order: LetterOrder + 2, parent: set);
        shut.Color = Color.White.WithAlpha(0);
        List<LetterSnapPoint> pile = [.. PileTurns.Select((turn, index) => Place(
            new LetterSnapPoint { isSnap = true },
            (Box + (index % 2 == 0 ? -0.05f : 0.05f, -0.2f + index * 0.12f)).WithZ(-0.01f * index),
            ghost: index == 0 ? "letter-a" : null,
            scale: LetterScale,
            angle: turn,
            parent: set))];
        foreach (var (lower, upper) in pile.Zip(pile.Skip(1)))
            (lower.upperLetterSnapPoint, upper.lowerLetterSnapPoint) = (upper, lower);
        foreach (var letter in Letters)
            Letter(letter.Picture, letter.Loose, letter.Angle, set, pile);

        var level = Root.Add(new LevelSortLetter
        {
            hintList = BakedHints(1, 1),
            stampCounter = stamps.Count,
            allObjectHolder = set,
            localYAllObjectMoveOnStampDone = -Up,
            firstLetterSnapPoint = pile[0],
            moveObjectAudioData = Sounds.Slide,
            localYAllObjectMoveOnEnd = -Up - 1.4f,
            boxOpenSprite = open,
            boxCloseSprite = shut,
        });
        foreach (var stamp in stamps)
            stamp.onSnap.Add(level.OnStampSnap);
        // The finger takes the first stamp by its lower edge, so its picture shows above the hand.
        ShowMove(Point(0.05f, -0.35f, stamps[0].Node), corners[0].Node);
    }

    private void Letter(string picture, Vec2 loose, float angle, Node set, List<LetterSnapPoint> pile)
    {
        var letter = Touchable(picture, loose, LetterScale, angle, LetterOrder, set).SnapsTo(new NSnapObject
        {
            useUpdateToDragLerp = true,
            interpolateSpeed = 0.5f,
            isRotate = true,
            notLockAfterSnap = true,
            notChangeSnapAfterDrag = true,
            attachToSnapPoint = true,
            backPos = Group("home", loose, set),
            // Let go anywhere over the box's mouth, a letter is plainly put in it, though well off the pile's top.
            snapDistance = LetterReach * LetterReach,
            onDragAudio = Sounds.Paper,
            onSnapAudio = Sounds.PutSoft,
        }, [.. pile]);
        letter.onStartDrag.Add(() => pile.Find(place => place.SnapObject == letter)?.OnDetachLetter(letter));
    }
}
