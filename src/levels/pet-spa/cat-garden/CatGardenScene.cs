/*
 * Builds the cat's level: the pet with its coat, face and states, the two tools, and three jobs
 * joined into a chain. Build makes parts before the objects that refer to them, so the states,
 * tools and look exist when the transitions are created, and the transitions when PetToSpa takes
 * them. The work runs from state 0 to state 3: burrs off, tangles combed, tufts trimmed. The
 * helpers after Build make single parts with their shapes or sounds and hand them back for wiring.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

/// <summary>A scruffy cat back from the hedge: pick out its burrs, comb out its tangles and trim the tufts that stick out.</summary>
[Level(1402, "Scruffy Marmalade")]
public sealed class CatGardenScene : PetSpaScene
{
    public const string CatName = "cat";

    private const float CatScale = 1.45f;

    /// <summary>
    /// How far below its place in the picture the cat sits: with its size, low enough that its ears stand clear below the
    /// flower bed, and high enough that the comb and the trimmer lie on the lawn below it.
    /// </summary>
    private const float CatDrop = 0.5f;

    protected override void Build()
    {
        Room(Rooms.Garden);
        // With CatDrop at 0.5 the group sits half a unit below its anchor; the comb's interact
        // area in the second job subtracts the same constant to follow it.
        var pet = Group(CatName, Anchor("cat") + (0, -CatDrop));
        pet.LocalScale = Vec3.All(CatScale);
        Shadow((0, 0.05f), width: 2.2f, parent: pet);
        // Shares its order with the tufts, one below the coat's, so a change to CoatOrder moves
        // them together.
        Sprite("cats/cat-tail", (0.62f, 0.2f), order: CoatOrder - 1, parent: pet);
        var coat = Sprite("cat-shaggy", order: CoatOrder, parent: pet);
        // The order of the layers matters: the combing is given _textureLayerIndex 1, the shaggy
        // picture, whose overlay falls from 1 to 0 and leaves the smooth one at index 0.
        var look = pet.Add(new PetMaterialControl
        {
            meshRenderer = coat,
            _textureLayers = [new(Picture("cat-smooth"), Color.White), new(Picture("cat-shaggy"), Color.White)],
        });
        var face = Puppet(HeadRig(), at: (0, 1.62f), clip: "idle", order: FaceOrder, parent: pet);
        var emoji = Emoji(Anchor("emoji"));
        var sounds = Speaker();

        var comb = Comb();
        var trimmer = Trimmer();
        // Three jobs need four states, one before each job and one after the last; their names are
        // their indexes, "0" to "3".
        PetSpaState[] states = [.. Enumerable.Range(0, 4).Select(i => Group($"state {i}", parent: pet).Add(new PetSpaState { stateName = $"{i}" }))];
        var jobs = Group("jobs", parent: pet);
        TrashAttachedOnPet[] burrs = [Stuck("burr", (-0.3f, 0.62f), 0, pet, 0.55f), Stuck("burr", (0.5f, 0.22f), 40, pet, 0.5f)];
        // Both burrs get a radius of 0.3, which relies on Stuck having given their nodes a
        // CircleShape.
        foreach (var burr in burrs)
            burr.Node.Get<CircleShape>().Radius = 0.3f;
        ShowMove(burrs[0].Node, Point(-1.9f, 0.2f));
        // Each job's _to is the next one's _from, so a job put between two others needs a new
        // state and one neighbour's end moved to it. The comb's area runs from -1.7 to 1.7 in X
        // and, with CatDrop taken off, from -3.2 to 0.2 in Y. On the overlay curve a progress of
        // 0.4 gives 0.875 and 0.9 gives 0.375, so the last fifth of the combing clears three
        // quarters of the shaggy coat.
        PetSpaStateTransitionAbstract[] transitions =
        [
            jobs.Add(new PetSpaStateTransDetachTrash
            {
                _from = states[0], _to = states[1], _trashes = burrs,
                _trashConfig = new() { audioSource = sounds, sfxTouch = Sounds.Squish, sfxDetach = Sounds.Unstick, sfxThrow = Sounds.Whoosh, throwInitVelocity = 6, positionYDisappeared = -6 },
            }),
            jobs.Add(new PetSpaStateTransCombDetangle
            {
                _from = states[1], _to = states[2], _tool = comb, _toolComb = comb, _petMaterialControl = look, _textureLayerIndex = 1,
                _distanceMoveRequiredToDone = 10, _interactArea = new Rect(-1.7f, -2.7f - CatDrop, 3.4f, 3.4f),
                // The scruffy coat stays plain to see until the combing is nearly done, so that what is still to comb
                // reads as such rather than as a faint shadow, and then smooths out over the last strokes.
                _mapProgressToOverlayProgress = Curve.Linear((0, 1), (0.8f, 0.75f), (1, 0)),
                _hairs = [Tangle((-0.45f, 0.95f), 20, pet), Tangle((0.38f, 0.62f), -30, pet), Tangle((-0.1f, 0.3f), 70, pet)],
                _hairConfig = new() { audioSource = sounds, sfxTrigger = Sounds.Brush, sfxDetach = Sounds.Pop },
            }),
            jobs.Add(new PetSpaStateTransTrimFur
            {
                _from = states[2], _to = states[3], _tool = trimmer, _toolTrimmer = trimmer,
                _furs = [Tuft((-0.8f, 0.72f), 62, pet), Tuft((0.84f, 0.56f), -64, pet), Tuft((-0.62f, 0.12f), 118, pet)],
                _FurConfig = new() { audioSource = sounds, sfxTrim = Sounds.Snip, sfxDrop = Sounds.Poof, durationTrimmerInsideToCut = (0.8f, 1.2f), positionYDisappear = -6, vfxTrim = Effect(Clippings()) },
            }),
        ];

        // initState and finishState have to match the two ends of the chain above, so finishState
        // changes with it when a job is added at the end.
        var spa = pet.Add(new PetToSpa
        {
            initState = states[0],
            finishState = states[3],
            _transitions = transitions,
            _emojiControl = emoji,
            _skeletonAnimation = face,
        });
        // The same face goes to PetToSpa and to the level, whose animBark must name a clip of
        // HeadRig. states[2] is the state that combing leads to and trimming starts from.
        Root.Add(new LevelPetSpa
        {
            _petToSpa = spa,
            _tools = [comb, trimmer],
            _hints = BakedHints(1, 1),
            _stateTriggerNextHint = states[2],
            audioSource = Speaker(),
            skeletonAnimation = face,
            animBark = "meow",
            sfxEnd = Sounds.MeowHappy,
            vfxEnd = Effect(ParticlePresets.Sparkle(1.4f), (0, 1.2f), pet),
        });
    }

    private static Rig HeadRig()
    {
        // One picture in twenty is the blink, so if the pictures share the 3-second loop evenly it
        // shows for 0.15 s.
        string[] blinking = [.. Enumerable.Repeat("cat-head", 19), "cat-head-blink"];
        // The turns and the squash end on the value they start with, so the idle loop has no jump
        // at its seam and the meow comes back to rest.
        return new Rig(Art.Sheet("cats")).Bone("head", picture: "cat-head").Clips(
            new Clip("idle", 3).Looping().Show("head", blinking).Turn("head", -3, 3, -3),
            new Clip("meow", 0.6f).Show("head", "cat-head-happy").Turn("head", 0, 10, 0).Squash("head", 1, 1.08f, 1));
    }

    private PetHairTangled Tangle(Vec2 at, float angle, Node pet)
    {
        var knot = Sprite("tangle", at, scale: 0.55f, angle: angle, order: SpotOrder, parent: pet);
        // The circle goes on the knot's own node and is handed to PetHairTangled, so picture and
        // shape move as one.
        var shape = knot.Node.Add(new CircleShape { Radius = 0.38f, IsTrigger = true });
        return knot.Node.Add(new PetHairTangled { _collider = shape });
    }

    private PetFur Tuft(Vec2 at, float angle, Node pet)
    {
        var tuft = Sprite("tuft", at, scale: 0.5f, angle: angle, order: CoatOrder - 1, parent: pet);
        // The offset makes the circle cover -0.1 to 0.8 along the tuft's own Y, so most of it lies
        // above the sprite's position.
        var shape = tuft.Node.Add(new CircleShape { Radius = 0.45f, Offset = (0, 0.35f), IsTrigger = true });
        return tuft.Node.Add(new PetFur { _collider = shape });
    }

    private static ParticleEmitter Clippings()
    {
        // Starts from the puff preset, then swaps its picture for a crumb and pulls it down with a
        // gravity of -6.
        var bits = ParticlePresets.Puff("#FF8C3B");
        (bits.Sprites, bits.Gravity) = ([Art.Get("effects/crumb")], (0, -6));
        return bits;
    }

    private ToolPetSpaComb Comb()
    {
        // The third part that ToolNode returns is dropped here; the trimmer uses it as its
        // vibration.
        var (node, drag, _) = ToolNode("comb", "tools/comb", Anchor("tool-comb"), 0.8f, (1.5f, 0.6f), angle: 10);
        return PutDown(node.Add(new ToolPetSpaComb
        {
            _draggable = drag,
            _audioSource = node.Add(new SoundSource()),
            sfxStartUse = Sounds.Pick,
            sfxStopUse = Sounds.PutSoft,
        }));
    }

    private ToolPetSpaTrimmer Trimmer()
    {
        var (node, drag, jitter) = ToolNode("trimmer", "trimmer", Anchor("tool-trimmer"), 0.6f, (0.7f, 1.5f), angle: -12);
        // The blade has its own node and trigger circle, apart from the tool's body, and the
        // trimmer is given the forwarder on that node to learn what the blade touches.
        var blade = Group("blade", (0, 0.68f), node);
        blade.Add(new CircleShape { Radius = 0.28f, IsTrigger = true });
        // Unlike the comb's, this sound source loops, so the buzz can go on for as long as the
        // trimmer is in use.
        return PutDown(node.Add(new ToolPetSpaTrimmer
        {
            _draggable = drag,
            _forwardTriggerEvent = blade.Add(new ForwardTriggerEvent()),
            _animVibrate = jitter,
            _audioSource = node.Add(new SoundSource { Loop = true }),
            _sfxlUsing = Sounds.Buzz,
            sfxStartUse = Sounds.Switch,
        }));
    }
}
