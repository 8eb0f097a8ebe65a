using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

[Level(2040, "Clean the fridge")]
[BreaksLayout(LayoutRule.CutByEdge, "The hose waits beside the tub until the shelves are washed, and then comes in.", "hose")]
public sealed partial class FridgeScene : LevelScene
{
    /// <summary>How far to the side things wait that come in within a place: the food, the hose.</summary>
    private const float Aside = 20;

    private const int FridgeOrder = 1, DirtOrder = 2, FoamOrder = 3, IceOrder = 4, RackOrder = 5, DoorOrder = 8, TrashOrder = 9,
        ToolOrder = 12, FoodOrder = 14;

    private static readonly Vec3 FridgeAt = (0.3f, -0.95f, 0), FreezerAt = (0.3f, 1.62f, 0), InsideAt = (0.3f, -1.8f, 0);

    /// <summary>The freezer door's handle, from the door's middle in its own frame.</summary>
    private static readonly Vec2 FreezerHandle = (-1.53f, 0);

    private Level442 level = null!;

    protected override void Build()
    {
        var camera = Room(Rooms.Kitchen, staysAtY: 0);
        var moveCam = Root.Add(new Orvick.PellinMoveCam { _cam = camera, _viewZone = new(-3.0f, -5.2f, 6.0f, 10.4f), onlyMoveAxis = Orvick.OnlyMoveAxis.XAxis });

        var dirty = Group("dirty fridge");
        var wash = Group("wash tub");
        var filled = Group("fridge to fill");
        var food = Group("food", (Aside, 0), filled);

        level = Root.Add(new Level442
        {
            startStep = LevelStep.None,
            emoji = Emoji((0, 0)),
            moveCam = moveCam,
            tfAllItem = food,
            startGo = null!,
            phases = [dirty, wash, filled],
            blinkVfx = Effect(ParticlePresets.Sparkle(2.2f), InsideAt, filled),
            tapDoorSfx = Sounds.Open,
            rackSfx = Sounds.Slide,
            putSfx = Sounds.PutSoft,
            blinkSfx = Sounds.Sparkle,
            trashSfx = Sounds.Drop,
            hints = BakedHints(1, 1, 1, 1) is var cards && cards.Length == 4
                ? [cards[0], cards[0], cards[3], cards[1], cards[1], cards[1], cards[2], cards[3]]
                : [.. cards],
        });
        Dirty(dirty);
        Wash(wash);
        Filled(filled, food);
        // Measured with the food where it will wait beside the fridge to fill, having come in with the rubbish gone.
        var edge = moveCam._viewZone.Right;
        food.LocalX = 0;
        foreach (var next in new[] { level.itemsClean[1], wash, filled })
            WaitBeyond(next, edge);
        food.LocalX = Aside;
        wash.Active = filled.Active = false;
        Root.Add(new ActiveNearView { camera = camera, areas = [dirty] });
        Root.Add(new OnInTurn { level = level });
        // The finger takes the freezer door by its handle, and the arrow says which way it swings open.
        var freezer = level.doors[0].Node;
        HandArrow(ShowMove(Point(FreezerHandle, freezer)), (0.35f, 0.1f), (1.08f, 0.1f));
    }

    /// <summary>
    /// A tool that paints its layers while held in its step, with its working sound. A tool that lays paint on (a spray,
    /// the hose) reveals its layers; the others wipe them away. It rests with its picture's pin at <paramref name="at"/>,
    /// is held by its handle (the picture's "grip") and works under its head (its "head": the blade, the bristles, the
    /// rubber, the nozzle), so that the finger does not hide the part that cleans.
    /// </summary>
    private ItemPaint Tool(
        string picture, Vec3 at, float scale, Node parent, LevelStep step, Sound sound, float radius, bool lays, PaintableTexture[] layers, float angle = 0)
    {
        var places = Picture(picture).Anchors;
        var (grip, head) = (places["grip"] * scale, places["head"] * scale);
        var node = Group(picture[(picture.IndexOf('/') + 1)..], at + grip.WithZ(0), parent);
        node.LocalAngle = angle;
        var sprite = Touchable(picture, (-grip).WithZ(0), scale: scale, order: ToolOrder, parent: node);
        // A spray works a little way ahead of its nozzle; the others where they touch.
        var tip = Group("tip", (head - grip + (picture.Contains("spray") ? (-0.55f, 0) : Vec2.Zero)).WithZ(0), node);
        ToolPainter? painter = null;
        foreach (var layer in layers)
            painter = tip.AddBrush(new Brush { Radius = radius, Target = layer, Blend = lays ? PaintBlend.Reveal : PaintBlend.Erase, Hardness = 0.8f });
        return node.Add(new ItemPaint
        {
            spr = sprite,
            step = step,
            hitThrough = painter!,
            audioSource = node.Add(new SoundSource { Clip = sound, Loop = true, PlayOnEnable = true }),
            lockObjectInScreen = node.Add(Locked(sprite)),
        });
    }

    /// <summary>
    /// Sets a place that comes next with its leftmost picture just beyond <paramref name="edge"/>, the farthest the view
    /// reaches: it comes on as the one before it goes off, and the screen never shows the bare kitchen between them.
    /// </summary>
    private static void WaitBeyond(Node place, float edge) =>
        place.X += edge + 0.1f - place.AllBelow<SpriteRenderer>(includeInactive: true).Min(sprite => sprite.Bounds.Min.X);

    /// <summary>
    /// Keeps the tub, the fridge to fill and the second shelf off while they wait just beyond the edge, so that nothing out
    /// of sight waits to be touched: each comes on as it starts to slide in, and goes off once it has slid away.
    /// </summary>
    private sealed class OnInTurn : Component
    {
        public required Level442 level;

        protected override void OnFrame()
        {
            Keep(level.phases, level.indexPhase);
            Keep(level.itemsClean, level.indexItemClean);
        }

        private static void Keep(List<Node> places, int current)
        {
            for (var i = 1; i < places.Count; i++)
            {
                if (places[i].IsAlive())
                    places[i].Active = i <= current && places[i].X > -Aside;
            }
        }
    }

    private static Orvick.PellinLockObjectInScreen Locked(SpriteRenderer sprite) =>
        new() { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true };
}
