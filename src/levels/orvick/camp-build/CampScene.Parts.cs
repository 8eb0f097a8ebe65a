using Orvick.Quorrel.CapiBuilding;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

public sealed partial class CampScene
{
    private const float ItemZ = 0, ToolZ = -1;

    /// <summary>The capybara, sitting before its tent until it is seated by the fire.</summary>
    private Capi Capybara(Vec2 at)
    {
        var node = Group("capybara", at);
        node.Layer = Layer;
        var rig = global::Quorrel.Game.Capybara.Create(node, scale: 0.5f, clip: CapybaraClips.Sit, order: 2);
        var collider = node.Add(new BoxShape { Size = (1.1f, 1.2f), Offset = (0, 0.6f) });
        var emoji = Emoji((0.55f, 1.55f), parent: node);
        return node.Add(new Capi { emojiControl = emoji, anim = rig, rdr = rig, collider = collider, putSfx = Sounds.Named("capy-happy") });
    }

    /// <summary>The lake's hollow, water and lilies, the mound over it that the shovel digs, and the tap beside it.</summary>
    private (Lake Lake, WaterTap Tap, Collider2D Ground) Lake()
    {
        var node = Group("lake", LakeAt);
        Sprite("lake-bed", scale: 1, order: GroundOrder, parent: node);
        var water = Sprite("lake-water", scale: 1, order: GroundOrder + 1, parent: node);
        water.Alpha = 0;
        var lilies = new[] { (-0.6f, -0.05f), (0.1f, 0.2f), (0.55f, -0.2f) }
            .Select(at => Sprite("lotus", at: at, scale: 0.8f, order: GroundOrder + 2, parent: node)).ToList();
        foreach (var lily in lilies)
            lily.Alpha = 0;
        node.Add(new BoxShape { Size = (2.3f, 1.2f), IsTrigger = true });

        var ground = Sprite("lake-ground", at: LakeAt, scale: 1, order: GroundOrder + 3);
        var groundCollider = ground.Node.Add(new BoxShape { Size = (2.2f, 1.1f), IsTrigger = true });

        // Its foot stands on the grass above the lake's rim.
        var tap = Touchable("tap", at: TapAt.WithZ(-0.5f), scale: 0.8f, order: FixtureOrder);
        var stream = Sprite("tap-water", at: (0.3f, -0.95f), scale: 1, order: FixtureOrder - 1, parent: tap.Node);
        stream.Node.Active = false;
        var waterTap = tap.Node.Add(new WaterTap { water = stream.Node, waterSfx = Speaker(Sounds.Named("faucet"), loop: true, volume: 0.6f) });
        var lake = node.Add(new Lake { groundSpr = ground, waterSpr = water, waterTap = waterTap, lotus = lilies, timeWaterFLush = 2 });
        return (lake, waterTap, groundCollider);
    }

