using Dellamy.Game.Level65;

namespace Quorrel.Levels.TouchGames;

[Level(1513, "Plug it in")]
public sealed class LineEndsScene : LevelScene
{
    // A plug snapped onto the socket above it must sit inside its drag box, or the first pull would only bounce it off the edge.
    private const float Reach = 1.3f, SocketY = 2.4f, PlugY = 0.3f;

    /// <summary>
    /// The clamps on the board's top rail, below the HUD's bar, and on its foot: each end's cable comes straight out of a
    /// clamp of its own, so the four sockets and the four plugs read as eight separate ends, where cables that met in pairs
    /// at shared clamps or ran on long over the bench read as a tangle.
    /// </summary>
    private const float ClampY = 3.7f, FootClampY = -1.12f;

    /// <summary>How far up into its clamp a plug's cable starts, so that its round end does not show below the clamp.</summary>
    private const float FootTuck = 0.12f;

    /// <summary>Where a plug's prongs are, and where a plug sits once it is in a socket.</summary>
    private static readonly Vec2 Prongs = (0, 0.5f), SocketFace = (0, -0.85f);

    private const float SensorRadius = 0.3f;

    private const string FifthColour = "teal";

    private readonly Sound merge = Sounds.Snap;

    protected override void Build()
    {
        // A workshop wall with the board on it, over a bench where the last cable comes to among an electrician's things.
        Stage("workshop");

        // Each plug stands under the socket that it only snaps onto; its partner is across.
        var firstPlug = Line("orange", (TargetType.Cam1A, (-2, SocketY)), (TargetType.Cam1B, (-0.8f, PlugY)));
        Line("green", (TargetType.Xanh3A, (-0.8f, SocketY)), (TargetType.Xanh3B, (-2, PlugY)));
        Line("red", (TargetType.Do1A, (0.8f, SocketY)), (TargetType.Do1B, (2, PlugY)));
        Line("blue", (TargetType.Xanh1B, (2, SocketY)), (TargetType.Xanh1A, (0.8f, PlugY)));

        var (fifth, lockStand) = (FifthLine(), LockStand((0.7f, -3)));
        Group("Stage").Add(new Level65
        {
            audioClips = [Sounds.Pick],
            gobVerticle = [fifth, lockStand],
        });
        // The finger takes the plug by its sleeve, so the star on its face shows above it and matches the socket's.
        const float GripBelow = 0.42f;
        var grip = Group("grip", at: (0, -GripBelow / 0.85f), firstPlug);
        ShowMove(grip, Point(-1.9f, 1.15f - GripBelow));
    }

    private static bool IsPlug(TargetType type) =>
        type is TargetType.Cam1B or TargetType.Do1B or TargetType.Xanh1A or TargetType.Xanh2B or TargetType.Xanh3B;

    /// <returns>The plug.</returns>
    private Node Line(string colour, (TargetType Type, Vec2 At) socket, (TargetType Type, Vec2 At) plug)
    {
        var line = Group(colour).Add(new Level65Line()).Node;
        End(line, colour, socket.Type, socket.At);
        return End(line, colour, plug.Type, plug.At).Node;
    }

    private Level65Target End(Node line, string colour, TargetType type, Vec2 at, Level65Target? rules = null, Node? hanger = null)
    {
        var plug = IsPlug(type);
        var end = Sprite($"{(plug ? "plug" : "socket")}-{colour}", at, scale: 0.85f, order: plug ? 1 : 2, parent: line);
        end.With(new CircleShape { Radius = 0.5f, IsTrigger = true }).Pickable(Level65.TargetName);

        if (colour != FifthColour)
            Sprite("clamp", at: (at.X, plug ? FootClampY : ClampY), angle: plug ? 180 : 0, order: 3, parent: line);
        var sensor = Group(Level65OnTriggerSocket.holoSocketName, at: (plug ? Prongs : SocketFace) / 0.85f, parent: end.Node);
        if (plug)
        {
            sensor.Add(new CircleShape { Radius = SensorRadius / 0.85f, IsTrigger = true });
        }
        else
        {
            // The socket's sensor runs from its face up to its middle: prongs pushed on into its drawn body join as
            // prongs brought to its face do, where a circle at the face alone let them pass through it or stop past it.
            // The pointer passes through it to the socket that it overlaps.
            var length = -SocketFace.Y;
            Unpressed(sensor.Add(new CapsuleShape
            {
                Size = new Vec2(2 * SensorRadius, length + 2 * SensorRadius) / 0.85f,
                Offset = (0, length / 2 / 0.85f),
                IsTrigger = true,
            }));
        }
        sensor.Add(new Body2D { Kind = BodyKind.Kinematic });
        if (plug)
            sensor.Add(new Level65OnTriggerSocket { sfxMerge = merge });

        Cable(line, colour, end.Node, plug, hanger);
        rules ??= new Level65Target { targetType = type, distance = Reach };
        return end.Add(rules);
    }

