namespace Marrowin;

/// <summary>What the step-list scenes build alike: movable things, quiet effects, the fade's cover and the ovens.</summary>
public abstract class StepListScene : LevelScene
{
    protected const int StationOrder = -20;

    /// <summary>How far a station slides in or out, and how long a movable thing that comes with it waits to make its home.</summary>
    protected const float Slide = 9, SettleTime = 1.1f;

    /// <summary>Particles that wait for the rules to play them.</summary>
    protected ParticleEmitter Burst(ParticleEmitter emitter, Vec3 at = default, Node? parent = null)
    {
        emitter.PlayOnEnable = false;
        return Effect(emitter, at, parent);
    }

    /// <summary>Steam or smoke over a dish or a pan that the player carries: it goes with it, instead of hanging where it was.</summary>
    protected ParticleEmitter CarriedBurst(ParticleEmitter emitter, Vec3 at = default, Node? parent = null)
    {
        emitter.PlayOnEnable = false;
        return CarriedEffect(emitter, at, parent);
    }

    /// <summary>Slides a group in from one side as its step starts, or out to one side as it finishes.</summary>
    protected static void Slides(Node group, StepType step, ActionBase.State state, ActionMove.Direction direction, float delay = 0)
    {
        var move = group.Add(new ActionMove { state = state, direction = direction, stepType = step, delay = delay });
        move.Setup();
        var way = move.finish / 4;
        move.finish = way * Slide;
        move.mid = state == ActionBase.State.MoveIn ? way * (Slide + 0.2f) : way * -0.2f;
        if (state == ActionBase.State.MoveIn)
        {
            group.Position -= move.finish.WithZ(0);
            group.GetOrAdd<OffScreenWait>();
        }
    }

    /// <summary>
    /// A hand that mimes a step's first move once the step has come in and the player may play, and goes at the next touch.
    /// It lives in the step's group, so that no touch of an earlier step sends it away.
    /// </summary>
    protected GuideHand Guide(Node step, params Node[] path)
    {
        var guide = ShowMove(() => LevelControl.Ins is { isControl: true } level && level.LevelStep.Node == step ? path : []);
        guide.Node.SetParent(step);
        return guide;
    }

    /// <summary>A movable thing that comes in with a sliding group, and so makes its home once it has arrived.</summary>
    protected static T Settles<T>(T item) where T : ItemMovingBase
    {
        item.delaySaveTime = SettleTime;
        return item;
    }

    protected static Node Off(Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>A movable thing: a node of its own at scale 1 with a hit area, its pictures below it.</summary>
    protected Node Thing(string name, Vec3 at, Vec2 size, Node? parent = null, bool trigger = false, bool circle = false)
    {
        var node = Group(name, at, parent);
        node.Add<Collider2D>(circle ? new CircleShape { Radius = size.X / 2, IsTrigger = trigger } : new BoxShape { Size = size, IsTrigger = trigger });
        node.Add(new SortingGroup());
        return node;
    }

    /// <summary>The black picture over the whole view that a retry fades in and out.</summary>
    protected SpriteRenderer Cover()
    {
        var cover = Veil(9000, Color.Black);
        cover.Node.Z = -5;
        cover.Node.Active = false;
        return cover;
    }

    /// <summary>
    /// An oven at the layout's "oven" mark, from the level's sheet: its body, the cavity that takes what goes in, its door
    /// open, shut on something and shut empty, the dial that turns back while it bakes, and three timer buttons.
    /// </summary>
    protected OvenParts OvenStation(Node parent)
    {
        var at = Anchor("oven");
        var body = Group("oven", at, parent);
        Shadow((0, -1.45f), width: 3.3f, parent: body);
        Sprite("oven", scale: 0.95f, order: StationOrder - 5, parent: body);
        var cavity = Group("cavity", at: (0, -0.2f), parent: body).Add(new BoxShape { Size = (2.6f, 1.3f) });
        cavity.Enabled = false;
        var dial = Group("dial", at: (1.15f, 1.06f), parent: body);
        Sprite("oven-dial", scale: 0.85f, order: StationOrder, parent: dial);
        dial.LocalAngle = 270;

        var door = Group("door", at: (0, -1.25f), parent: body);
        var shut = Off(Sprite("oven-door-shut", at: (0, 0.93f), scale: 0.95f, order: 40, parent: door).Node);
        var empty = Sprite("oven-door-empty", at: (0, 0.93f), scale: 0.95f, order: 40, parent: door).Node;
        var open = Off(Sprite("oven-door-open", at: (0, -0.15f), scale: 0.95f, order: StationOrder, parent: door).Node);
        door.Add(new BoxShape { Size = (2.8f, 1.1f), Offset = (0, -0.15f) });
        var buttons = Enumerable.Range(0, 3).Select(i =>
        {
            var button = Group("button", at: (-0.8f + 0.6f * i, 1.06f), parent: body);
            Sprite("oven-button", scale: 0.85f, order: StationOrder, parent: button);
            var lit = Off(Sprite("oven-button-on", scale: 0.85f, order: StationOrder + 1, parent: button).Node);
            return new OvenButtonParts(button.Add(new CircleShape { Radius = 0.28f }), lit);
        }).ToArray();
        return new(at, body, cavity, Point(0, -0.15f, body), dial, door, shut, empty, open, buttons);
    }

    /// <summary>Puts the oven in the station's cavity, its door and timer buttons answering taps.</summary>
    protected static T Install<T>(OvenParts parts, T oven) where T : StepOven
    {
        parts.Cavity.Node.Add(oven);
        parts.Door.Add(new OvenDoor { oven = oven });
        foreach (var button in parts.Buttons)
            button.Hit.Node.Add(new OvenButton { collider = button.Hit, oven = oven, active = button.Lit });
        return oven;
    }

    public sealed record OvenParts(
        Vec2 At, Node Body, BoxShape Cavity, Node Inside, Node Dial, Node Door, Node Shut, Node Empty, Node Open, OvenButtonParts[] Buttons);

    public sealed record OvenButtonParts(CircleShape Hit, Node Lit);
}
