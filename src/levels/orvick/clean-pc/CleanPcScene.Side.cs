using Orvick.Quorrel.CleanPC;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

// The PC's open side: its panels with the dust on them, the fan, the memory and the graphics card in their places,
// the dust and cobwebs inside, and, for the parts, a brush.
public sealed partial class CleanPcScene
{
    /// <summary>The PC stands to the left of its place, leaving room on the bench for what comes out of it.</summary>
    private const float CaseX = -0.75f;

    private void Side(Node area, Node partsArea, EmojiControl emoji, Wiper rag, Wiper vacuum, PowerBtn power)
    {
        var caseAt = new Vec3(CaseX, -1.9f, 0);
        Shadow(caseAt - (0, 2.6f), 4.8f, area);
        Sprite("pc-side", caseAt, scale: 0.78f, order: CaseOrder, parent: area);
        level.wzStep2 = Zone((0, -1.6f, 3), (5.6f, 7.4f), area).Add(new WrongZone { emojiControl = emoji }).Node;
        level.posGieLauStep2 = Group("rag aside", (2.0f, -4.4f), area);

        // The dust inside and two cobwebs, cleaned only once the parts are out.
        var inside = Sprite("dust", (CaseX - 0.2f, -2.0f), order: DustOrder, parent: area);
        inside.Node.LocalScale = (1.1f, 1.2f, 1);
        var insideLayer = inside.MakeWipeable();
        var insideCounter = insideLayer.CountVisible();
        Cleans(vacuum, insideLayer);
        area.Add(new PaintFromStep { layer = insideLayer, step = () => level.stepIndex, from = 3 });
        var webs = new[] { (CaseX - 0.9f, -0.5f, 0f), (CaseX + 0.95f, -3.1f, 180f) }.Select(web =>
        {
            var layer = Sprite("cobweb", (web.Item1, web.Item2), scale: 0.7f, angle: web.Item3, order: DustOrder + 1, parent: area).MakeWipeable();
            Cleans(rag, layer);
            area.Add(new PaintFromStep { layer = layer, step = () => level.stepIndex, from = 4 });
            return layer.CountVisible();
        }).ToList<PaintCounter>();
        insideCounter.When((0, 0.12f), () =>
        {
            if (level.stepIndex != 3)
                return;
            insideLayer.Fill(PaintBlend.Erase, Color.White);
            level.ShowEmoji(true, Vec3.Zero);
            level.GoToStep5();
        });
        area.Add(new StepWhenClean { counters = webs, level = level, atStep = 4, threshold = 0.12f, then = level.GoToStep6 });

        // The parts, each in its own place, with dust on it that the brush takes off; the graphics card's cooler sits on it.
        var partDust = new List<PaintCounter>();
        (string Picture, Vec2 At, float Angle, float Scale)[] parts = [("fan", (CaseX - 0.8f, -0.95f), 0, 0.5f), ("ram", (CaseX + 0.8f, -1.2f), 90, 0.56f), ("gpu", (CaseX - 0.25f, -2.85f), 0, 0.5f)];
        var brush = Brush(partsArea);
        void Brushed(Item item, PaintableTexture dust)
        {
            partDust.Add(dust.CountVisible());
            brush.Node.AddBrush(new Brush { Radius = 0.45f * Zoom, Target = dust, Hardness = 0.8f });
            level.items.Add(item);
        }
        foreach (var (picture, at, angle, scale) in parts)
        {
            var (item, dust) = Part(picture, at, angle, scale, area, PartOrder, Plain);
            Brushed(item, dust);
        }
        var gpu = level.items[^1];
        var (cooler, coolerDust) = Part("gpu-cooler", (0.05f, 0.06f), 0, 0.5f, gpu.Node, PartOrder + 2, (group, look) => new ChildItem { spriteRenderer = group, spr = look, parentItems = [gpu] }, onPart: true);
        Brushed(cooler, coolerDust);
        level.boxHolders = [.. level.items.Select(item => item.boxHolders[0])];
        level.cleanCountersComponents = partDust;

        // The side panel over it all and the top panel, both dusty outside.
        var outside = new List<PaintCounter>();
        (string Picture, Vec2 At, float Scale)[] panels = [("side-panel", (CaseX, -1.9f), 0.78f), ("top-panel", (CaseX, 0.55f), 0.78f)];
        foreach (var (picture, at, scale) in panels)
        {
            var isLid = picture == "side-panel";
            var (panel, dust) = Part<Item>(picture, at, 0, scale, area, PanelOrder,
                isLid ? (group, look) => new NapCase { spriteRenderer = group, spr = look, powerBtn = power } : Plain, dustScale: isLid ? (1.25f, 1.35f) : (1.25f, 0.35f));
            outside.Add(dust.CountVisible());
            Cleans(rag, dust);
            level.voCaseNgoai.Add(panel);
        }
        level.boxVoCase = [.. level.voCaseNgoai.Select(panel => panel.boxHolders[0])];
        level.cleanCountersOutsidePC = outside;
        rag.ChangeToCleanInside(false);
    }

