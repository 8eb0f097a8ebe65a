/*
 * Builds the phone, its layers of dirt and the three tools, then hands them to QuorrelLevel87,
 * which decides when each may work. The sponge erases the grime and the towel the wet layer, and
 * each reports back through a callback once enough is gone. The sticker has no paint layer: the
 * level compares its place with the dust specks when it is dropped.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1727, "Bright screen")]
public sealed class BrightScreenScene : ScreenProtectorScene
{
    /// <summary>
    /// The draw order mirrors the order of cleaning: grime on top goes first, then the wet layer,
    /// then the dust beneath, with the tools above them all.
    /// </summary>
    private const int DustOrder = 2, WetOrder = 3, GrimeOrder = 4, ToolOrder = 30;

    private static readonly Vec2[] DustPlaces = [(-0.6f, 1.2f), (0.7f, -0.4f), (-0.4f, -1.7f)];

    protected override void Build()
    {
        Stage("bedside", cameraSize: CameraSize);
        var parts = Phone(at: (0, -2.2f), tint: Color.White);
        var at = parts.ScreenAt;
        // The tools' callbacks capture this variable, not its value, so they can be made before
        // the level that needs them. It must be assigned before either callback runs.
        QuorrelLevel87 level = null!;

        var wet = Sprite("wet", at: at, order: WetOrder);
        var grime = Sprite("grime", at: at, order: GrimeOrder);
        var sponge = Tool("tools/sponge", at: (-2.7f, -1.6f), grime, () => level.OnDirtyLayer1Cleaned());
        var towel = Tool("tools/towel", at: (2.7f, -1.6f), wet, () => level.OnDirtyLayer2Cleaned());
        var dust = DustPlaces.Select(place => Dust(at + place)).ToList();
        var sticker = Touchable("sticker", at: (2.6f, -4.6f, -0.3f), order: ToolOrder);
        ((Collider2D)sticker.Node.Get<PolygonShape>()!).IsTrigger = true;

        level = Root.Add(new QuorrelLevel87
        {
            _oldScreenProtectorTransform = parts.OldFilm.Node,
            _oldScreenProtectorMeshFoldDraggable = parts.OldFilm,
            _newScreenProtectorTransform = parts.Film,
            _newScreenProtectorSealTransform = parts.Seal.Node,
            _newScreenProtectorSealDraggableObject = parts.SealDrag,
            _newScreenProtectorSealMeshFoldDraggable = parts.Seal,
            _newScreenProtectorTargetPointTransform = parts.Target,
            _catHandTransform = parts.Paw,
            // An ordinary hand lays a film within a few millimetres.
            _fitNewScreenProtectorMaxDistance = 0.35f,
            _newScreenProtectorMaterial = parts.Material,
            _screenProtector = parts.Protector,
            _screenProtectorBubbleList = [.. parts.Bubbles],
            _screenSpriteRenderer = parts.Screen,
            _dirtyLayer1 = sponge,
            _dirtyLayer2 = towel,
            _dustAbsorberDraggableObject = sticker.Add(new DraggableObject()),
            _dustCollider2DList = dust,
            _actionDetector = Detector(at: (at.X, at.Y, 1), size: ScreenSize),
            _emojiControl = Emoji(at: (1.75f, 1.3f)),
            _fitDustAbsorberMaxDistance = 0.45f,
            _meowAudioClip = Sounds.MeowHappy,
        });
    }

    /// <summary>A tool that lies where it is let go, and wipes one layer away once the level arms it.</summary>
    private QuorrelLevel87.DirtyLayer Tool(string name, Vec3 at, SpriteRenderer dirt, Action cleaned)
    {
        var tool = Touchable(name, at: (at.X, at.Y, -0.3f), scale: 0.9f, order: ToolOrder);
        ((Collider2D)tool.Node.Get<PolygonShape>()!).IsTrigger = true;
        // A wipe needs no fine grain, and a coarser layer is counted faster as it is rubbed.
        var layer = dirt.MakeWipeable();
        layer.Density = 60;
        // The brush is bound to this one layer, so the sponge leaves the wet layer alone and the
        // towel leaves the grime.
        var brush = new Brush { Radius = 0.55f, Target = layer };
        var painter = Point(0, 0, tool.Node).AddBrush(brush);
        // At the 0.9 mark the brush fills the whole layer before the level is told, so the player
        // need not hunt for the last scraps and none show in the next step.
        layer.CountChange().When(0.9f, () =>
        {
            brush.Fill(layer);
            cleaned();
        });
        return new(painter, tool.Add(new DraggableObject()));
    }

    private Collider2D Dust(Vec2 at)
    {
        var speck = Sprite("effects/dust", at: at, scale: 0.6f, order: DustOrder);
        // The level looks for dust under a dropped sticker with a mask of the Wall layer alone, so
        // a speck on another layer would not be found.
        speck.Node.Layer = BrantleLayer.Wall;
        return speck.Add(new CircleShape { Radius = 0.2f, IsTrigger = true });
    }
}
