namespace Quorrel.Levels.Classic;

[Level(1680, "The cat's checklist")]
public sealed class CatChecklistScene : LevelScene
{
    private const float GrooveEnd = 1.55f;

    /// <summary>Each place is printed solid in a pale pencil grey, so the lined paper doesn't show through it.</summary>
    private static readonly Color Pencil = "#D8D4CE";

    private static readonly (string Picture, float Size, float From, float To)[] Needs =
        [("food/fish", 0.62f, -1.5f, 1.3f), ("yarn", 1, 1.5f, -0.6f), ("food/milk", 0.58f, -1.5f, 0.5f), ("mouse", 1, 1.5f, -1.3f)];

    protected override void Build()
    {
        Stage("cat-corner");
        // Its whole head shows over the clipboard's top, its chin resting on the board's edge.
        Decor("cat", at: (1.1f, 3.12f), scale: 0.9f);
        Decor("clipboard", at: (0, -0.95f));

        DragObject2D[] items = [.. Places.Column(Needs.Length, centre: (0, -0.6f), spacing: 1.6f).Select(Row)];
        ShowMove(items[0], items[0].Node.Parent!);
        Root.Add(new Level51
        {
            dragObjects = items,
            audioSource = Speaker(Sounds.Roll, loop: true),
            anotherAudioSource = Speaker(),
            sfxcat = Sounds.Meow,
            maskDone = SpriteTemplate("stamp", order: 2).With(new SoundSource { Clip = Sounds.Stamp, PlayOnEnable = true }),
            cat_hand = Sprite("hands/cat-paw", order: 10),
            startPosHand = (0.5f, -6),
        });
    }

    private DragObject2D Row(Vec2 at, int index)
    {
        var need = Needs[index];
        var row = Group("row", at);
        Decor("groove", at: (0, -0.62f), parent: row);
        var slot = Group("slot", (need.To, -0.62f), row);
        PrintedGhost(need.Picture, Pencil, scale: need.Size, parent: slot, trace: 0.07f);
        return Touchable(need.Picture, at: (need.From - need.To, 0), need.Size, order: 1, parent: slot).Add(new DragObject2D
        {
            restrictY = true,
            restrictWithinRect = true,
            rect = Rect.Around(Vec2.Zero, (2 * GrooveEnd, 10)),
            // The grooves lie far apart, so a wide snap only forgives a hurried, short slide.
            centerSnapDistance = 0.8f,
            onDragStart = { Play(Sounds.Pick) },
        });
    }
}
