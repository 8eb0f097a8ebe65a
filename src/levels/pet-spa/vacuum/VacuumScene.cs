using Vantosh.Levels.Lv19;

namespace Quorrel.Levels.PetSpa;

/// <summary>Crumbs and rubbish all over the living-room floor: run the vacuum over them, and each one bumps along the hose to the bin.</summary>
[Level(1407, "Vacuum the rug")]
public sealed class VacuumScene : LevelScene
{
    /// <summary>From the handle's foot, where the hose joins it, up to where a finger takes it.</summary>
    private const float Grip = 0.55f;

    /// <summary>
    /// The rubbish on the rug, each drawn as a thing with an outline: a crumb and a puff of dust were specks that read as the
    /// rug's own pattern, so the crumbs are a snapped biscuit and the dust a fluff of hair. All of it lies within the rug's
    /// fringe and border, clear of the head.
    /// </summary>
    private static readonly (string Picture, Vec2 At, float Stuck)[] Rubbish =
    [
        ("paper-ball", (-1.5f, -1.0f), 0.5f), ("cookie-bit", (-0.45f, -1.2f), -1), ("sweet-wrapper", (0.85f, -1.05f), -1),
        ("effects/leaf", (-0.75f, -2.1f), -1), ("paper-ball", (0.15f, -1.98f), -1), ("cookie-bit", (1.6f, -1.85f), -1),
        ("sweet-wrapper", (-1.3f, -3.0f), 0.5f), ("dust-bunny", (1.3f, -2.8f), -1),
    ];

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        Root.Add(new ObjectPoolDictArray());
        var binAt = Anchor("bin");
        Sprite("bin-body", binAt, order: 2);
        var binEnd = Group("bin end", binAt + (-0.3f, 0.6f));

        foreach (var (picture, at, stuck) in Rubbish)
        {
            var holder = Group("rubbish", at);
            holder.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
            var art = Sprite(picture, scale: 1.15f, angle: at.X * 40, order: 3, parent: holder);
            holder.Add(new Trash
            {
                trashCollider = holder.Get<CircleShape>(),
                animVibrate = art.Node.Add(new LoopAnimVibratePosition { frequency = 40 }),
                stuckDuration = stuck,
                speedSucked = 6,
                durationEndSucked = 0.2f,
                sfxSucked = Sounds.Pop,
            });
        }

        var head = Touchable("vacuum-head", Anchor("vacuum"), order: 10);
        var node = head.Node;
        var suck = Group("nozzle", (0, 1.2f), node);
        suck.Add(new BoxShape { Size = (1.4f, 0.5f), IsTrigger = true });
        var near = Group("near nozzle", (0, 1.3f), node);
        near.Add(new CircleShape { Radius = 1.2f, IsTrigger = true });
        var drag = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true });
        var motor = node.Add(new SoundSource { Clip = Sounds.Vacuum, Loop = true });
        var vacuum = node.Add(new Vacuum
        {
            Draggable = drag,
            maxVibrateDistance = 1.2f,
            audioSourceVacuum = motor,
            audioSourceStuck = Speaker(),
            audioStuck = [Sounds.Rattle],
            zoneTriggerSuck = suck.Add(new ForwardTriggerEvent()),
            zoneTriggerVibrate = near.Add(new ForwardTriggerEvent()),
            offsetPositionYVacuumTipCenter = 1.2f,
            vacuumTipWidth = 1.3f,
            rotateAnchor = (0, -9),
            loopVibrateHaptic = node.Add(new LoopVibrateHaptic()),
        });

        var hose = Group("hose").Add(new LineRenderer { Width = 0.26f, Color = "#8A8F96", OutlineWidth = 0.05f, SortingOrder = 9 });
        var vacuumEnd = Group("vacuum end", (0, 0.1f), node);
        var start = node.Position;
        var pipe = Root.Add(new VacuumPipe
        {
            connectPointToVacuum = vacuumEnd,
            connectPointToTrashbin = binEnd,
            pipeMeshCreator = hose,
            // Off the rug once, low over its right-hand border, then up the floor beside it, clear of the border and the
            // rubbish, to the bin.
            anchors = [start + (0, 0.1f, 0), start + (1.6f, 0.15f, 0), (2.36f, -2.8f, 0), (2.3f, -1.2f, 0), binEnd.Position],
        });
        var bulge = Template("bulge");
        Sprite("bulge", order: 9, parent: bulge);
        Root.Add(new Level0019
        {
            vacuum = vacuum,
            audioSource = Speaker(),
            vfxCleanSparkling = Effect(ParticlePresets.Sparkle(2.2f), (0, -1.6f)),
            pinchTemplate = bulge,
            durationPinchInPipeMove = 1.2f,
            pipe = pipe,
            _hint = BakedHints(1).FirstOrDefault(),
        });
        // The finger takes the handle under the body: at the handle's foot, on the rug's edge, the hand ran off the screen.
        ShowMove(Point(0, Grip, node), Point(-1.7f, -1.2f + Grip));
    }
}
