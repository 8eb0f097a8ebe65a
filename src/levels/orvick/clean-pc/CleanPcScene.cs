using Fennick;
using Orvick.Quorrel.CleanPC;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A dusty PC on the workbench: switch it off at its front; beside it, wipe its side, take off its panels and parts,
/// vacuum the dust and wipe the cobwebs inside, brush the parts and put everything back; then spray and wipe the screen
/// and switch the PC on again.
/// </summary>
[Level(2135, "Clean the computer")]
[BreaksLayout(LayoutRule.CutByEdge, "The rag waits beside the view until the cleaning starts, and comes back for the screen.", "rag")]
[BreaksLayout(LayoutRule.CutByEdge, "The switch on the PC's front stays behind, already pressed, once the camera has gone to its side.", "power-switch")]
[BreaksLayout(LayoutRule.CutByEdge, "The PC's side, done, stays beside the screen as the camera moves on.", "brush", "fan", "ram", "gpu", "gpu-cooler", "side-panel", "top-panel")]
public sealed partial class CleanPcScene : LevelScene
{
    /// <summary>The camera shows more than usual, so the panels taken off have room on either side of the PC.</summary>
    private const float CameraSize = 9, Zoom = CameraSize / UsualCameraSize;

    private const float SideX = 8, ScreenX = 16;
    private const string PartsLayer = "pc-parts";
    private const int CaseOrder = -4, DustOrder = -2, PartOrder = 1, PanelOrder = 3, ToolOrder = 60;

    private LevelCleanPC level = null!;
    private Camera camera = null!;

    protected override void Build()
    {
        camera = Room(Rooms.Workshop, cameraSize: CameraSize, scaleToFit: true);
        var front = Group("front");
        var side = Group("side", (SideX, 0));
        var parts = Group("parts", (SideX, 0));
        var screen = Group("screen", (ScreenX, 0));
        var emoji = Emoji((0, 0));

        level = Root.Add(new LevelCleanPC
        {
            stepObjects = [front, side, null, null, null, parts, screen, null],
            hints = [.. BakedHints(1, 1, 1, 1) is var cards && cards.Length == 4 ? [cards[0], cards[1], cards[1], cards[2], cards[2], cards[3]] : cards],
            turnOn = null!,
            wrEndGame = null!,
            wiper = null!,
            hutBui = null!,
            distanceCheck = Zoom,
            putSfx = Sounds.Snap,
            correctSfx = Sounds.Sparkle,
            btnPowerSfx = Sounds.Switch,
            wzStep2 = null!,
            posGieLauStep2 = null!,
            emoji = emoji,
            posHappyEmoji = Group("happy", (0, 2.3f * Zoom, 5), camera.Node),
            starEff = Effect(ParticlePresets.Sparkle(2), (0, -1.5f), parts),
            layerMask = Layers.Mask(PartsLayer),
        });
        var power = Front(front, emoji);
        var (rag, vacuum) = Tools();
        level.wiper = rag;
        level.hutBui = vacuum;
        Side(side, parts, emoji, rag, vacuum, power);
        Screen(screen, emoji, rag, vacuum);
        // Pressed low on its face, so that the power mark shows above the finger.
        ShowMove(Point(0, -0.22f, Named(front, "power-switch")));
    }

    private static Node Named(Node area, string name) => area.Tree().First(node => node.Name == name);

    /// <summary>Keeps the case's own dirt apart, by name, from the dirt that is cleaned.</summary>
    private static Node Named(string name, SpriteRenderer sprite)
    {
        sprite.Node.Name = name;
        return sprite.Node;
    }

