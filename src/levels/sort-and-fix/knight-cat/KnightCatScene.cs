using Fennick;
using Fennick.LevelIronCat;

namespace Quorrel.Levels.SortAndFix;

[Level(1302, "Sir Whiskers")]
public sealed class KnightCatScene : StepScene
{
    private const int LooseOrder = 50;
    // The breastplate and boots overlap the skirt and gauntlets: a step deeper, so each place keeps its edge.
    private static readonly Color FurShade = "#EA8C3F", DeepFurShade = "#D6782F", SteelShade = "#BAC6CE";
    private const float OnFur = 0.6f;

    /// <summary>A little further back than the usual view, so the armour waiting on the rug stands clear of the screen's sides and foot.</summary>
    private const float CameraSize = 5.3f;
    private readonly List<ArmorCatSnapObject> armour = [];

    protected override void Build()
    {
        Stage("hall", cameraSize: CameraSize);
        var knight = Group("knight", at: (0, -1.15f));
        var cat = Sprite("cat", at: (0, 1.85f), parent: knight);
        Sprite("face", at: (0, 0.8f), order: 1, parent: cat);
        cat.Add(new ClipPlayer { Clips = [Blink()], Sheet = Sheet, PlayOnEnable = true });

        var skirt = Part(cat, "skirt", worn: (0, -1.08f), loose: (-1.6f, -3.25f));
        var plate = Part(cat, "breastplate", worn: (0, -0.25f), loose: (0.4f, -3.38f), ink: DeepFurShade);
        Part(cat, "badge", worn: (0, -0.3f), loose: (-0.85f, -4.5f), after: plate);
        Part(cat, "boot", worn: (-0.46f, -1.56f), loose: (2, -2.35f), ink: DeepFurShade);
        Part(cat, "boot", worn: (0.46f, -1.56f), loose: (-1.05f, -2.35f), mirrored: true, ink: DeepFurShade);
        Part(cat, "pauldron", worn: (-0.76f, 0.1f), loose: (1, -2.3f), after: plate);
        Part(cat, "pauldron", worn: (0.76f, 0.1f), loose: (-2.05f, -4.45f), after: plate, mirrored: true);
        var left = Part(cat, "gauntlet", worn: (-1.02f, -0.38f), loose: (-2, -2.35f));
        var right = Part(cat, "gauntlet", worn: (1.02f, -0.38f), loose: (0.25f, -4.5f), mirrored: true);
        var helmet = Part(cat, "helmet", worn: (0, 1.3f), loose: (1.75f, -4.35f));
        // The plume waits right of the breastplate, clear of where the hand shows the first move.
        Part(cat, "plume", worn: (0.2f, 2.2f), loose: (2.05f, -3.25f), after: helmet);
        Part(cat, "sword", worn: (-1.25f, 0.05f), loose: (2.25f, -0.6f), after: left);
        Part(cat, "shield", worn: (1.2f, -0.62f), loose: (-2.15f, -0.85f), after: right);

        var level = Root.Add(new LevelIronCat
        {
            partCount = armour.Count,
            snapObjects = [.. armour],
            zPosition = 20,
            flyPartAudio = new(Sounds.Swish, 0.5f),
            endGameAudio = Sounds.Shine,
            endGameAudio2 = Sounds.Meow,
            endGameDelay = 1.2f,
            onEndGame =
            [
                () => cat.Node.Get<ClipPlayer>().Play(new Clip("proud", 1).ScaleY("face", 1).Show("face", "face-proud")),
                () => knight.JumpTo(knight.Position, 0.45f, 2, 1),
                Flourish(at: (0, 0.8f), radius: 1.8f).Play,
            ],
        });
        armour.ForEach(part => part.OnSnap.Add(level.OnSnapPart));
        // Once the skirt has flown in, the hand takes it where it rests and carries a see-through copy of it onto the cat,
        // whose places show only while a piece is carried.
        var rest = Point(skirt.initPos.X, skirt.initPos.Y);
        Node[] path = [Point(skirt.initPos.X, skirt.initPos.Y - 0.2f), Point(0, -0.2f, skirt.snapToPosition[0].Node)];
        var guide = ShowMove(() => skirt.Enabled ? path : []);
        guide.WaitsToShow = true;
        var grip = path[0];
        CarriedCopy(guide, "skirt", rest, grip);
    }

    private static Clip Blink() => new Clip("blink", 3).Looping().ScaleY("face", 1, 1, 0.75f, 1).At(0, 2.7f, 2.85f, 3);

    /// <summary>Each is worn over those made before it. One that waits for another shows its place only once that is on.</summary>
    private ArmorCatSnapObject Part(Node cat, string picture, Vec2 worn, Vec2 loose, SnapObject? after = null, bool mirrored = false, Color? ink = null)
    {
        var order = armour.Count + 2;
        var place = Place(new SnapPoint(), worn, parent: cat);
        // Printed flat in a shade of what it lies on, with no lines drawn over the fur; on the fur it lets the cat's belly,
        // paws and stripes show through, and shows only while its piece is carried, so the cat reads as itself waiting
        // for its armour.
        var ghost = FlatPrint($"{picture}-place", ink ?? (after is null ? FurShade : SteelShade), order: order, parent: place);
        ghost.FlipX = mirrored;
        if (after is null)
            (ghost.Material.Alpha, ghost.Enabled) = (OnFur, false);
        place.Node.Active = after is null;
        after?.OnSnap.Add(place.Show);

        var piece = Touchable(picture, at: (MathF.CopySign(5, loose.X), loose.Y + 1.5f, -1), order: LooseOrder);
        piece.FlipX = mirrored;
        armour.Add(piece.SnapsTo(
            new ArmorCatSnapObject
            {
                Enabled = false,
                initPos = loose.WithZ(-1),
                constraintSnapObject = after,
                attachToSnapPoint = true,
                onSnapOrderLayer = order,
                onSnapAudio = Sounds.PutMetal,
            },
            place));
        if (after is null)
            place.Node.Add(new PlaceWhileCarried { Print = ghost, Piece = armour[^1] });
        return armour[^1];
    }
}
