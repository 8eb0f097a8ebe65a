using Fennick;
using Fennick.LevelChargePhone;

namespace Quorrel.Levels.SortAndFix;

[Level(1314, "Flat tablet")]
[BreaksLayout(LayoutRule.CutByEdge, "The charger and its plug slide in once the tablet shows that it is flat.",
    "plug-a", "plug-c")]
public sealed class FlatTabletScene : StepScene
{
    private const int CableOrder = 1, PlugOrder = 2, StripOrder = 3, PawOrder = 4, TabletOrder = 5;
    private const string CableTag = "Cable";

    /// <summary>The paws and the cable are drawn at this size, so that the rules' own distances suit them.</summary>
    private const float Paws = 0.4f;

    /// <summary>
    /// How far the tablet lies below where it was first laid out: clear of the buttons' strip at the top, and over more of
    /// the bare desk below it.
    /// </summary>
    private const float TabletDrop = 0.4f;

    private static readonly Vec2 Tablet = (0, 1.35f - TabletDrop), Socket = (1.75f, -4.3f);
    private static readonly Vec3 TabletSeat = (0, -1.35f - TabletDrop, 0), SocketSeat = (Socket.X, -3.75f, 0);

    protected override void Build()
    {
        Stage("study");
        // The tablet lies on the bare wooden desk, and a few of the desk's things stand round it, each whole on the boards:
        // the plant and the pencil cup at the top left, the juice below them, and below the
        // tablet the pencil leaning in and the eraser by the workbook; the note and the cocoa at the right, over the ruler.
        Decor("plant-top", at: (-2.2f, 3.3f), scale: 0.52f, angle: 15);
        Decor("pencil-cup", at: (-2.3f, 1.95f), scale: 0.68f);
        Decor("juice", at: (-2.28f, 0.5f), scale: 0.9f, angle: -8);
        Decor("tools/pencil", at: (-1.68f, -1.75f), scale: 0.7f, angle: -30);
        Decor("eraser", at: (-1.75f, -3.45f), scale: 0.72f, angle: 24);
        Decor("ruler", at: (2.3f, -2.7f), angle: 6);
        // Clear of the power strip.
        Decor("workbook", at: (-1.62f, -4.2f), scale: 0.62f, angle: 3);
        Decor("charge-note", at: (2.3f, 0.3f), scale: 0.7f, angle: -7);
        Decor("cocoa", at: (2.3f, -0.75f), scale: 0.62f, angle: -90);
        Shadow((0, -1.2f), width: 3.4f);
        var tablet = Sprite("tablet", Tablet, order: TabletOrder);
        var screen = Group("screen", (-0.02f, 0.1f), tablet.Node);
        Sprite("screen-off", order: TabletOrder + 1, parent: screen);
        var empty = Sprite("screen-empty", order: TabletOrder + 1, parent: screen).Hidden();
        Sprite("battery-low", (-0.41f, 0.04f), order: TabletOrder + 2, parent: empty.Node);
        var charging = Sprite("screen-charging", order: TabletOrder + 1, parent: screen).Hidden();
        Sprite("battery-fill", (-0.52f, 0.04f), order: TabletOrder + 2, parent: charging.Node);
        // Over the charging screen and its battery, which stay beneath it while it lights up.
        Sprite("screen-home", order: TabletOrder + 3, parent: screen).Hidden().Alpha = 0;
        var button = Button(tablet.Node);
        Sprite("power-strip", (0.75f, -4.35f), order: StripOrder);

        var delivery = Group("delivery", (0, -8));
        delivery.LocalScale = Vec3.All(Paws);
        var cable = Group("cable", parent: delivery);
        cable.Add<CableLcp>();
        var (toTablet, toSocket) = (Plug("plug-c", (-3.25f, 0), tipUp: true, cable), Plug("plug-a", (2.5f, -1.25f), tipUp: false, cable));
        var paw = Paw((-3.25f, -1.5f), delivery);
        var paw2 = Paw((2.5f, -2.9f), delivery);
        var (bone, bone2) = (Group("end", (0, -0.62f), toTablet.Node), Group("end", (0, 0.6f), toSocket.Node));
        var line = Group("cable-line").Add(new LineRenderer { Width = 0.1f, OutlineWidth = 0.035f, Color = "#FFFDF6", SortingOrder = CableOrder });
        line.Add(new TwoCapsConnectedRope
        {
            splineContainer = line,
            startCap = bone,
            endCap = bone2,
            startPointTangentLength = 0,
            endPointTangentLength = 0,
            midPointWeight = 0.55f,
        });

        Port(toTablet, (0, -1 - TabletDrop, -0.2f), TabletSeat);
        Port(toSocket, (Socket.X, -4.1f, -0.2f), SocketSeat);
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 1.05f])
            Zone((x, -1 - TabletDrop, -0.2f), (1.4f, 0.3f)).Add(new CableTriggerTabletEdgeLcp { triggerSound = Sounds.Bump, cableTag = [CableTag] });

        var level = Root.Add(new LevelChargePhone
        {
            phoneButton = button,
            tablet = screen.Add(new TabletLcp { animator = screen.Add(new Animator { Graph = ScreenStates() }) }),
            charge = delivery.Add(new ChargeLcp
            {
                localMovePos = (0, -3.4f, 0),
                bone = bone,
                bone2 = bone2,
                moveConstraintCollider = toTablet,
                moveConstraintCollider2 = toSocket,
                catHand = paw,
                cable = cable,
                catHand2 = paw2,
            }),
            endGameParticle = Effect(ParticlePresets.Sparkle(2), Tablet),
            showChargeSound = Sounds.Meow,
            chargeSound = Sounds.Zap,
            endGameSound = Sounds.Success,
            endGameSound2 = Sounds.MeowHappy,
        });
        foreach (var port in Root.AllBelow<CableTriggerTabletLcp>())
            port.onTrigger.Add(level.OnCharge);
        // The hand holds the side button low down, leaving its power sign in sight above the finger.
        ShowMove(Point(0.05f, -0.3f, button.Node));

        void Port(MoveConstraintCollider plug, Vec3 at, Vec3 seat)
        {
            var port = Zone(at, (0.45f, 0.3f)).Add(new CableTriggerTabletLcp { snapPos = seat, contact = plug.Node });
            port.onStartTrigger.Add(() =>
            {
                plug.SetLock(true);
                plug.CanInput(false);
            });
            port.onTrigger.Add(Play(Sounds.Snap));
        }
    }

    private PhoneButtonLcp Button(Node tablet)
    {
        var glow = Sprite("effects/glow", (1.98f, 1.35f), scale: 1.7f, order: TabletOrder - 2, parent: tablet, tint: "#FFC93C");
        glow.Node.Add(new ClipPlayer { Clips = [new Clip("pulse", 1).Looping().Scale("", 1, 1.25f, 1).Fade("", 0.9f, 0.4f, 0.9f)], PlayOnEnable = true });
        var button = Sprite("power-button", (1.98f, 1.35f, -0.5f), order: TabletOrder - 1, parent: tablet)
            .With(new BoxShape { Size = (0.7f, 1.1f) });
        return button.Add(new PhoneButtonLcp { highlight = glow.Node, clickSound = Sounds.Click });
    }

    private MoveConstraintCollider Plug(string picture, Vec2 at, bool tipUp, Node cable)
    {
        var plug = Touchable(picture, at, scale: 1 / Paws, order: PlugOrder, parent: cable).Marked(tag: CableTag);
        Rect area = tipUp ? Rect.FromCorners((-2.4f, -4.2f), (2.4f, TabletSeat.Y)) : Rect.FromCorners((-2.3f, SocketSeat.Y), (2.35f, -1.7f - TabletDrop));
        return plug.Add(new MoveConstraintCollider { isClampMove = true, constraintBoxes = [area], clickSound = Sounds.Pick });
    }

    private Node Paw(Vec2 at, Node delivery) =>
        Sprite("hands/cat-paw", at, scale: 0.9f / Paws, order: PawOrder, parent: delivery).Node;

    private static StateGraph ScreenStates()
    {
        string[] screens = ["screen-off", "screen-empty", "screen-charging", "screen-home"];
        Clip Showing(string name, float duration, string screen) =>
            screens.Aggregate(new Clip(name, duration), (clip, each) => clip.Active(each, each == screen));
        return new StateGraph(
            Showing("off", 0.1f, "screen-off"),
            Showing("turnOn", 1, "screen-empty").Looping().Fade("screen-empty/battery-low", 1, 0.15f, 1),
            Showing("charge", 1.2f, "screen-charging").Looping().ScaleX("screen-charging/battery-fill", 0.15f, 1),
            // The home screen lights up over the charging one, which goes only once it is hidden, so the screen does not blink.
            Showing("show", 0.5f, "screen-home").Active("screen-charging", true).Fade("screen-home", 0, 1));
    }
}
