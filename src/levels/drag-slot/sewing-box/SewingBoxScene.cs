/*
 * Sets out the sewing box for QuorrelLevel46: the case with its hinged lid, the sleeping cat on
 * top, the effects and sounds, and the tools with their holes. The level is made before the tools
 * because each tool takes two of the level's sound methods, and its lists are then filled in the
 * loop at the end of Build. The cat is a rig of parts with two clips, which the level plays by
 * name.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1702, "Sewing box")]
public sealed class SewingBoxScene : PackingScene
{
    /// <summary>
    /// Distance from the hinge to the lid's middle. Hung this far below the hinge, the lid covers
    /// the box when shut, and after a half turn its middle stands 1.75 above the hinge.
    /// </summary>
    private const float HalfLid = 1.75f;
    /// <summary>
    /// Shared by the rig's clips and the level's animation names, so the two can't drift apart.
    /// </summary>
    private const string Lie = "lie", Jump = "jump";

    private static readonly (string Name, Vec2 At, Vec2 Place, Weight Weight)[] Tools =
    [
        ("scissors", (2.05f, -2.9f), (-1.65f, 0.4f), Weight.Metal),
        ("tape", (-0.45f, -4.35f), (-1.15f, -1.08f), Weight.Light),
        ("tall-spool", (0.9f, -2.3f), (-0.62f, 0.82f), Weight.Light),
        ("yarn", (-2.05f, -2.3f), (0.35f, 0.88f), Weight.Light),
        ("pincushion", (-2.05f, -3.4f), (1.6f, 0.9f), Weight.Light),
        ("thimble", (-2.0f, -4.4f), (-0.68f, -0.25f), Weight.Metal),
        ("button", (0.85f, -3.4f), (0.08f, -0.2f), Weight.Light),
        ("iron", (-0.45f, -3.35f), (1.38f, -0.2f), Weight.Heavy),
        ("safety-pin", (-0.45f, -2.3f), (1.15f, -1.1f), Weight.Metal),
    ];

    /// <summary>
    /// Inside this class the name means this enum and hides the seesaw's Weight component from the
    /// same namespace. It only chooses the sounds.
    /// </summary>
    private enum Weight { Light, Heavy, Metal }

    /// <summary>
    /// The name is ignored: every tool gets a recess of the same colour.
    /// </summary>
    protected override Color RecessOf(string name) => "#B96A76";

    protected override void Build()
    {
        Stage("rug");
        var box = Sprite("box", at: (0, 0.15f), order: CaseOrder);
        var hinge = Group("hinge", at: (0, HalfLid), parent: box);
        // Flipped so that it reads upright once the hinge has turned half round about its x axis.
        // Its order 1 keeps it under the lid's 20 while shut.
        Sprite("lining", at: (0, -HalfLid), order: 1, parent: hinge).FlipY = true;
        var lid = Button("lid", at: (0, -HalfLid), order: 20, parent: hinge);
        var cat = Puppet(Cat(), at: (0.1f, -0.45f, -1), order: 100)
            .With(new BoxShape { Size = (3.4f, 2.2f), Offset = (0, 0.9f) });
        // The hint points inside the cat's click shape, which spans x from -1.6 to 1.8 and y from
        // -0.65 to 1.55.
        ShowMove(Point(0.3f, 0.3f));

        var (smoke, snores) = (ParticlePresets.Puff(), ParticlePresets.Snores());
        (snores.Size, snores.StartsWarm) = (0.75f, true);
        (smoke.Area, smoke.Bursts) = ((4.4f, 3), [28]);
        var level = Root.Add(new QuorrelLevel46
        {
            _objectDragController = Controller,
            _objectMaterial = Shine,
            _caseTransform = box,
            _topCaseButton = lid,
            _topCaseBlink = Blinker("knock", at: (0, -1.25f), order: 21, parent: lid),
            _topCaseTransform = hinge,
            _frontTopCaseTransform = lid,
            _targetTapCount = 3,
            _smokeVFX = Effect(smoke, parent: box),
            _catButton = cat.Add(new SpriteButton()),
            _catSkeletonAnimation = cat,
            _sleepVFX = Effect(snores, at: (-0.3f, 1.2f)),
            _lieAnimName = Lie,
            _jumpOutAnimName = Jump,
            _meowAudioClip = Sounds.Meow,
            _shakeAudioClip = Sounds.Rattle,
            _popOutAudioClip = Sounds.Pop,
            _pickNormalAudioClip = Sounds.Pick,
            _dropNormalAudioClip = Sounds.PutSoft,
            _pickHeavyAudioClip = Sounds.Slide,
            _dropHeavyAudioClip = Sounds.Thud,
            _pickMetalAudioClip = Sounds.Ting,
            _dropMetalAudioClip = Sounds.PutMetal,
            _shinyAudioClip = Sounds.Shine,
            _sighAudioClip = Sounds.Yawn,
        });

        // Once the cat is off, a second hand knocks on the lid while it waits for that.
        var knock = ShowMove(() => level._topCaseBlink.Node.Active ? [level._topCaseBlink.Node] : []).Hidden();
        // Showing the hand isn't enough by itself: its target list stays empty until the level
        // switches the blink on, about 1 s after the tap on the cat.
        level._catButton.OnClick.Add(() => knock.Node.Active = true);

        foreach (var (name, at, place, weight) in Tools)
        {
            // The last arm takes Light and also any weight added later, which would get the normal
            // sounds without a warning.
            var (tool, hole) = weight switch
            {
                Weight.Heavy => Packable(name, at, place, box, level.PlayPickHeavySound, level.PlayDropHeavySound),
                Weight.Metal => Packable(name, at, place, box, level.PlayPickMetalSound, level.PlayDropMetalSound),
                _ => Packable(name, at, place, box, level.PlayPickNormalSound, level.PlayDropNormalSound),
            };
            // Tool and hole are added together, so the two lists keep the same order. This has to
            // be done before the level's first frame, which hides them and notes where the tools
            // lie.
            level._toolDraggables.Add(tool);
            level._toolSlots.Add(hole);
        }
    }

    /// <summary>
    /// Lie starts and ends each movement on the same value, so it loops without a jerk. Jump lasts
    /// 1.25 s like the level's CatRunTime, so on the way back the cat lands as the run ends: it
    /// crouches until 0.35 s, is highest at 0.8 s and is down at 1.25 s. Its tail ends at -25,
    /// where Lie begins.
    /// </summary>
    private Rig Cat() => new Rig(Sheet)
        .Bone("cat")
        .Part("tail", "cat", at: (1.15f, 0.4f))
        .Bone("hind", "cat", at: (0.95f, 0.25f), picture: "paw")
        .Part("body", "cat", at: (0.2f, 0))
        .Bone("fore", "cat", at: (-0.75f, 0.22f), picture: "paw")
        .Part("head", "cat", at: (-0.8f, 0.9f))
        .Bone("face", "head", picture: "asleep")
        .Clips(
            new Clip(Lie, 3).Looping().Squash("body", 1, 1.05f, 1).Turn("head", 8, 5, 8).Turn("tail", -25, -8, -25),
            new Clip(Jump, 1.25f)
                .Show("face", "awake")
                .MoveY("cat", 0, 0, 1.1f, 0).At(0, 0.35f, 0.8f, 1.25f)
                .Turn("cat", 0, 0, -16, 10, 0).At(0, 0.3f, 0.55f, 1.05f, 1.25f)
                .Squash("cat", 1, 1.15f, 0.82f, 0.95f, 1).At(0, 0.12f, 0.35f, 0.7f, 1.25f)
                .Move("fore", (0, 0), (0, 0), (-0.4f, -0.1f), (-0.2f, -0.15f), (0, 0))
                .Turn("hind", 0, 0, 140, 110, 0)
                .Turn("tail", -25, 25, -20, 10, -25));
}