    private static Item Plain(SortingGroup group, SpriteRenderer look) => new() { spriteRenderer = group, spr = look };

    /// <summary>
    /// A thing that is taken out and put back, in its place inside a zone of its own, with dust on it. A place on another
    /// part is drawn over that part and takes only the things that ride on it.
    /// </summary>
    private (T Item, PaintableTexture Dust) Part<T>(
        string picture, Vec2 at, float angle, float scale, Node parent, int order, Func<SortingGroup, SpriteRenderer, T> make, Vec2? dustScale = null, bool onPart = false)
        where T : Item
    {
        var boxNode = Group($"{picture} box", at.WithZ(0), parent);
        if (onPart)
            boxNode.Tag = Item.NodeTag;
        var sprite0 = Picture(picture);
        var size = sprite0.Size * scale;
        boxNode.Add(new BoxShape { Size = angle == 0 ? size : (size.Y, size.X), IsTrigger = true });
        var box = boxNode.Add(new BoxHolder { isMoveToCorrectHolder = true });
        var place = Group("place", parent: boxNode);
        place.LocalAngle = angle;
        Ghost(picture, scale: scale, order: onPart ? order - 1 : CaseOrder + 1, parent: place);
        var holder = place.Add(new Holder());
        box.holders.Add(holder);

        var node = Group(picture, parent: place);
        node.Layer = Layers.Named(PartsLayer);
        var group = node.Add(new SortingGroup { SortingOrder = order });
        var look = Sprite(picture, scale: scale, order: 0, parent: node);
        node.Add(new BoxShape { Size = size });
        var dust = Sprite("dust", order: 1, parent: node);
        dust.Node.LocalScale = (dustScale ?? size / 3f).WithZ(1);
        var item = node.Add(make(group, look));
        item.targetHolder = holder;
        item.CurrentHolder = holder;
        item.lockObjectInScreen = node.Add(new PellinLockObjectInScreen { spr = look, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true });
        holder.ItemInHolder = item;
        item.boxHolders.Add(box);
        return (item, dust.MakeWipeable());
    }

    /// <summary>The brush for the parts: it brushes while held.</summary>
    private SpriteRenderer Brush(Node area)
    {
        var node = Group("brush", (2.25f, -3.6f, -1), area);
        var look = Sprite("tools/duster", scale: 0.7f, order: ToolOrder, parent: node);
        node.Add(new BoxShape { Size = look.Sprite!.Size * 0.7f });
        var painter = node.Add(new ToolPainter { Enabled = false });
        var drag = node.Add(new DraggableObject());
        drag.OnStartDrag.Add(() => (painter.Enabled, level.IsMouseDown) = (true, true));
        drag.OnEndDrag.Add(() => (painter.Enabled, level.IsMouseDown) = (false, false));
        return look;
    }
}