    /// <summary>The shelter: its roof hung from the branch by two ropes, with the turf, flowers and clods that come to it.</summary>
    private (Roof Roof, List<Collider2D> Ropes, List<Clod> Clods) Shelter(Lake lake)
    {
        Decor("pillar", at: (RightPillarFoot.X, RightPillarFoot.Y + 0.75f * ShelterScale), scale: ShelterScale);
        Mound(RightPillarFoot);
        var node = Group("roof", RoofHangs);
        node.LocalScale = Vec3.All(ShelterScale);
        // Hung level and just over its posts, so that it reads as their roof waiting to come down.
        node.Angle = -3;
        Sprite("roof", scale: 1, order: FixtureOrder + 6, parent: node);
        var stubs = Sprite("roof-ropes", at: (0, 0.4f), scale: 1, order: FixtureOrder + 5, parent: node);
        // Turf and flowers grow from behind the roof's top edge, in small steps.
        var top = Group("top", (0, 0.3f), node);
        top.LocalScale = (1, 0.3f, 1);
        var turfNode = Group("turf", (0, -0.5f), top);
        Sprite("turf", scale: 1, order: FixtureOrder + 4, parent: turfNode).Node.LocalScale = (1, 1 / 0.3f, 1);
        turfNode.Active = false;
        var flower = Group("flowers", (0, -1.2f), top);
        Sprite("roof-flowers", scale: 0.9f, order: FixtureOrder + 5, parent: flower).Node.LocalScale = (0.9f, 0.9f / 0.3f, 1);
        flower.Active = false;
        node.Add(new BoxShape { Size = (2.4f, 1.2f), Offset = (0, 0.3f), IsTrigger = true });
        var roof = node.Add(new Roof
        {
            grassOnRoof = turfNode.Add(new GrassOnRoof()),
            sprRope = stubs,
            target = Point(RoofRests.X, RoofRests.Y),
            flower = flower,
        });

        // Each rope runs from the middle of the branch's wood, lower at its right where the branch slopes down, to the roof.
        var ropes = new[] { RoofHangs.X - ShelterScale, RoofHangs.X + ShelterScale }.Select((x, k) =>
        {
            var (top, bottom) = (BranchY + 0.05f - k * 0.12f, RoofHangs.Y + 0.01f + k * 0.03f);
            var rope = Sprite("rope", at: (x, (top + bottom) / 2), scale: 1, order: FixtureOrder + 2);
            rope.Node.LocalScale = (ShelterScale, (top - bottom) / 1.1f, 1);
            return (Collider2D)rope.Node.Add(new BoxShape { Size = (0.5f, 0.9f), IsTrigger = true });
        }).ToList();

        var clods = new[] { -0.7f, 0, 0.7f }.Select(x =>
        {
            var clod = Sprite("clod", at: (LakeAt.X + x, LakeAt.Y + 0.1f), scale: 0.8f, order: HighOrder);
            clod.Node.Active = false;
            return clod.Node.Add(new Clod { target = Point(x, 0.45f, node) });
        }).ToList();
        return (roof, ropes, clods);
    }

    /// <summary>
    /// The shelter's left pillar, leaning out away from the table, so that the lantern's place stands clear of it from the
    /// start, and only a little, so that its top stands clear of the mailbox's place too; it turns about its foot.
    /// </summary>
    private LeftPillar Pillar()
    {
        // Its foot is sunk in a heap of earth, so that it reads as a post stuck crooked in the ground, not one falling.
        Mound(PillarFoot);
        var foot = Group("pillar-foot", PillarFoot);
        foot.Angle = 7;
        var look = Sprite("pillar", at: (0, 0.75f * ShelterScale, -0.5f), scale: ShelterScale, order: FixtureOrder + 1, parent: foot);
        var collider = look.Node.Add(new BoxShape { Size = (0.55f, 1.6f) });
        return look.Node.Add(new LeftPillar { parent = foot, collider = collider });
    }

    /// <summary>The heap of earth a post of the shelter is planted in, over its foot.</summary>
    private void Mound(Vec2 foot) => Sprite("pillar-mound", at: (foot.X, foot.Y + 0.06f), scale: 0.68f, order: FixtureOrder + 2);

