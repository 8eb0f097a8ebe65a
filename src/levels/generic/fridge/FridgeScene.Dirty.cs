using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

// The dirty fridge: shut and smelly; inside, ice in the freezer, rubbish, two shelves and a dirty back wall; beside it
// the scraper and the foam spray side by side, the long brush, and the bin.
public sealed partial class FridgeScene
{
    // The fridge stands a little smaller and to the right, to leave the tools a column of their own, and short enough
    // that its top stands clear of the window's sill.
    private const float DirtyScale = 0.8f;
    private static readonly Vec2 DirtyFridgeAt = (0.88f, -1.6f);

    private void Dirty(Node area)
    {
        var tools = area;
        area = Group("fridge", (DirtyFridgeAt - FridgeAt.XY * DirtyScale).WithZ(0), area);
        area.LocalScale = Vec3.All(DirtyScale);
        Shadow(FridgeAt - (0, 3.75f), 4.4f, area);
        Sprite("fridge", FridgeAt, scale: 0.95f, order: FridgeOrder, parent: area);
        var inside = Group("inside", parent: area);
        inside.Active = false;
        level.startGo = inside;

        level.doors = [Door("door-top", FreezerAt, "door-top-open", (2.1f, 1.62f), area), Door("door-bottom", (0.3f, -1.9f, 0), "door-bottom-open", (2.1f, -1.9f), area)];
        // The smell rises from the top of the shut fridge, a fly over it, clear of the doors the finger opens.
        level.sprMold = Sprite("stink", (-0.9f, 3.52f), scale: 0.76f, order: TrashOrder + 2, parent: area).Node;

        var ice = Sprite("ice", FreezerAt, scale: 0.95f, order: IceOrder, parent: inside).MakeWipeable();
        var dirt = Sprite("fridge-dirt", InsideAt, scale: 0.95f, order: DirtOrder, parent: inside);
        dirt.Node.LocalScale = (0.95f, 1.12f, 1);
        var dirtLayer = dirt.MakeWipeable();
        var foam = Sprite("foam", InsideAt, order: FoamOrder, parent: inside);
        foam.Node.LocalScale = (0.95f, 1.12f, 1);
        var foamLayer = foam.MakeRevealable();

        level.racks = [.. new[] { -0.45f, -2.15f }.Select(y =>
        {
            var rack = Touchable("rack", (0.3f, y), scale: 0.92f, order: RackOrder, parent: inside);
            // A little deeper than wide, so that a shelf in the smaller fridge is still a finger's width.
            rack.Node.LocalScale = (0.92f, 1.08f, 1);
            return rack.Node.Add(new Rack { spr = rack, step = LevelStep.Rack, nextStep = LevelStep.CleanSpray });
        })];

        var bin = Sprite("tools/bin", (-2.25f, -3.77f), scale: 0.56f, order: FridgeOrder, parent: tools).Node;
        level.trashes = [Trash("moldy-cheese", (-0.5f, -1.5f), bin, inside), Trash("old-can", (1.5f, 0.2f), bin, inside), Trash("wrapper", (0.5f, -3.75f), bin, inside)];

        // The scraper and the long brush cannot stand on their round handles, so each leans on the fridge's side with its
        // foot on the worktop; the spray stands at the scraper's foot and the bin at the brush's, clear of the screen's
        // left edge.
        var chisel = Tool("ice-scraper", (-1.43f, 0.86f), 0.8f, tools, LevelStep.Chisel, Sounds.Scrape, 0.35f, false, [ice], angle: -12);
        var spray = Tool("spray-foam-bottle", (-2.6f, 0.5f), 0.8f, tools, LevelStep.CleanSpray, Sounds.Spray, 0.55f, true, [foamLayer]);
        var brush = Tool("long-brush", (-1.48f, -1.95f), 0.8f, tools, LevelStep.LongScrubBrush, Sounds.Scrub, 0.5f, false, [dirtLayer, foamLayer], angle: -12);
        foreach (var leaning in new[] { chisel, brush })
            Shadow(Foot(leaning.spr), 0.7f, tools);
        level.tfSpray = spray;
        _ = (chisel, brush);

        // The scene says when each surface is clean enough, and what comes next.
        ice.CountVisible().When((0, 0.15f), () =>
        {
            ice.Fill(PaintBlend.Erase, Color.White);
            level.OnEmojiT(level.racks[0].Node);
            level.ChangeStep(LevelStep.Rack);
            level.SetHint(3);
        });
        foamLayer.CountVisible().When(0.7f, () =>
        {
            if (!level.IsStep(LevelStep.CleanSpray))
                return;
            level.OnSprayOut();
            level.ChangeStep(LevelStep.LongScrubBrush);
            level.SetHint(5);
        });
        dirtLayer.CountVisible().When((0, 0.12f), () =>
        {
            dirtLayer.Fill(PaintBlend.Erase, Color.White);
            foamLayer.Fill(PaintBlend.Erase, Color.White);
            level.OnEmojiT(dirt.Node);
            level.ChangeStep(LevelStep.Phase2_Spray);
            level.SetHint(6);
            level.OnChangePhase();
        });
    }

    /// <summary>Where a leaning tool's handle meets the worktop: the foot of its picture, a little up into it.</summary>
    private static Vec3 Foot(SpriteRenderer tool)
    {
        var picture = tool.Sprite!.Rect;
        return tool.Node.ToWorld((picture.Center.X, picture.Min.Y + 0.05f, 0)) with { Z = 0 };
    }

    private Door Door(string shut, Vec3 at, string open, Vec2 openAt, Node area)
    {
        var opened = Sprite(open, openAt.WithZ(0), scale: 0.95f, order: DoorOrder, parent: area).Node;
        opened.Active = false;
        // In front of the rubbish inside, which shows as the door swings away from it.
        var door = Touchable(shut, at, scale: 0.95f, order: TrashOrder + 1, parent: area);
        return door.Node.Add(new Door { spr = door, col = door.Node.Get<Collider2D>(), door = opened });
    }

    private Trash Trash(string picture, Vec2 at, Node bin, Node parent)
    {
        var piece = Touchable(picture, at.WithZ(0), scale: 0.7f, order: TrashOrder, parent: parent);
        return piece.Node.Add(new Trash { spr = piece, col = piece.Node.Get<Collider2D>(), trashBin = bin, lockObjectInScreen = piece.Node.Add(Locked(piece)) });
    }
}