    private PowerBtn Front(Node area, EmojiControl emoji)
    {
        Shadow((0.6f, -3.7f), 2.8f, area);
        Sprite("power-strip", (-1.71f, -3.4f), scale: 0.6f, order: CaseOrder - 2, parent: area);
        var cable = Sprite("cable", (-0.85f, -3.1f), order: CaseOrder - 1, parent: area).Node;
        var pc = Sprite("pc-front", (0.6f, -1.6f), scale: 0.9f, order: CaseOrder, parent: area).Node;
        var wrong = Zone((0.6f, -1.6f, 2), (2.2f, 3.9f), area).Add(new WrongZone { emojiControl = emoji });
        var leds = new[] { 0.05f, 1.15f }.Select(x => Sprite("led", (x, 0.2f), scale: 0.7f, order: CaseOrder + 2, parent: area)).ToList();
        var button = Touchable("power-switch", (0.6f, 0.2f), scale: 0.7f, order: CaseOrder + 2, parent: area);
        button.Node.Add(new TurnOffPC { leds = leds, wrongZone = wrong.Node });
        var monitor = Sprite("monitor", (-1.6f, -0.3f), scale: 0.37f, order: CaseOrder, parent: area);
        var power = button.Node.Add(new PowerBtn
        {
            spr = Sprite("power-lit", scale: 1, order: CaseOrder + 3, parent: button.Node),
            screenSpr = Sprite("monitor-screen", scale: 1, order: CaseOrder + 1, parent: monitor.Node),
            startState = true,
        });
        var pcCase = pc.Add(new Case
        {
            powerBtn = power,
            rope = cable,
            linhKienBan = [.. new[] { (1.15f, -2.35f, 0.24f), (0.25f, -1.05f, 0.18f) }.Select(dust => Named("case dust", Sprite("dust", (dust.Item1, dust.Item2), scale: dust.Item3, order: CaseOrder + 1, parent: area)))],
            mangNhen = [Named("case cobweb", Sprite("cobweb", (-0.08f, -3.09f), scale: 0.45f, angle: 90, order: CaseOrder + 1, parent: area))],
        });
        pcCase.SetState(isCanPower: true, isOn: true, isHaveRope: true, isShowLinhKienBan: true, isShowMangNhen: true);
        Unplug(pcCase);
        return power;
    }

    /// <summary>Once the PC is off and its lights have gone out, its cable comes out of the socket.</summary>
    private static async void Unplug(Case pc)
    {
        await pc.Until(() => !pc.IsOn);
        await pc.Delay(0.6f);
        pc.SetState(isCanPower: false, isOn: false, isHaveRope: false, isShowLinhKienBan: true, isShowMangNhen: true);
    }

    /// <summary>The rag and the vacuum travel with the camera; the rag waits beside the view.</summary>
    private (Wiper Rag, Wiper Vacuum) Tools()
    {
        var rag = Tool("rag", (4 * Zoom, -3.3f * Zoom), 1.0f, clean: (0, 0.55f));
        // Beside the case, not over it and clear of the screen's edge, with its nozzle down where it sucks.
        var vacuum = Tool("vacuum", (2.18f * Zoom, -2.65f * Zoom), 0.55f, clean: Vec2.Zero);
        vacuum.Node.Add(new HutBui { audio = vacuum.Node.Add(new SoundSource { Clip = Sounds.Vacuum, Loop = true }) });
        vacuum.khoiHutBui = Effect(ParticlePresets.Puff("#AD9B84"), parent: vacuum.Node).Node;
        vacuum.khoiHutBui.Active = false;
        return (rag, vacuum);
    }

    /// <summary>Lets a tool take off one more layer.</summary>
    private static void Cleans(Wiper tool, PaintableTexture layer) =>
        tool.Node.AddBrush(new Brush { Radius = 0.5f * Zoom, Target = layer, Hardness = 0.8f });

    private Wiper Tool(string picture, Vec2 at, float scale, Vec2 clean)
    {
        // The camera stands at z -10, so this puts the tool a little in front of the scene.
        var node = Group(picture, (at.X, at.Y, 9), camera.Node);
        var sprite = Sprite(picture, scale: scale * Zoom, order: 0, parent: node);
        sprite.Node.Add(new PolygonShape());
        var group = node.Add(new SortingGroup { SortingOrder = ToolOrder });
        var inside = Group("inside", clean.WithZ(0) * Zoom, node);
        return node.Add(new Wiper
        {
            hitThrough = node.Add(new ToolPainter { Enabled = false }),
            collider = sprite.Node.Get<Collider2D>(),
            lockObjectInScreen = node.Add(new PellinLockObjectInScreen { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true }),
            cleanInside = inside,
            alwaysOnTop = node.Add(new AlwaysOnTop { spr = group }),
        });
    }
}
