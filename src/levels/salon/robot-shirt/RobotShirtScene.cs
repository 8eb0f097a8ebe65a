using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3024, "Robot shirt", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class RobotShirtScene : AssemblyScene
{
    private const float Scale = 0.85f, Floor = -4.5f;

    // The order of a hanging shirt; what goes on it shows its ghost just above.
    private const int OnShirt = 3;

    // A shade deeper than the shirt, so what goes on it reads as pressed into the cloth: paler, it read as a faded badge
    // and bow already sewn on.
    private static readonly Color Print = "#58AEAB";

    // The pocket's place stands just above the print's corner: drawn over it, and the pocket over its place.
    private const int PocketPlace = 5, Pocket = 6;

    private const int BowTie = 3;

    // The shirt and its sleeves hang in free air: their places are one faint see-through shirt on the hanger, since a
    // solid print there read as a pale shirt already hanging.
    private const int Outlined = 3;

    /// <summary>
    /// The shirt, then what goes on it, each with its place and its order once placed: the bow tie's knot at the collar,
    /// low enough that its wings keep below the hanger's bowed wire, and the pocket on the chest between the placket and
    /// the shirt's side, below the bow's wing and above the patch, clear of all of them.
    /// </summary>
    private static readonly (string Picture, Vec3 At, int Order)[] Pieces =
    [
        ("shirt", (0, 0, 0), OnShirt - 1), ("sleeve-left", (-1.7f, 0.85f, 0.01f), 0), ("sleeve-right", (1.7f, 0.85f, 0.01f), 0),
        ("bow-tie", (0, 0.978f, -0.01f), 4), ("print", (-0.251f, -0.38f, -0.01f), 4), ("pocket", (0.5f, 0.323f, -0.01f), Pocket),
    ];

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        // The shirt's body, sleeves and pocket would lie across the rug's rim and past its foot: they lie on the planks.
        LeaveOutFloorProps("rug");
        var shirt = Anchor("shirt");
        Sprite("rack", shirt, order: DecorOrder - 1);
        Decor("hanger", shirt + (0, 1.3f), scale: Scale);
        Enclose(floor: Floor - 1);
        Barrier((0, Floor - 0.5f, 20), (12, 1)).Node.Name = "Bottom";

        RobotShirtPart? first = null;
        var parts = Pieces.Index().Select(entry =>
        {
            var (i, (picture, at, order)) = entry;
            return Part(picture, shirt, at, i + 1, order, (place, sprite) =>
            {
                sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic, AngularDrag = 2 });
                var part = new RobotShirtPart
                {
                    placeHolder = place,
                    sizeInit = Vec3.All(Scale),
                    sizeIncrease = Vec3.All(Scale * 1.1f),
                    minLayer = order,
                    pickSfx = Sounds.Cloth,
                    placeSfx = Sounds.PutSoft,
                    dropSfx = Sounds.Whoosh,
                    failSfx = Sounds.Thud,
                    firstCorrectPart = first,
                };
                first ??= part;
                return part;
            }, Scale, Print, order > OnShirt ? OnShirt : GhostOrder + order);
        }).ToArray();

        // Over the see-through shirt, dashed outlines of the bow, the pocket and the patch, so that from the start each piece
        // has a place to be seen, though it goes on only once the shirt hangs; then the shirt shows them itself.
        Sprite("shirt-place", shirt, scale: Scale, order: GhostOrder);
        var marks = Sprite("shirt-marks", shirt, scale: Scale, order: GhostOrder + 1).Node;
        foreach (var part in parts.Take(Outlined))
            part.placeHolder.Find<SpriteRenderer>()!.Alpha = 0;
        // Flat, so the bow, the badge and the pocket read as their places and not as a robot badge already sewn on. They
        // go on only once the shirt hangs, so their places show only then, on the shirt rather than in the air.
        var onShirt = parts.Skip(Outlined).Select(part => part.placeHolder).ToArray();
        foreach (var place in onShirt)
        {
            place.Find<SpriteRenderer>()!.Material["_FillBlend"] = 1;
            place.Active = false;
        }
        // Flat prints of the bow and the pocket barely showed on the cloth, and the pocket's hid under the print: rimmed,
        // each reads as its place.
        PrintRimmed(parts[BowTie].placeHolder.Find<SpriteRenderer>()!, Print);
        var pocketPlace = parts[^1].placeHolder.Find<SpriteRenderer>()!;
        PrintRimmed(pocketPlace, Print);
        pocketPlace.SortingOrder = PocketPlace;
        parts[0].OnCheckWin.Add(() =>
        {
            Array.ForEach(onShirt, place => place.Active = true);
            marks.FadeOut(0.2f);
        });

        // Behind the rack and the shirt, so the finished shirt glows without being washed over.
        var glow = Sprite("shine", shirt + (0, 0.2f), scale: Scale, order: DecorOrder - 2);
        glow.Alpha = 0;
        var level = Root.Add(new LevelRobotShirt { shirtParts = parts, glow = glow, successSfx = Sounds.Magic });
        ShowMove(() => [level.shirtParts[0].Node, level.shirtParts[0].placeHolder]);
    }
}
