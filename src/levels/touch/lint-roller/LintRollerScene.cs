/*
 * Builds the lint roller level: the shirt with its hair, the carpet, the cat and the roller, and
 * then the Level43 that rules them. Nodes are named with the constants that the level and the
 * roller's head compare against, so touches and triggers depend on those names. The group that
 * holds the hair is handed to Level43 as its win count, while a second group on the roller
 * receives each hair as it is picked up.
 */
using Dellamy.Game.Level43;

namespace Quorrel.Levels.TouchGames;

[Level(1542, "Hairy T-shirt")]
public sealed class LintRollerScene : LevelScene
{
    private const int ShirtOrder = 0, FurOrder = 2, CatOrder = 5, RollerOrder = 8, DrumOrder = 9, FurOnRollOrder = 11;

    private static readonly Vec2 Shirt = (0, 1.5f), Carpet = (-1.4f, -4.3f), Grip = (1.95f, -6.5f);

    private static readonly Vec2[] Hair =
    [
        (-1.1f, 3.4f), (0.9f, 3.3f), (-2.3f, 3.05f), (2.3f, 2.95f), (-0.9f, 2.2f), (0.4f, 2.6f), (1.2f, 1.9f),
        (-0.3f, 1.5f), (0.8f, 1f), (-1.2f, 0.75f), (0.1f, 0.2f), (-0.7f, -0.4f), (1.1f, -0.25f), (0.3f, -0.85f),
    ];

    protected override void Build()
    {
        Stage("room", cameraSize: 7);

        Sprite("shirt", Shirt, order: ShirtOrder).Add(new BoxShape { Size = (3.4f, 4.9f), Offset = (0, -0.1f) })
            .Marked(Level43ToolRoll.ShirtName);
        // Only hair belongs in this group, since the level is won when it has no children left.
        var fur = Group("fur on shirt");
        // Pictures go round in threes and the angle varies by index: hair 8 gets fur-3, turned 376
        // % 360 = 16 degrees.
        foreach (var (at, i) in Hair.Select((at, i) => (at, i)))
            Sprite($"fur-{i % 3 + 1}", at, angle: i * 47 % 360, order: FurOrder, parent: fur).Marked(Level43ToolRoll.FurName)
                .Add(new CircleShape { Radius = 0.3f });

        Shadow(Carpet - (0, 0.95f), width: 4.2f);
        var carpet = Sprite("carpet", Carpet, scale: 1.3f, order: ShirtOrder).Node;

        // A little left of the shirt's middle, so the tail's tip stays clear of the bed's side.
        var catSpot = Group(Level43.CatName, at: (-0.1f, 0.95f));
        var puppet = Puppet(CatRig.Lying(), at: (0, -0.55f), order: CatOrder, parent: catSpot);
        puppet.Node.LocalScale = Vec3.All(1.3f);
        catSpot.Add(new BoxShape { Size = (3.1f, 2.1f), Offset = (0, 0.45f) }).Pickable();
        catSpot.Add(new Level43Cat
        {
            trCat = catSpot,
            trCarpet = carpet,
            catDrop = Sounds.PutSoft,
            cattouch = Sounds.Meow,
            sfxCatAngry = Sounds.MeowAngry,
            sfxCatAngry2 = Sounds.Grumble,
            skeCat = puppet,
        });

        Roller();
        Root.Add(new Level43 { audioClips = [Sounds.Sparkle], trCatFurTshirt = fur });
        ShowMove(catSpot, carpet);
    }

    /// <summary>The handle, and above it the sticky drum, whose face shows the hair it has picked up.</summary>
    private void Roller()
    {
        var tool = Group(Level43.ToolName, at: Grip);
        Sprite("roller-handle", order: RollerOrder, parent: tool);
        tool.Add(new BoxShape { Size = (2.8f, 4.6f), Offset = (0, 2.3f) }).Pickable();
        tool.Add(new Body2D { Kind = BodyKind.Kinematic });

        var head = Group(Level43Tool.HeadName, at: (0, 3.4f), tool);
        Sprite("roller-drum", order: DrumOrder, parent: head);
        // At rest this reaches up to y -2.25 (-6.5 + 3.4 + 0.85), below the shirt's box, which
        // ends at -1.05 (1.5 - 0.1 - 2.45), so nothing is rolled before the tool moves.
        head.Add(new BoxShape { Size = (2.4f, 1.7f), IsTrigger = true });
        head.Add(new SpriteMask { Sprite = Picture("roller-face"), BackOrder = FurOnRollOrder - 1, FrontOrder = FurOnRollOrder });

        var holder = Group("fur on roll", parent: head);
        // Collect stores the holder's x less the hair's, and the flip undoes that: with the holder
        // at 2 and a hair at 1.5, local 0.5 shows at 2 - 0.5 = 1.5.
        holder.LocalScale = (-1, 1, 1);
        holder.Add(new SortingGroup { SortingOrder = FurOnRollOrder });

        // The handle comes first because the head needs it for ySpeed; the handle finds the head
        // by name on its first frame.
        var rules = tool.Add(new Level43Tool { rollerRun = Sounds.Roll });
        head.Add(new Level43ToolRoll { trFurGarbages = holder, tool = rules });
    }
}