    /// <summary>The old stove under its bush, the new one it becomes, its coal, and the grill's place for the food.</summary>
    private (CampingStove Stove, Collider2D Bush, BoxHolder Grill, Holder Food) Stove()
    {
        var node = Group("stove", StoveAt);
        var old = Sprite("stove-old", scale: 0.9f, order: FixtureOrder, parent: node);
        var renewed = Group("new-stove", (0, 0.1f), node);
        Sprite("stove-new", scale: 0.9f, order: FixtureOrder + 1, parent: renewed);
        renewed.Active = false;
        var coal = Group("coal", (0, 0.38f), node);
        Sprite("coal", scale: 0.75f, order: FixtureOrder + 2, parent: coal);
        coal.Active = false;
        node.Add(new BoxShape { Size = (1.8f, 1.1f), IsTrigger = true });
        var spot = Group("grill", (0, 0.45f), node).Add(new Holder());
        FlatPrint("food/sausage", GrillInk, scale: 0.7f, order: FixtureOrder + 3, parent: spot.Node);
        var stove = node.Add(new CampingStove
        {
            oldStoveSpr = old,
            newStove = renewed,
            coal = coal,
            grillSfx = Speaker(Sounds.Named("sizzle"), loop: true, volume: 0.5f),
            holders = [spot],
        });
        var grillNode = Group("grill-top", StoveAt + (0, 0.45f));
        grillNode.Add(new BoxShape { Size = (1.4f, 0.8f), IsTrigger = true });
        var grill = grillNode.Add(new BoxHolder { isCorrectCheck = true, holders = [spot] });
        var smoke = Effect(ParticlePresets.Smoke(0.5f), at: (StoveAt.X, StoveAt.Y + 0.8f, -1), order: FixtureOrder - 3);
        smoke.PlayOnEnable = false;
        grillNode.Add(new Smoke { holder = spot, smoke = smoke });

        // Its top stands clear of the table's legs, the stove low enough for that.
        var bush = Sprite("bush", at: StoveAt + (0, 0.25f), scale: 0.95f, order: FixtureOrder + 8);
        return (stove, bush.Node.Add(new CircleShape { Radius = 0.75f, IsTrigger = true }), grill, spot);
    }

    /// <summary>The path's slab-shaped gaps, across the clearing.</summary>
    private BoxHolder Path()
    {
        var node = Group("path", (0, PathY));
        Sprite("path", scale: 1, order: GroundOrder, parent: node);
        node.Add(new BoxShape { Size = (5.5f, 1.0f), IsTrigger = true });
        var box = node.Add(new BoxHolder());
        foreach (var x in PathX)
        {
            var slot = Group("slab", (x, 0), node).Add(new Holder());
            // Sunk into the path, a hollow the slab's shape in a dashed ring, so it reads as a stone's place: with the slab's
            // cracks traced in it and no ring, it read as a pale stone already laid.
            Recess("brick", SlabInk, scale: 0.7f, order: GroundOrder + 1, parent: slot.Node);
            DashedRing(default, (1.02f, 0.74f), SlabRing, slot.Node, order: GroundOrder + 2);
            box.holders.Add(slot);
        }
        return box;
    }

    private Rock Rock(CampingStove stove)
    {
        var (node, look, collider) = Body("rock", "rock", 0.75f);
        node.Active = false;
        node.LocalScale = Vec3.Zero;
        node.Position = (LakeAt.X, LakeAt.Y, -1);
        _ = stove;
        return node.Add(new Rock { spr = look, collider = collider, posCheck = node, lockObjectInScreen = Keep(node, look), putSfx = Sounds.Named("put-wood") });
    }

    /// <summary>The camp table under the shelter, with a place for the lantern, the mug and the radio.</summary>
    private BoxHolder Table()
    {
        var node = Group("table", TableAt);
        // Laid wider than it is tall, from post to post, so that the three places have room between them.
        Sprite("table", scale: 0.9f, order: FixtureOrder - 2, parent: node).Node.LocalScale = (1.05f, 0.9f, 1);
        node.Add(new BoxShape { Size = (1.7f, 1.3f), Offset = (0, 0.5f), IsTrigger = true });
        var box = node.Add(new BoxHolder { isCorrectCheck = true });
        // Side by side between the pillars, a gap between each two and the radio clear of the right pillar.
        // Each stands on the table's top.
        foreach (var (x, y, ghost, scale) in new[] { (-0.68f, 0.7f, "lantern", LanternScale), (-0.125f, 0.63f, "tools/mug", MugScale), (0.56f, 0.63f, "radio", RadioScale) })
        {
            var slot = Group("place", (x, y), node).Add(new Holder());
            // Rimmed with its own lines, so each reads as a lantern, a mug or a radio to stand there over the park behind.
            RimmedPrint(ghost, PlaceInk, scale: scale, order: FixtureOrder - 1, parent: slot.Node);
            box.holders.Add(slot);
        }
        return box;
    }

