namespace Quorrel.Levels.Classic;

[Level(1689, "Park the toy car")]
public sealed class ToyCarScene : LevelScene
{
    private const float FloorTop = 0.45f, FloorBottom = -2.95f, FloorSide = 2.75f;
    private const int PartOrder = 30;

    protected override void Build()
    {
        Room(Rooms.Nursery);
        var map = Sprite("cloth", at: Anchor("car"), scale: 1.35f, order: -60).Node;
        var mark = Sprite("mark", at: Anchor("mark"), angle: -21, scale: 1.5f, order: -58).Node;
        Walls();

        var remote = Sprite("remote", at: Anchor("remote"), order: 1);
        var bay = Group("bay", at: Anchor("bay"));
        Ghost("battery", at: Anchor("bay"), order: 2);
        // The lid is off until the remote is mended, and then snaps shut over the battery.
        var cover = Puppet(new Rig(Sheet).Bone("root").Part("cover", "root").Clips(new Clip("off", 0.1f).Fade("cover", 0, 0),
            new Clip("ChangeStage1", 0.3f).Scale("cover", 1.3f, 1).Fade("cover", 0, 1)), at: Anchor("bay").WithZ(-0.5f), clip: "off", order: PartOrder + 5);
        var (low, full) = (Sprite("led-low", at: Anchor("led"), order: 2).Node, Sprite("led-full", at: Anchor("led"), order: 2).Hidden().Node);
        var hook = Group("hook holder", at: Anchor("brush") + (0, 6.94f + 0.55f));
        var bracket = Decor("hook", parent: hook).Node;
        var brush = Brush(out var brushTip);

        var controller = remote.Node.Add(new Level137CarController
        {
            lowBattery = low,
            fullBaterry = full,
            tfSoundCleaning = bracket,
            brushObj = brush.Node,
            animator = cover,
            sfxCharged = Sounds.Chime,
        });
        var car = Car(controller, mark, out var dust);
        brushTip.Get<Brush>().Target = dust.Layer;
        var sticks = new[] { Stick("throttle", car, isVertical: true), Stick("steering", car, isVertical: false) };
        var knobs = new[] { Knob(Anchor("knob-left"), sticks, Anchor("throttle")), Knob(Anchor("knob-right"), sticks, Anchor("steering")) };
        var battery = Part(Sprite("battery", at: Anchor("battery"), angle: 12, order: PartOrder), [bay]);

        Root.Add(new Level137
        {
            car = car,
            controller = controller,
            parts = [battery, .. knobs.Select(knob => knob.Node.Get<Level137Part>())],
            knobs = knobs,
            dust = dust,
            brush = brush,
            map = map,
            emoji = Emoji(Anchor("emoji")),
            sfxStart = Sounds.Horn,
            // The sticks lean as a finger pulls them, which a player would not guess.
            driveHint = ShowMove(Point(Anchor("throttle").X, Anchor("throttle").Y), Point(Anchor("throttle").X, Anchor("throttle").Y + 0.7f)).Hidden().Node,
        });
        // The finger takes the battery by its right end, so the hand hangs clear of the battery and of the bay's left.
        var grip = (X: 0.42f, Y: -0.08f);
        ShowMove(Point(grip.X, grip.Y, battery.Node), Point(grip.X, grip.Y, bay));
        // From the battery down into its slot, until it is in.
        DashedArrow(Anchor("battery") + (-0.45f, -0.38f), Anchor("bay") + (-0.45f, 0.3f))
            .Add(new GoneOnce { over = () => battery.IsPlaced });
    }

    private void Walls()
    {
        var walls = Group("walls", (0, 0, 20));
        const float Thick = 2, Middle = (FloorTop + FloorBottom) / 2;
        // They only hold the car: a press beside a part lying by them is for the part.
        Barrier((0, FloorTop + Thick / 2), (2 * FloorSide + 2 * Thick, Thick), walls);
        Barrier((0, FloorBottom - Thick / 2), (2 * FloorSide + 2 * Thick, Thick), walls);
        Barrier((-FloorSide - Thick / 2, Middle), (Thick, FloorTop - FloorBottom), walls);
        Barrier((FloorSide + Thick / 2, Middle), (Thick, FloorTop - FloorBottom), walls);
    }

