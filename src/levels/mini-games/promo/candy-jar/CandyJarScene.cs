using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2787, "Shake out the candies", On = Shelf.Recording)]
[BreaksLayout(LayoutRule.TooSmall, CandyJarScene.Shaken, "candy-red", "candy-yellow", "candy-green", "candy-blue", "candy-violet", "candy-orange")]
public sealed class CandyJarScene : LevelScene
{
    /// <summary>The jar lies nearly on its side, its mouth a little up and to the right, over the tray.</summary>
    private const float Tilt = -105, JarScale = 1.2f, CandyRadius = 0.2f, LidY = 1.38f, LidOffY = 2.1f;

    /// <summary>Landed candies line up along the tray from its right end, where they come out, leftwards.</summary>
    private const float RowStart = 2.22f, RowGap = 0.42f, RowY = -2.93f, RollTime = 0.3f;

    private const string Shaken = "The candies are shaken out of the jar, never touched: a press on them takes the jar.";
    private static readonly string[] Flavours = ["red", "yellow", "green", "blue", "violet", "orange", "red", "green"];

    /// <summary>
    /// Where the stand's middle stands from the jar's: under the jar's lower side on the tray's left, between the capybara
    /// and the end of the row the candies make.
    /// </summary>
    private static readonly Vec2 StandAt = (-0.6f, -1.62f);

    /// <summary>The jar's box, about where it stands: a little way each side and up, never down onto the tray.</summary>
    private static readonly Rect Reach = new(-0.25f, -0.6f, 0.9f, 1.5f);

    protected override void Build()
    {
        Room(Rooms.PartyTable);
        // The tray stands over the table's front corners.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        Enclose(floor: -3.4f);
        // A margin short of the screen's sides.
        Shadow(Anchor("tray") + (0, -0.5f), 5.5f);
        Sprite("tray", at: Anchor("tray"), scale: 0.92f);
        Block((0, -3.28f), (8, 0.3f)).Node.Name = PimCandyShakeController.CheckRange;
        Block((0, -6.5f), (12, 1)).Node.Name = PimCandyLidController.Ground;

        var at = Anchor("jar");
        // The jar lies in a wooden stand on the tray, behind it, so it rests on something rather than hanging in the air;
        // it is lifted out of it as it is shaken.
        Decor("stand", at: at + StandAt);
        var jar = Group("jar", at);
        (jar.LocalAngle, jar.LocalScale) = (Tilt, Vec3.All(JarScale));
        var body = jar.Add(new Body2D { Kind = BodyKind.Kinematic });
        Decor("jar-back", parent: jar);
        Sprite("jar-front", order: 5, parent: jar);
        Glass(jar);
        // On the jar itself, with the candies set back behind it, so that a press on the jar takes the jar.
        jar.Add(new BoxShape { Size = (1.8f, 2.5f), Offset = (0, -0.1f), IsTrigger = true });

        // Two rows resting on the jar's lower side.
        var landed = 0;
        foreach (var (flavour, i) in Flavours.Select((flavour, i) => (flavour, i)))
        {
            var candy = Candy(flavour, (0.66f - 0.4f * (i % 2), -1.0f + 0.41f * (i / 2)), jar);
            candy.OnShakeDone.Add(_ => Roll(candy.Node, RowStart - RowGap * landed++));
        }

        var seal = Group("seal", (-0.74f, 1.3f), jar);
        Sprite("foil", at: (0.75f, 0), scale: 1.15f, order: 6, parent: seal);

        var lidNode = Group("lid", (0, LidY, -2), jar);
        var lidPicture = Sprite("lid-0", order: 7, parent: lidNode);
        var lidShape = lidNode.Add(new BoxShape { Size = (1.5f, 0.55f) });
        var lid = lidNode.Add(new PimCandyLidController
        {
            spriteRenderer = lidPicture,
            lidSprites = [.. Enumerable.Range(0, 3).Select(i => Picture($"lid-{i}"))],
            col = lidShape,
            rb = lidNode.Add(new Body2D { Kind = BodyKind.Kinematic }),
            audioSource = Speaker(),
            rotateSfx = Sounds.Rotate,
            pickSfx = Sounds.Pick,
            throwSfx = Sounds.Pop,
            targetY = LidOffY,
            timeToReplaceSprite = 0.12f,
        }).RoutePointer();
        // Once thrown it is out of play, and no longer something to press.
        lid.OnDone.Add(() => lidNode.Get<PointerTrigger>().Enabled = false);

        var bottle = jar.Add(new PimCandyBottleController
        {
            lid = lid,
            rb = body,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutGlass,
            lockObject = seal,
            forceMultiplier = 75,
            dragSpeed = 40,
            minX = at.X + Reach.X,
            maxX = at.X + Reach.X + Reach.Width,
            minY = at.Y + Reach.Y,
            maxY = at.Y + Reach.Y + Reach.Height,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder7 { candyBottleController = bottle, candyLidController = lid });
        ShowMove(Point(-0.5f, 0, lidNode), Point(0.5f, 0, lidNode));
    }

    /// <summary>The walls of the jar, open at its mouth, set back so that presses go to what is in front.</summary>
    private void Glass(Node jar)
    {
        Block((-0.92f, -0.25f, 1), (0.12f, 2.1f), jar);
        Block((0.92f, -0.25f, 1), (0.12f, 2.1f), jar);
        Block((0, -1.32f, 1), (1.96f, 0.12f), jar);
        foreach (var side in new[] { -1, 1 })
        {
            Block((side * 0.82f, 0.96f, 1), (0.3f, 0.12f), jar).Node.LocalAngle = side * -45;
            Block((side * 0.72f, 1.2f, 1), (0.1f, 0.26f), jar);
        }
    }

    /// <summary>A landed candy rolls along the tray to its place in the row, beside the one before.</summary>
    private static void Roll(Node candy, float x)
    {
        var degrees = (candy.X - x) / (2 * MathF.PI * CandyRadius) * 360;
        candy.MoveTo((x, RowY), RollTime);
        candy.RotateBy(degrees, RollTime);
    }

    private PimCandyShakeController Candy(string flavour, Vec2 at, Node jar) =>
        Sprite($"candy-{flavour}", at.WithZ(0.5f), order: 3, parent: jar)
            .With(new CircleShape { Radius = CandyRadius, Bounciness = 0.3f }, new Body2D { AngularDrag = 1, IsFast = true })
            .Add(new PimCandyShakeController { shakeSfx = Sounds.Tick });
}
