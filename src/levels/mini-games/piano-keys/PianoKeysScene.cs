using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2723, "Toy piano")]
public sealed class PianoKeysScene : PlacingScene
{
    private const float Spacing = 0.78f, DropDistance = 0.45f, PianoScale = 0.92f;

    /// <summary>The notes of the keys from the longest, and the slot from the left each key starts in.</summary>
    private static readonly (string Note, int Slot)[] Keys = [("C5", 3), ("D5", 0), ("E5", 5), ("F5", 1), ("G5", 4), ("A5", 2)];

    protected override void Build()
    {
        Room(Rooms.LivingRoomEvening);
        // The piano would leave only a strip of the rug showing under it, with the book across its fringe.
        LeaveOutFloorProps("rug");
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        // On the floor in front of the piano, clear of its left leg and of the screen's side.
        Decor("book", at: Anchor("book"), scale: 0.72f, angle: -4);
        var piano = Anchor("piano");
        Shadow(piano + (0, -2.05f), width: 5.2f);
        Sprite("piano", at: piano, scale: PianoScale, order: GhostOrder + 1);

        var slots = Places.Row(Keys.Length, piano, Spacing);
        var notes = Keys.Select(key => Note(key.Note)).ToArray();
        var keys = Keys.Select((key, i) => Key(i, slots[key.Slot], notes[i])).ToArray();
        var level = Root.Add(new NewLevel86
        {
            pianoKeys = [.. keys.Select(key => key.Node.Get<PianoKey>())],
            dropDistance = DropDistance,
            dropSfx = Sounds.PutWood,
            pianoNotes = notes,
        });
        foreach (var key in keys)
        {
            var pianoKey = key.Node.Get<PianoKey>();
            key.OnDrag.Add(() => level.SwapPianoKey(pianoKey));
            key.OnEndDrag.Add(() => level.EndSwap(pianoKey));
        }
        ShowMove(keys[0].Node, keys.MinBy(key => key.Node.X)!.Node);
    }

    private RowSlideItem Key(int index, Vec2 at, Sound note)
    {
        var sprite = Touchable($"key-{index + 1}", at, order: 10 + index);
        var push = Sprite($"press-{index + 1}", order: 100, parent: sprite.Node).Node;
        sprite.Node.Add(new PianoKey { push = push });
        return sprite.Add(new RowSlideItem { picture = sprite, pickSfx = note }).RoutePointer();
    }

    /// <summary>One soft piano note.</summary>
    private static Sound Note(string note) => Music.FromScore($"toy-piano-{note}", $"chords tempo=180 once\n  C\npiano gain=0.8\n  {note} - . .");
}