    private Level137Car Car(Level137CarController controller, Node mark, out PaintCounter dust)
    {
        var car = Sprite("car", at: Anchor("car"), scale: 1.6f, order: 10);
        dust = Sprite("car-dust", order: 11, parent: car.Node).MakeWipeable().CountVisible();
        var body = car.Node.Add(new Body2D { GravityScale = 0, Drag = 3, FreezeRotation = true });
        car.Node.Add(new BoxShape { Size = (0.6f, 1.08f) });
        return car.Node.Add(new Level137Car
        {
            controller = controller,
            rb = body,
            target = mark,
            sfxCollide = Sounds.Bump,
            audioSource = Speaker(Sounds.Motor, loop: true),
        });
    }

    private Level127DraggableObject Brush(out Node tip)
    {
        var duster = Sprite("tools/duster", at: Anchor("brush").WithZ(-1), scale: 0.8f, order: PartOrder + 10).Hidden();
        duster.Node.Add(new BoxShape { IsTrigger = true });
        tip = Point(0, 0.35f, duster.Node);
        var painter = tip.AddBrush(new() { Radius = 0.45f });
        return duster.Node.Add(new Level127DraggableObject { rewindDuration = 0.4f, deltaZ = -25, sfxPick = Sounds.Pick })
            .PaintsWhileHeld(painter, Speaker(Sounds.Brush, loop: true));
    }

    private Level137Joystick Stick(string anchor, Level137Car car, bool isVertical)
    {
        // The throttle's knob leans along its own x, so the throttle is turned upright.
        var stick = Group(anchor, at: Anchor(anchor).WithZ(-0.2f));
        stick.LocalAngle = isVertical ? 90 : 0;
        Sprite("socket", order: 3, parent: stick);
        // A faint violet knob on the bare stick, so the loose violet knobs read as the caps that go there.
        PrintedGhost("knob", "#E4D8F7", angle: -stick.LocalAngle, order: 4, parent: stick);
        return stick.Add(new Level137Joystick { isVertical = isVertical, car = car });
    }

    private Level137JoystickButton Knob(Vec2 at, Level137Joystick[] sticks, Vec2 home)
    {
        var knob = Sprite("knob", at: at.WithZ(-1), order: PartOrder + 2);
        // A knob lies on the floor until it is pushed onto its stick, so it reads as a loose part and not as a sticker.
        LooseShadow(knob, home, PartOrder + 1);
        knob.Node.Add(new CircleShape { Radius = 0.42f, IsTrigger = true });
        Part(knob, [.. sticks.Select(stick => stick.Node)]);
        knob.Node.Add<Level137Button>();
        var line = Group("stick").Add(new LineRenderer { Width = 0.2f, Color = "#A9B6BF", OutlineWidth = 0.03f, SortingOrder = PartOrder + 1, Enabled = false });
        var glow = Sprite("effects/ring", order: 2, scale: 0.75f, parent: knob.Node, tint: "#FFE680").Hidden();
        return knob.Node.Add(new Level137JoystickButton
        {
            audioSource = Speaker(Sounds.Click),
            line = line,
            goBG = glow.Node,
            Enabled = false,
        });
    }

    private Level137Part Part(SpriteRenderer part, Node[] places)
    {
        if (part.Node.Find<Collider2D>() is null)
            part.Node.Add(new BoxShape { IsTrigger = true });
        var draggable = part.Node.Add(new Level127DraggableObject { rewindDuration = 0.35f, sfxPick = Sounds.Pick });
        return part.Node.Add(new Level137Part { draggable = draggable, places = places, sfxSnap = Sounds.Snap });
    }
}
