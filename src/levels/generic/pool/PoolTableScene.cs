namespace Quorrel.Levels.Generic;

/// <summary>A pool table in a games room: cloth inside cushions, six pockets, and balls that roll on it.</summary>
public abstract class PoolTableScene : LevelScene
{
    public const float BallRadius = 0.26f;
    protected const float CameraSize = 5.8f;
    protected const int BallOrder = 1;

    /// <summary>The cloth that the balls' centres can reach lies a radius inside these cushions.</summary>
    public static readonly Vec2 ClothSize = (4.2f, 7.6f);

    /// <summary>The games room, with the rug and the table at the table's centre, to which the table's parts are placed.</summary>
    protected (Camera Camera, Node Table, SpriteRenderer Rug) GamesRoom(Vec2 at)
    {
        var camera = Stage("games-room", CameraSize);
        // The rules widen the view while a shot is aimed.
        BackdropFollowsZoom();
        var rug = Decor("rug", at);
        // Right of the pause button, on the wall above the table.
        Decor("cue-rack", (-1.2f, 4.2f));
        Decor("chalk", (-2.6f, -5.3f), angle: -12);
        var table = Group("table", at);
        Decor("table", parent: table);
        return (camera, table, rug);
    }

    /// <summary>The cushions and the pockets, as children of the table.</summary>
    protected IReadOnlyList<Node> Cushions(Node table, Func<Node, Component> hole)
    {
        var cloth = Rect.Around(Vec2.Zero, ClothSize);
        Group("cushions", (0, 0, 5), table).Add(new EdgeShape
        {
            Points = [cloth.Min, cloth.At((1, 0)), cloth.Max, cloth.At((0, 1)), cloth.Min],
            Bounciness = 0.8f,
            Friction = 0,
        });
        return [.. Places.Grid(2, 3, Vec2.Zero, spacing: ClothSize / (1, 2)).Select(at =>
        {
            var pocket = Group("pocket", at.WithZ(5), table);
            pocket.Add(new CircleShape { Radius = 0.42f, IsTrigger = true });
            hole(pocket);
            return pocket;
        })];
    }

    /// <summary>A ball's parts: the body on its picture, and an upright child for its shadow and shine.</summary>
    protected (SpriteRenderer Face, Body2D Body, CircleShape Shape, SpriteRenderer Shadow, Node Upright) BallParts(
        string picture, Vec2 at, Node table)
    {
        var face = Sprite(picture, at, order: BallOrder, parent: table);
        var upright = Group("upright", parent: face.Node);
        var shadow = Sprite("shadow", at: (0.05f, -0.07f, 1), order: BallOrder - 1, parent: upright);
        return (face,
            face.Node.Add(new Body2D { GravityScale = 0, Mass = 2, Drag = 1.2f, AngularDrag = 2, IsFast = true }),
            face.Node.Add(new CircleShape { Radius = BallRadius, Bounciness = 0.95f, Friction = 0.02f }),
            shadow, upright);
    }

    /// <summary>The aim: a ring round the cue ball, a cue under it and an arrow that stretches with the pull.</summary>
    protected (Node Ring, Node Cue, Node CuePicture, SpriteRenderer Arrow) Aim(SpriteRenderer face, Node upright)
    {
        var ring = Sprite("halo", order: BallOrder, parent: upright).With(new AutoRotation { rotateZ = true, speed = 30 }).Node;
        var cue = Group("cue", (0, 0, -0.5f), face.Node);
        var picture = Sprite("cue", order: BallOrder + 6, parent: cue).Node;
        var arrow = Sprite("arrow", order: BallOrder + 5, parent: face.Node);
        arrow.DrawMode = DrawMode.Sliced;
        return (ring, cue, picture, arrow);
    }

    /// <summary>A fingertip's reach round the cue ball, where an aim begins.</summary>
    protected Node Grip(Node face)
    {
        var grip = Group("grip", (0, 0, -1), face);
        grip.Add(new CircleShape { Radius = 0.6f, IsTrigger = true });
        return grip;
    }
}
