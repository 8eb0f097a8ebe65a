using Dellamy.Game;
using Dellamy.Game.Level46;

namespace Quorrel.Levels.TouchGames;

[Level(1546, "Sharp pencils")]
public sealed class PencilSharpenerScene : LevelScene
{
    private const float TipX = -3.7f, SharpenedEnd = 0.23f;
    private const int Shavings = 32;

    /// <summary>The sharpener's hole, far enough in and down that the box stands clear of the screen's left edge and well below the pause button; a pencil's full depth inside still ends within the box.</summary>
    private static readonly Vec2 Hole = (-1.9f, 4.9f);
    private static readonly float[] Rows = [0.6f, -1.4f, -3.4f, -5.4f];

    /// <summary>The pencils' lengths, row by row from the top; each length has its own colour.</summary>
    private static readonly int[] Lengths = [3, 1, 4, 2];

    private static readonly Color ShadowTint = new(0.36f, 0.23f, 0.16f, 0.22f), Lifted = ShadowTint.WithAlpha(0.1f), Gone = ShadowTint.WithAlpha(0);

    protected override void Build()
    {
        Stage("desk-top", cameraSize: 8);
        // Sharpened pencils rest under this node; it shows nothing of its own.
        Group(Level46Pencil.RestingPlaceName, at: (-2.85f, 3.6f)).LocalScale = Vec3.All(0.8f);
        Decor("notes", at: (2.75f, 4.9f), angle: 8);
        Decor("tray", at: (-1.1f, (Rows[0] + Rows[^1]) / 2)).Node.LocalScale = (1.17f, 1.2f, 1);
        foreach (var y in Rows)
            Decor("row", at: (-1.1f, y - 0.05f), scale: 0.85f);
        Onlooker(at: (2.9f, -6.1f), scale: 1.1f);
        Decor("ruler", at: (3.35f, 0.6f), angle: -4);
        // Below the notes and left of the ruler's top, touching neither.
        Decor("eraser", at: (1.55f, 3.5f), angle: 12);

        var box = Group("sharpener box", at: Hole);
        Sprite("sharpener", order: 3, parent: box);
        Sprite("drawer", at: (-0.6f, -2.68f, 1), scale: 0.95f, order: 6, parent: box);
        Sprite("drawer-window", at: (-0.6f, -2.68f), scale: 0.95f, order: 10, parent: box);
        // The shavings fall from under the blade onto the drawer's floor, inside its window.
        var fall = Group("shavings", at: (-1.81f, -0.23f), box);
        fall.LocalScale = Vec3.All(0.75f);
        var shavings = Enumerable.Range(0, Shavings).Select(i => Sprite(i < Shavings / 2 ? "shaving-red" : "shaving-yellow",
            angle: i * 53 % 360, order: 11, parent: fall).Hidden()).ToArray();

        var rows = Rows.Zip(Lengths, (y, length) => new PencilConfig(Pencil(length, (TipX, y)), length)).ToList();
        Group("Stage").Add(new Level46
        {
            trBox = box,
            srBoxLeft = shavings,
            audioClips = [Sounds.Grind],
            pencilMasks =
            [
                new(PencilStatus.Static, false, 4, Masking.None, ShadowTint, [4, 3]),
                new(PencilStatus.Selected, false, 8, Masking.None, Lifted, [8, 7]),
                new(PencilStatus.GoingHolo, false, 2, Masking.None, Gone, [2, 1]),
                new(PencilStatus.HoloCompleted, true, 4, Masking.Outside, Lifted, [4, 3]),
                new(PencilStatus.StaticCompleted, true, 4, Masking.Outside, ShadowTint, [4, 3]),
                new(PencilStatus.SelectedCompleted, true, 8, Masking.Outside, Lifted, [8, 7]),
                new(PencilStatus.HoloOuting, true, 2, Masking.Outside, Gone, [2, 1]),
            ],
            pencilConfigs = rows,
        });
        var longest = rows.Single(row => row.pencilLength == 3).gobPencil.Node;
        ShowMove(longest, Point(Hole.X + 0.9f, Hole.Y));
    }

    /// <summary>A pencil whose node is its tip; the rest of it lies to the right.</summary>
    private Level46Pencil Pencil(int length, Vec2 at)
    {
        var size = 1.2f + 0.8f * length;
        var pencil = Group($"pencil {length}", at);
        pencil.Add(new BoxShape { Size = (size, 0.9f), Offset = (size / 2, 0) }).Pickable();
        var shadow = Sprite("tile", at: (size / 2 + 0.08f, -0.14f, 1), order: 1, parent: pencil, tint: ShadowTint);
        (shadow.DrawMode, shadow.Size) = (DrawMode.Tiled, (size, 0.45f));
        var body = Sprite($"pencil-{length}", order: 4, parent: pencil);
        var tip = Sprite("pencil-tip", order: 4, parent: pencil).Hidden();

        // Hides the flat end once the point has been cut.
        var mask = Group("mask", at: (-50, 0), pencil);
        mask.LocalScale = (2 * SharpenedEnd, 0.8f, 1);
        return pencil.Add(new Level46Pencil
        {
            trTarget = Group("tip point", parent: pencil),
            posTargetHolo = Hole,
            srPencil = body,
            gobHeaderPencil = tip.Node,
            srPencialShaDow = shadow,
            sizeShadowPencil = [(size, 0.45f), (size - 0.1f, 0.45f)],
            smPencil = mask.Add(new SpriteMask { Sprite = Engine.Sprite.White, FrontOrder = 4, BackOrder = 3 }),
            maskPencilPosX = [-50, SharpenedEnd],
            pencilDrag = Sounds.Pick,
            pencilDrop = Sounds.PutWood,
        });
    }
}