    /// <summary>The log by the fire where the capybara sits at the end.</summary>
    private BoxHolder Log(Capi capi)
    {
        var node = Group("log", LogAt);
        Sprite("log", scale: 0.7f, order: FixtureOrder - 2, parent: node);
        node.Add(new BoxShape { Size = (1.3f, 1.4f), Offset = (0, 0.5f), IsTrigger = true });
        var seat = Group("seat", (0, 0.15f), node).Add(new Holder());
        var box = node.Add(new BoxHolder { isCorrectCheck = true, holders = [seat] });
        (capi.boxHolders, capi.targetHolder) = ([box], seat);
        return box;
    }

    private SeedBag Bag(string name, BoxHolder into, List<Node> spots)
    {
        var (node, look, collider) = Body(name, name, 0.6f);
        return node.Add(new SeedBag
        {
            spr = look,
            collider = collider,
            posCheck = node,
            boxHolders = [into],
            lockObjectInScreen = Keep(node, look),
            seedingPos = Group("spout", (-0.3f, 0.3f), node),
            ownerPosSeeding = spots,
            putSfx = Sounds.Named("put-soft"),
        });
    }

    /// <summary>The cocoa's steam, kept just over the mug wherever the mug is drawn.</summary>
    private void Steam(Item mug)
    {
        var steam = Group("steam", (0.02f, 0.45f), mug.Node);
        Sprite("effects/steam", scale: 0.45f, parent: steam);
        steam.Add(new NewBehaviourScript { sortingGroup = steam.Add(new SortingGroup()), rdr = mug.spr! });
    }

    private Item Radio(BoxHolder table)
    {
        var item = Thing("radio", "radio", RadioScale, [table], table.holders[2], hidden: true);
        var bob = new StateGraph(
            new Clip("idle", 0.1f),
            new Clip(SpeakerPlay.ANIM_SPEAKER, 0.5f).Looping().ScaleY("look", 1, 1.08f, 1).ScaleX("look", 1, 0.96f, 1));
        var anim = item.Node.Add(new Animator { Graph = bob });
        table.Node.Add(new SpeakerPlay { holder = table.holders[2], anim = anim });
        return item;
    }

    /// <summary>A thing that the level picks up; those of the mailbox and the stones wait switched off.</summary>
    private Item Thing(string name, string picture, float scale, List<BoxHolder> boxes, Holder target, bool hidden)
    {
        var (node, look, collider) = Body(name, picture, scale);
        node.Active = !hidden;
        return node.Add(new Item
        {
            spr = look,
            collider = collider,
            posCheck = node,
            boxHolders = boxes,
            targetHolder = target,
            lockObjectInScreen = Keep(node, look),
            putSfx = picture == "brick" ? Sounds.Named("put-wood") : null,
        });
    }

    private (Node Node, SpriteRenderer Look, Collider2D Collider) Body(string name, string picture, float scale)
    {
        var node = Group(name, (LakeAt.X, LakeAt.Y, ItemZ));
        node.Layer = Layer;
        var look = Sprite(picture, scale: scale, parent: node);
        look.Node.Name = "look";
        // Never less than a fingertip each way, so that the small things on the table can be drawn small enough to stand apart.
        var collider = node.Add(new BoxShape { Size = Vec2.Max(look.Sprite!.Size * scale, (Fingertip, Fingertip)) });
        return (node, look, collider);
    }

    private static PellinLockObjectInScreen Keep(Node node, SpriteRenderer look) =>
        node.Add(new PellinLockObjectInScreen { spr = look, isClampDown = true, isClampTop = true, isClampLeft = true, isClampRight = true });
}
