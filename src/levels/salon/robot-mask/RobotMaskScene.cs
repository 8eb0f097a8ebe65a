using Alvenor;
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

[Level(3022, "Robot mask", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawObject))]
public sealed class RobotMaskScene : AssemblyScene
{
    private const float Scale = 1.15f;

    /// <summary>
    /// The mask's place sunk into a wooden board on its stand, a shade deeper than the board; the eyes and grille sink
    /// further still, and darken whatever lies beneath, so their places show on the board and on a placed face plate alike.
    /// Printed flat over the wall, the mask read as a pale grey robot already there.
    /// </summary>
    private static readonly Color Sunk = "#E2C394", DeepSunk = ((Color)"#5B3A29").WithAlpha(0.3f);

    /// <summary>
    /// Each piece's middle in the whole mask, its depth and its order once placed. The eyes and grille lie an order above
    /// their printed places, which lie above a placed face plate, so their places still show on it.
    /// </summary>
    private static readonly (string Picture, Vec3 At, int Order)[] Pieces =
    [
        ("face-plate", (0, 0, 0), 1), ("eye", (-0.5f, 0.3f, -0.01f), 3), ("eye", (0.5f, 0.3f, -0.01f), 3),
        ("grille", (0, -0.55f, -0.01f), 3), ("antenna", (0, 1.45f, 0.01f), 1), ("ear", (-1.35f, 0.05f, 0.01f), 1),
        ("ear", (1.35f, 0.05f, 0.01f), 1),
    ];

    protected override void Build()
    {
        // A workshop, where a robot is put together: the nursery's bunting ran behind the board's top corners.
        Room(Rooms.Workshop);
        // A wall clock above the board, where the room's pegboard would lie behind it: drawn that small, the pegboard's
        // tools came out pale and thin.
        Decor("wall-clock", (0, 3.42f), scale: 0.7f);
        var mask = Anchor("mask");
        Decor("stand", mask - (0, 0.7f), scale: 1.25f);
        Decor("board", mask + (0, 0.45f));
        var parts = Pieces.Index().Select(entry =>
        {
            var (i, (picture, at, order)) = entry;
            var onPlate = order > 1;
            return Part(picture, mask, at, i + 1, order, (place, sprite) => new RobotMaskPart
            {
                placeholder = place,
                spriteRenderer = sprite,
                minLayer = order,
                sizeInit = Vec3.All(Scale),
                sizeIncrease = Vec3.All(Scale * 1.1f),
            }, Scale, onPlate ? DeepSunk : Sunk, onPlate ? order - 1 : GhostOrder, sunk: true);
        }).ToArray();
        // The robot's eyes catch the light now and then, as a hero figure's do.
        foreach (var eye in parts.Zip(Pieces).Where(pair => pair.Second.Picture == "eye").Select(pair => pair.First.spriteRenderer))
        {
            eye.Material = new(Shaders.Shine);
            eye.Node.Add(new HeroEyeShine());
        }
        // Behind the stand and the mask, so the finished mask glows without being washed over.
        var glow = Sprite("glow", mask + (0, 0.35f), scale: 1.8f, order: DecorOrder - 2);
        glow.Alpha = 0;
        var shine = Sprite("shine", mask + (0.9f, 1.1f), order: 41);
        shine.Enabled = false;
        var level = Root.Add(new LevelRobotMask
        {
            maskParts = parts,
            glow = glow,
            shine = shine.Node,
            successSfx = Sounds.Magic,
        });
        ShowMove(() => [level.maskParts[0].Node, level.maskParts[0].placeholder]);
    }
}
