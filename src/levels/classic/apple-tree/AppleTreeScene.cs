/*
 * Builds a level where taps shake six apples off a tree, and a golden seventh then drops on the
 * capybara. Level118Tree pushes the hanging apples, the limit points beside each stem free those
 * that swing far enough, and the ground zone has each first landing counted by Level118. The sixth
 * landing makes Level118 release the golden one. Level118 is built before Level118Tree, which
 * gathers its apples from it.
 */
namespace Quorrel.Levels.Classic;

[Level(1640, "Under the apple tree", On = Shelf.Event, List = EventIds.Thanksgiving)]
public sealed class AppleTreeScene : LevelScene
{
    private const float StemLength = 0.5f;
    private const string Apples = "Apples";

    private static readonly Vec2 Crown = (0, 1.5f);

    /// <summary>
    /// Rate multiplies both the shake and the bounce: the first landing throws an apple of 1.3 up
    /// at 3.3 to 5.9, one of 0.7 at 2.7 to 4.1.
    /// </summary>
    private static readonly (Vec2 At, float Rate)[] Crop =
        [((-1.7f, 1.9f), 1.3f), ((-0.7f, 3), 0.8f), ((0.9f, 2.9f), 1.1f), ((1.75f, 1.8f), 0.7f), ((0, 1.8f), 1), ((-1.1f, 0.7f), 0.9f)];

    protected override void Build()
    {
        Stage("orchard");
        var tree = Tree();
        Physics.IgnoreLayers(Layers.Named(Apples), Layers.Named(Apples));
        // An apple is drawn wider than its round body: the sides stand in by the difference, so one that rolls to the
        // screen's edge lies there whole.
        Enclose(floor: -9, ceiling: 9, inset: 0.25f);
        // Apples enter this zone instead of resting on it; Level118Apple sets their speed itself,
        // bouncing on the first entry and rolling on a later one.
        Zone(at: (0, -5.9f, 5), size: (12, 4)).With(new Level118Ground());

        var thinker = Capybara.Create(Root, at: (1.15f, -3.6f), clip: CapybaraClips.Sit);
        Group("head", at: (1.05f, -2.1f, 5)).Add(new CircleShape { Radius = 0.6f, Bounciness = 0.5f });
        var paper = Sprite("idea", at: (-0.2f, -1.9f), order: 5, tint: Color.Clear);
        var unroll = new Clip("unroll", 0.5f).Scale("", 0, 1.1f, 1).Tint("", Color.White).Fade("", 1);

        var level = Root.Add(new Level118
        {
            apples = [.. Crop.Select(fruit => Apple(fruit.At, fruit.Rate, "food/apple"))],
            // Hung inside the crown, over the capybara's head.
            theLastOne = Apple(at: (1.1f, 0.8f), rate: 0.2f, "golden-apple"),
            quillonController = thinker.Add(new Level118QuillonSkeletonController
            {
                appleFallInHead = CapybaraClips.SitWince,
                sfxHit = Speaker(Sounds.Knock),
                sfxIdea = Speaker(Sounds.Ding),
            }),
            paperAnim = paper.Add(new ClipPlayer { Clips = [unroll] }),
            endGameDelay = 1,
            onBeforeEndDelay = { () => thinker.Play(CapybaraClips.SitTriumph) },
        });
        // With this flag RemoveAnchor ignores the limit points, so only OnRemove, called by
        // Level118, brings this apple down. Its own landing raises the count to seven, past the
        // six that trigger the ending, so nothing runs twice.
        level.theLastOne.apple.IsTheLastOne = true;

        Zone(Crown.WithZ(-1), size: (5.6f, 4.6f)).Add(new Level118Tree
        {
            skeletonController = tree,
            apples = [.. level.apples, level.theLastOne],
            force = 75,
            leafEffectLeft = Leaves(-1.8f),
            leafEffectRight = Leaves(1.8f),
            audioSource = Speaker(Sounds.Shake),
        });
        ShowMove(Point(-2.1f, 1));
    }

    private Level118TreeSkeletonController Tree()
    {
        var rig = new Rig(Sheet).Part("trunk", at: (-0.35f, -3.1f)).Bone("tree_target", at: Crown, picture: "crown")
            .Clips(new Clip("idle", 4).Looping().Scale("tree_target", 1, 1.015f, 1));
        // The point starts where the tree_target bone rests. The bone takes the point's position
        // whenever a bend plays, so a different start would make the crown jump.
        var target = Point(Crown.X, Crown.Y);
        Clip[] bends = [Bend("Left", -0.3f), Bend("Right", 0.3f), new Clip("Touch", 0.3f).MoveY("", 0, -0.08f, 0)];
        return target.Add(new Level118TreeSkeletonController
        {
            skeletonAnimation = Puppet(rig, clip: "idle", order: DecorOrder),
            anim = target.Add(new ClipPlayer { Clips = [.. bends] }),
            target = target,
        });

        // Swings over, back by half, over again by a fifth and to rest: a by of -0.3 gives 0,
        // -0.3, 0.15, -0.06, 0.
        static Clip Bend(string name, float by) => new Clip(name, 0.7f).MoveX("", 0, by, -by / 2, by / 5, 0);
    }

    private Level118AppleStem Apple(Vec2 at, float rate, string picture)
    {
        // The limit zones' inner edges lie 0.55 from the stem. An apple of radius 0.25 on a 0.5
        // stem touches one when 0.5 * sin(angle) reaches 0.3, at about 37 degrees.
        var stem = Group("stem", at);
        foreach (var side in new[] { -1, 1 })
            Zone((side * 0.58f, -0.35f, 5), (0.06f, 0.3f), stem).With(new Level118LimitPoint());

        // The fruit hangs StemLength below the stem and its hinge is anchored the same length
        // above it, so it pivots at the stem itself. Change both together.
        var fruit = Group("apple", at: (0, -StemLength), stem).Add(new CircleShape { Radius = 0.25f }).Marked(layer: Apples);
        Sprite(picture, scale: 0.7f, order: 2, parent: fruit);
        var apple = fruit.Add(new Level118Apple
        {
            rb = fruit.Add(new Body2D { AngularDrag = 0.6f }),
            anchor = fruit.Add(new HingeJoint { Anchor = (0, StemLength) }),
            sfxThump = Speaker(Sounds.Thud),
            rate = rate,
        });
        return stem.Add(new Level118AppleStem { apple = apple });
    }

    private ParticleEmitter Leaves(float x)
    {
        // The falling preset is turned into a single burst of six, with no loop, start or steady
        // rate of its own, so leaves fall only when Level118Tree calls Play.
        var leaves = ParticlePresets.Falling(Picture("effects/leaf"));
        (leaves.Loop, leaves.PlayOnEnable, leaves.StartsWarm, leaves.Rate) = (false, false, false, 0);
        (leaves.Bursts, leaves.Area, leaves.Lifetime) = ([6], (1.4f, 1.4f), 2.5f);
        return Effect(leaves, at: (x, 0.8f));
    }
}
