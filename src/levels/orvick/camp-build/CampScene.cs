using Orvick.Quorrel.CapiBuilding;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A clearing in the park, where the capybara's camp is to be built. First the work: dig out the lake with the shovel and
/// fill it at the tap, push the leaning pillar straight, snip the roof's ropes and the bush over the stove with the
/// shears, mend the stove with the stone that the digging turned up and lay the slabs in the path. Then the mailbox is
/// stood on its post, and what comes out of it is put away: the lantern, mug and radio on the table, the sausages on the
/// grill, seeds on the lake and the roof, coal in the stove; last the capybara sits on its log by the fire.
/// </summary>
[Level(2140, "Camp for the capybara")]
[BreaksLayout(LayoutRule.Heaped, "The stones and the mailbox's things land on the grass at random.",
    "brick-0", "brick-1", "brick-2", "brick-3", "rock", "lantern", "mug", "radio", "sausages", "seeds-lotus", "seeds-flower", "coal-sack")]
public sealed partial class CampScene : LevelScene
{
    private const string ItemsLayer = "CampItems";
    private const int GroundOrder = -45, FixtureOrder = -30, HighOrder = 40;

    // Places are printed flat, not as see-through things already there: in a pale wood where they stand on the table or
    // in the ground, and a warm grey on the grill's bars; the slabs' are sunk into the path in a deeper cream.
    private static readonly Color PlaceInk = "#DCC5A0", SlabInk = "#D6BB90", SlabRing = "#AD7343", GrillInk = "#BFA58C";

    // The tap stands a little in from the screen's left side; the shelter is drawn a size smaller and stands far enough
    // in from the right for the branch's post to stand clear of it and of the side.
    private static readonly Vec2 LakeAt = (-1.35f, -1.43f), TapAt = (-2.28f, -0.02f), StoveAt = (1.65f, -1.53f),
        TableAt = (1.23f, 0.05f), LogAt = (0.12f, -0.5f), StandAt = (-0.74f, 0.05f), PillarFoot = (0.14f, 0.22f),
        RightPillarFoot = (2.235f, 0.22f), RoofHangs = (1.26f, 2.2f), RoofRests = (1.26f, 1.62f);
    private const float ShelterScale = 0.85f, BranchY = 3.05f;
    private static readonly float[] PathX = [-1.95f, -0.65f, 0.65f, 1.95f];
    private const float PathY = -2.55f;

    /// <summary>The lantern, mug and radio, small enough to stand apart on the table; each is taken within a fingertip.</summary>
    private const float LanternScale = 0.59f, RadioScale = 0.53f, MugScale = 0.41f, Fingertip = 0.8f;

    /// <summary>Where the shovel's grip is, up its handle from its middle.</summary>
    private const float ShovelGrip = 0.62f;

    private int Layer => Layers.Named(ItemsLayer);

