namespace Quorrel.Levels.MiniGames;

[Level(2705, "Fish for the paws")]
public sealed class CatPawsScene : LevelScene
{
    private const float HoleSpacing = 1.7f, PawScale = 0.34f, DropDistance = 0.45f, PawWindow = 1.04f, PawWindowDepth = 8, BellyGrip = 0.22f;

    /// <summary>Each cat's fur, and the fish it wants; the fish lie in another order.</summary>
    private static readonly (Color Fur, string Fish, int Lies)[] Cats =
        [("#FFFFFF", "long", 2), ("#D9D2CC", "round", 3), ("#FFF1DE", "striped", 1)];

    /// <summary>Each saucer's fish printed flat a shade deeper than the china, where a see-through ghost read as a smudge.</summary>
    private static readonly Color PlaceInk = "#B4C6D8";

    /// <summary>Where each fish's tail joins its body.</summary>
    private static readonly Dictionary<string, float> TailAt = new() { ["long"] = -0.41f, ["round"] = -0.31f, ["striped"] = -0.35f };

    protected override void Build()
    {
        Room(Rooms.KitchenEvening);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        var box = Anchor("box");
        Decor("box-inside", at: box);
        Sprite("box-front", at: box, order: DecorOrder + 10);

        List<CatHandCloneController> paws = [];
        List<FishCloneController> fishes = [];
        foreach (var (i, (fur, kind, lies)) in Cats.Index())
        {
            var hole = box + ((i - 1) * HoleSpacing, 0.05f);
            var spot = Anchor($"spot-{i + 1}");
            Decor("saucer", at: spot + (0, -0.1f));
            var print = FlatPrint($"fish-{kind}-body", PlaceInk, at: spot, scale: 0.68f);
            // With its tail, so that the print reads as a fish and the long one as longer than the striped.
            var tail = FlatPrint($"fish-{kind}-tail", PlaceInk, at: (TailAt[kind], 0), order: GhostOrder - 1, parent: print.Node);
            var paw = Paw(i, fur, hole, spot);
            paws.Add(paw);
            var fish = Fish(kind, Anchor($"fish-{lies}"), paw, print.Node);
            // A served saucer is bare, so it no longer reads as one still waiting for its fish.
            fish.OnPlaceFish.Add((_, served, _) => tail.Enabled = print.Enabled &= !served);
            fishes.Add(fish);
        }

        // The first fish is taken by its belly, so it shows above the finger.
        var first = fishes[0];
        ShowMove(Point(0, -BellyGrip, first.Node), Point(0, -BellyGrip, first.placeholder));
        Root.Add(new LvDevideFish { catHands = [.. paws], fishClones = [.. fishes], eatSfx = Sounds.Eat });
    }

    /// <summary>An arm that shows only below the middle of its hole, as if it came out of the box; its node is the paw.</summary>
    private CatHandCloneController Paw(int index, Color fur, Vec2 hole, Vec2 spot)
    {
        var order = 100 + index * 10;
        // A plain box is the one mask that a software driver draws for free.
        var window = Group("paw-window", hole + (0, 0.1f - PawWindowDepth / 2));
        window.LocalScale = (PawWindow, PawWindowDepth, 1);
        window.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = order - 1, FrontOrder = order + 1 });
        var withdrawn = hole + (0, -0.2f);
        var skeleton = Puppet(Arm(), at: withdrawn, order: order);
        (skeleton.Color, skeleton.Masking) = (fur, Masking.Inside);
        skeleton.Node.LocalScale = Vec3.All(PawScale);
        return skeleton.Add(new CatHandCloneController
        {
            skeAnim = skeleton,
            initPos = withdrawn,
            endPos = spot + (0, 0.2f),
        });
    }

    private FishCloneController Fish(string kind, Vec2 at, CatHandCloneController paw, Node place)
    {
        var skeleton = Puppet(FishRig(kind), at: at, order: 20);
        skeleton.Node.LocalScale = Vec3.All(0.8f);
        skeleton.Node.Add(new BoxShape { Size = (1.5f, 0.95f), Offset = (-0.1f, 0) });
        return skeleton.Add(new FishCloneController
        {
            catHand = paw,
            placeholder = place,
            dropDistance = DropDistance,
            skeAnim = skeleton,
            pickSfx = Sounds.Squish,
            placeSfx = Sounds.PutSoft,
            meowSfx = Sounds.MeowHappy,
        }).RoutePointer();
    }

    private static Rig Arm() => new Rig(Art.Sheet("hands"))
        .Bone("arm", picture: "hands/cat-paw", angle: 180)
        .Clips(
            new Clip(CatHandCloneController.Action1, 1.6f).Looping().Turn("arm", -2, 2, -2),
            new Clip(CatHandCloneController.Action2, 0.5f).Looping().Turn("arm", 0, 5, -5, 0).ScaleY("arm", 1, 0.96f, 1));

    private Rig FishRig(string kind) => new Rig(Sheet)
        .Bone("body", picture: $"fish-{kind}-body")
        .Bone("tail", "body", at: (TailAt[kind], 0), picture: $"fish-{kind}-tail", order: -1)
        .Clips(
            new Clip(FishCloneController.Idle, 1).Looping().Turn("tail", -12, 12, -12).Squash("body", 1, 1.03f, 1),
            new Clip(FishCloneController.Idle2, 0.35f).Looping().Turn("tail", -25, 25, -25).Turn("body", -4, 4, -4));
}
