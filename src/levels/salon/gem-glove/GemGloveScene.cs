using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3023, "Gem glove", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class GemGloveScene : AssemblyScene
{
    private const float Scale = 0.85f, Floor = -4.4f;

    /// <summary>
    /// The glove's place printed on the board, and its gems' a clear shade deeper than what they lie on: the glove's print,
    /// and once the glove is in place, the knit, deeper than its own shaded side.
    /// </summary>
    private static readonly Color Print = "#E8CFAE", DeepPrint = "#C99D6C", KnitPrint = "#D46A63";

    /// <summary>The glove, then its gems, each with its place on the glove: two across the knuckles, one mid-palm, two low.</summary>
    private static readonly (string Picture, Vec3 At)[] Pieces =
    [
        ("glove", (0, 0, 0)), ("gem-star", (-0.3f, 0.6f, -0.01f)), ("gem-heart", (0.46f, 0.6f, -0.01f)),
        ("gem-drop", (0.08f, -0.05f, -0.01f)), ("gem-leaf", (0.46f, -0.7f, -0.01f)), ("gem-moon", (-0.3f, -0.7f, -0.01f)),
    ];

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        // The board would cover the rug's top and the gems lie across its sides: they lie on the bare floor instead.
        LeaveOutFloorProps("rug");
        var glove = Anchor("glove");
        Decor("board", glove, scale: 0.95f);
        // Wool left on the floor at the bottom right, below the leaf and clear of the glove and every gem.
        Decor("yarn", (2.05f, -4.35f), scale: 0.72f);
        Enclose(floor: Floor - 1);
        Barrier((0, Floor - 0.5f, 20), (12, 1)).Node.Name = "Bottom";

        var parts = Pieces.Index().Select(entry =>
        {
            var (i, (picture, at)) = entry;
            var isGlove = i == 0;
            return Part(picture, glove, at, i + 1, 0, (place, sprite) =>
            {
                sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic, AngularDrag = 2 });
                return new GemGlovePart
                {
                    placeHolder = place,
                    sizeInit = Vec3.All(Scale),
                    sizeIncrease = Vec3.All(Scale * 1.1f),
                    pickSfx = Sounds.Pick,
                    placeSfx = Sounds.Sparkle,
                    dropSfx = Sounds.Thud,
                    placedOrder = isGlove ? GhostOrder + 1 : null,
                };
            }, Scale, isGlove ? Print : DeepPrint, isGlove ? GhostOrder : GhostOrder + 2);
        }).ToArray();
        parts[0].childParts = parts[1..];
        // Flat, so the glove and its gems read as places and not as a faded glove with its fingers' seams already there.
        foreach (var part in parts)
            part.placeHolder.Get<SpriteRenderer>().Material["_FillBlend"] = 1;
        parts[0].OnCheckWin.Add(() =>
        {
            foreach (var gem in parts[1..])
                gem.placeHolder.Get<SpriteRenderer>().Material.Set("_FillColor", KnitPrint);
        });

        var glows = Pieces[1..].Select(piece =>
        {
            var glow = Sprite("sparkle", glove + piece.At.XY * Scale, scale: 1.1f, order: 10);
            glow.Alpha = 0;
            return glow;
        }).ToArray();
        var level = Root.Add(new LevelExtraGemGlove { gloveParts = parts, glowSprites = glows, successSfx = Sounds.Magic });
        ShowMove(() => [level.gloveParts[0].Node, level.gloveParts[0].placeHolder]);
    }
}
