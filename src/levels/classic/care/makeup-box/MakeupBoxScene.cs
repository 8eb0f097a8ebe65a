namespace Quorrel.Levels.Classic;

[Level(1690, "Halloween make-up box")]
public sealed class MakeupBoxScene : LevelScene
{
    private const int ToolOrder = 40;
    private const float LayerDensity = 64, HandleBelow = 0.65f;
    private static readonly Vec2 InsideFoamAt = (0, 0.8f);

    protected override void Build()
    {
        Room(Rooms.Salon);
        // The box stands tall on the counter and opens on a mirror of its own: the salon's mirror would stand half behind it.
        LeaveOutWallProps("mirror");
        var (shutAt, openAt) = (Anchor("box"), Anchor("box-open"));
        // The tools lie on a towel on the counter, and the spray and the cloth come to it in their turn.
        Decor("towel", at: Anchor("towel"), angle: -2);
        var shut = Sprite("box-shut", at: shutAt).Node;
        var open = Sprite("box-open", at: openAt).Hidden().Node;
        var dirtyMirror = Sprite("mirror-dirty", at: (0, 1.31f), order: 1, parent: open).Node;
        var cleanMirror = Sprite("mirror-clean", at: (0, 1.31f), order: 1, parent: open).Hidden().Node;

        var (brush, foamTip) = Tool("tools/wide-brush", Anchor("brush"), tipAt: (0, 0.1f), new Brush { Radius = 0.42f }, Sounds.Foam);
        var spray = Tool("tools/spray", Anchor("spray"), tipAt: (-0.3f, 1.3f), new Brush { Radius = 0.55f, Opacity = 0.2f, Hardness = 0.3f }, Sounds.Spray);
        spray.Tool.Node.Active = false;
        var mist = ParticlePresets.Spray(direction: 100, color: "#C4EEE8");
        mist.PlayOnEnable = false;
        var mistEffect = Effect(mist, at: (-0.25f, 0.9f), parent: spray.Tool.Node);
        spray.Tool.startDragEvents.Add(() => mistEffect.Play());
        spray.Tool.endDragEvents.Add(() => mistEffect.Stop());

        var outside = Spot("out", shutAt, parent: Root, foamTip, spray.Tip, isInside: false);
        var inside = Spot("in", openAt, parent: open, foamTip, spray.Tip, isInside: true);
        (inside.Controller.dirtyMirror, inside.Controller.cleanMirror) = (dirtyMirror, cleanMirror);
        inside.Controller.Node.Active = false;

        Root.Add(new LevelCleanMUBHalloween
        {
            spots = [outside.Controller, inside.Controller],
            waters = [outside.Water, inside.Water],
            brush = brush,
            boxShut = shut,
            boxOpen = open,
            emoji = Emoji(Anchor("emoji")),
            fxShine = Effect(ParticlePresets.Sparkle(radius: 2.2f), at: openAt),
            sfxOpen = Sounds.Open,
        }).fxShine.PlayOnEnable = false;
        // The finger holds the brush by its handle and carries a copy of it, so its strokes read as sweeping the box
        // with the brush, not as presses on the stains.
        var handle = shutAt.Y - HandleBelow;
        var grip = Group("grip", at: (0, -HandleBelow), brush.Node);
        var guide = ShowMove(grip, Point(-1.2f, handle + 0.6f), Point(1.2f, handle), Point(-1.2f, handle - 0.6f));
        CarriedCopy(guide, "tools/wide-brush", brush.Node, grip);

        (MakeupBoxCleanController Controller, ChannelCounter Water) Spot(
            string side, Vec2 at, Node parent, Brush foaming, Brush washing, bool isInside)
        {
            var dirt = Sprite($"dirt-{side}", at: parent == Root ? at : Vec2.Zero, order: 2, parent: parent).Node;
            var spot = Group($"spot-{side}", at: parent == Root ? at : Vec2.Zero, parent: parent);
            // The inside's foam covers the mirror and the tray only, and its picture is cut to them.
            var layer = Sprite($"foam-{side}", at: isInside ? InsideFoamAt : Vec2.Zero, order: 3, parent: spot).MakeRevealable();
            // Big soft layers that change in every frame of rubbing: few texels keep them light to draw.
            layer.Density = LayerDensity;
            var counter = layer.Node.Add(new ChangeCounter { Layer = layer });
            var watch = layer.Node.Add(new CounterEvent { Counters = [counter] });

            var water = Group($"water-{side}", parent: Root);
            water.Active = false;
            var dropsAt = isInside ? openAt + (0, 0.72f) : at;
            var drops = Sprite($"drops-{side}", at: dropsAt, order: 4, parent: water).MakeWipeable();
            drops.Density = LayerDensity;
            var cloth = Tool("tools/cloth", Anchor("cloth"), tipAt: Vec2.Zero, new Brush { Radius = 0.6f, Target = drops }, Sounds.Wipe, parent: water);
            cloth.Tip.Enabled = false;
            var controller = spot.Add(new MakeupBoxCleanController
            {
                p3dTexture = layer,
                p3dCounter = counter,
                p3dEvent = watch,
                brushPainter = foaming,
                waterPainter = washing,
                wiperPainter = cloth.Tip,
                foam = Picture($"foam-{side}"),
                waterSprite = spray.Tool.Node,
                dirtSprite = dirt,
                cleanWater = water,
                isInside = isInside,
            });
            return (controller, drops.CountVisible());
        }
    }

    /// <summary>A tool that paints with its brush while it is held, and goes home when let go.</summary>
    private (Level127DraggableObject Tool, Brush Tip) Tool(string picture, Vec2 at, Vec2 tipAt, Brush brush, Sound loop, Node? parent = null)
    {
        var tool = Sprite(picture, at: at.WithZ(-1), order: ToolOrder, parent: parent);
        tool.Node.Add(new BoxShape { IsTrigger = true });
        var tip = Point(tipAt.X, tipAt.Y, tool.Node);
        var painter = tip.AddBrush(brush);
        var draggable = tool.Node.Add(new Level127DraggableObject { rewindDuration = 0.4f, deltaZ = 15, sfxPick = Sounds.Pick });
        return (draggable.PaintsWhileHeld(painter, Speaker(loop, loop: true)), brush);
    }
}