    protected override void Build()
    {
        Room(Rooms.Park);
        // Inside the screen's left side, its right corner clear of the mailbox's post.
        Decor("tent", at: (-1.75f, 1.4f), scale: 0.78f);
        // The branch's cut end rests in a forked post inside the screen's right side, both low enough that the leaves and
        // the fork stay clear of the screen's top band.
        Decor("branch", at: (0.98f, BranchY), scale: 1.05f);
        Decor("branch-post", at: (2.52f, BranchY - 1.77f), scale: 1);

        // Standing in the tent's door, clear above the tap.
        var capi = Capybara(at: (-2.0f, 0.67f));
        var (lake, tap, groundCollider) = Lake();
        var (roof, ropes, clods) = Shelter(lake);
        var (stove, bush, grill, foodSpot) = Stove();
        var path = Path();
        var bricks = PathX.Select((_, k) => Thing($"brick-{k}", "brick", 0.7f, [path], path.holders[k], hidden: true)).ToList();
        foreach (var brick in bricks)
            brick.Node.LocalScale = Vec3.Zero;
        var rock = Rock(stove);
        var table = Table();
        var log = Log(capi);

        var seedsLotus = Bag("seeds-lotus", lake, [Point(LakeAt.X - 0.55f, LakeAt.Y + 0.75f), Point(LakeAt.X + 0.5f, LakeAt.Y + 0.75f)]);
        seedsLotus.actionSeeding.Add(lake.OnSeedingLotus);
        var seedsFlower = Bag("seeds-flower", roof, [Point(RoofRests.X - 0.6f, RoofRests.Y + 0.9f), Point(RoofRests.X + 0.6f, RoofRests.Y + 0.9f)]);
        seedsFlower.actionSeeding.Add(roof.OnSeedingFlower);
        var coal = Bag("coal-sack", stove, [Point(StoveAt.X, StoveAt.Y + 0.85f)]);
        coal.actionSeeding.Add(stove.OnAddCoal);
        var lantern = Thing("lantern", "lantern", LanternScale, [table], table.holders[0], hidden: true);
        var mug = Thing("mug", "tools/mug", MugScale, [table], table.holders[1], hidden: true);
        Steam(mug);
        var radio = Radio(table);
        var sausages = Thing("sausages", "food/sausage", 0.7f, [grill], foodSpot, hidden: true);
        var glow = Sprite("lantern-glow", at: table.holders[0].Node.Position + new Vec3(0, 0.05f, 0), scale: 0.9f, order: FixtureOrder + 1);
        table.Node.Add(new ToggleOnTable { item = lantern, box = glow.Node });

        var shovel = Shovel(groundCollider);
        // The mound is just ground until the shovel is seen going to it. The hand takes the shovel by its grip, so that the
        // blade stays in sight below the finger, and carries a picture of it over the mound.
        var grip = Point(0, ShovelGrip, shovel.Node);
        var reach = grip.Position.XY - shovel.Node.Position.XY;
        var guide = ShowMove(grip, Point(groundCollider.Node.X + reach.X, groundCollider.Node.Y + reach.Y));
        // A still hand on the shovel says only what to take: a dashed arrow up from the fingertip to the marked patch says
        // where to dig, its head stopping on the grass short of the patch's dashed edge so that it does not read as a rope
        // looped round it; the shovel's picture rides under it at the screen's own scale.
        var arrow = HandArrow(guide, (0.08f, 0.45f), (0.27f, 1.5f));
        Sprite("shovel", at: -reach, scale: 0.85f, angle: shovel.Node.Angle, order: EffectOrder - 2, parent: arrow);
        // Once the hollow is dug out, the hand rests on the tap until the next touch, so the dry hole says what comes next.
        ShowMove(() => tap.IsCanTap && !tap.IsFilled ? [tap.Node] : []).WaitsToShow = true;
        Cutter(ropes, bush);
        Pillar();
        var mailbox = Mailbox();
        var (flags, lights, speaker) = Ending(table);
        var layer = Layer;
        var hints = BakedHints(1, 1, 1, 1);
        Root.Add(new Level325
        {
            capi = capi,
            roof = roof,
            clods = clods,
            lake = lake,
            // Across the whole strip of grass between the path and the fallen mailbox, over the shears lying below it, so
            // that the bricks and the rock seldom land on each other or on the mailbox.
            minSpawnStone = Point(-2.3f, -3.3f),
            maxSpawnStone = Point(2.3f, -3.1f),
            bricks = bricks,
            rock = rock,
            boxHoldersBrick = [path],
            mailbox = mailbox,
            boxHoldersItem = [table, grill, log],
            items = [seedsLotus, seedsFlower, coal, lantern, mug, radio, sausages],
            waterTap = tap,
            campingStove = stove,
            minSpawnItem = Point(-2.3f, -3.6f),
            maxSpawnItem = Point(1.3f, -3.1f),
            flags = flags,
            ropes = lights,
            speaker = speaker,
            digEff = Burst(ParticlePresets.Crumbs((Color)"#AD7343")),
            seedingEff = Burst(ParticlePresets.Crumbs((Color)"#FFF3C4")),
            leafEff = Burst(Leaves()),
            putSfx = Sounds.Named("put-soft"),
            tapSfx = Sounds.Named("pop"),
            cutSfx = Sounds.Named("snip"),
            digGroundSfx = Sounds.Named("dig"),
            dropSfx = Sounds.Named("thud"),
            seedSfx = Sounds.Named("sprinkle"),
            musicEnd = Speaker(),
            musicsSfx = [Music.Named("CampTune")!, Sounds.Named("applause")],
            layerMask = 1 << layer,
            hints = [.. hints],
        });
    }

    /// <summary>The leaves that fly as the bush is cut.</summary>
    private ParticleEmitter Leaves()
    {
        var leaves = ParticlePresets.Crumbs(Color.White);
        leaves.Sprites = [Picture("effects/leaf")];
        leaves.Bursts = [14];
        return leaves;
    }

    /// <summary>Particles that wait for the rules to move and play them.</summary>
    private ParticleEmitter Burst(ParticleEmitter emitter)
    {
        emitter.PlayOnEnable = false;
        return Effect(emitter, at: (0, 0, -2));
    }
}