    /// <summary>A cable to the end: from its clamp on the board's top rail or foot, or from beyond the bench to the fifth line's plug.</summary>
    private void Cable(Node line, string colour, Node end, bool fromBelow, Node? hanger)
    {
        var (side, down) = (fromBelow ? -1 : 1, (Vec3)(90f, 0, 0));
        var facing = fromBelow ? -down : down;
        // The fifth line comes up from under the bench with its own hanger.
        var fromBench = colour == FifthColour;
        var anchor = hanger is not null ? Group("anchor", parent: hanger)
            : fromBench ? Group("anchor", at: (end.X * 1.15f, -6), line)
            : Group("anchor", at: (end.X, fromBelow ? FootClampY + FootTuck : ClampY), line);
        anchor.Euler = facing;
        var cap = Group("cap", at: (0, side * 0.55f), end);
        cap.Euler = facing;
        var cable = Group("cable", parent: line).Add(new LineRenderer
        {
            Width = 0.15f,
            Color = ColourOf(colour),
            OutlineWidth = 0.035f,
            SortingOrder = 0,
        });
        cable.Add(new TwoCapsConnectedRope
        {
            splineContainer = cable,
            startCap = anchor,
            endCap = cap,
            // An end stands just by its clamp: long tangents there would throw its cable into a loop.
            startPointTangentLength = fromBench ? 1.2f : 0.3f,
            endPointTangentLength = fromBench ? 0.8f : 0.3f,
            midPointWeight = 0.25f,
        });
    }

    private Node FifthLine()
    {
        var line = Group(FifthColour, at: (0, -6));
        // Its hanger stands on the bench's back edge, below the clamp of the orange plug's cable.
        var hanger = Group("hanger", at: (-0.9f, -1.62f), line);
        var fixing = hanger.Add(new Body2D { Kind = BodyKind.Kinematic });
        Sprite("hanger", order: 3, parent: hanger);

        var loose = new Level65TargetXanh2A { targetType = TargetType.Xanh2A, distance = Reach, limitsArea = [0.8f, 1.9f, 0.6f, 0.6f] };
        End(line, FifthColour, TargetType.Xanh2A, (-0.9f, -3.52f), loose, hanger);
        var end = loose.Node;
        end.Add(new Body2D { Mass = 1, FreezeRotation = true, Drag = 0.6f });
        end.Add(new DistanceJoint { Connected = fixing, Anchor = (0, 0.55f), Length = 1.4f, IsRope = true });
        var hook = Sprite("hook", at: (0.55f, 0.05f), order: 3, parent: end);
        hook.With(new CircleShape { Radius = 0.22f, IsTrigger = true }, new Body2D { Kind = BodyKind.Kinematic })
            .Add(new Level65LockXanh2A { audioClips = [Sounds.Click] });

        End(line, FifthColour, TargetType.Xanh2B, (1.9f, -4.3f));
        line.Add(new Level65Line2Xanh { yTarget = 0, level65TargetXanh2A = loose });
        line.Active = false;
        return line;
    }

    private Node LockStand(Vec2 at)
    {
        // It waits below the screen and comes up with the fifth line.
        var stand = Group("lock stand", at: (0, -6));
        stand.Add(new Level65Rises { yTarget = 0 });
        Decor("post", at: at - (0, 1.9f), parent: stand);
        var shut = Group(Level65LockXanh2A.lockTriggerName, at, stand);
        // As wide as the padlock's body, so a hook brought against its side catches.
        shut.Add(new CircleShape { Radius = 0.45f, IsTrigger = true });
        Puppet(new Rig(Sheet)
            .Part("shackle", at: (0, 0.32f))
            .Part("lock")
            .Clips(new Clip("close", 0.25f).MoveY("shackle", 0, -0.18f).Ease(Ease.OutBack)), order: 1, parent: shut);
        stand.Active = false;
        return stand;
    }

    private static Color ColourOf(string colour) => colour switch
    {
        "orange" => "#FF8C3B",
        "green" => "#7CC05A",
        "red" => "#EF5B4C",
        "blue" => "#8EC9EA",
        _ => "#6FC2C0",
    };
}
