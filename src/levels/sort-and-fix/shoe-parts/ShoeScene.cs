using Fennick;
using Fennick.LevelCleanShoe;

namespace Quorrel.Levels.SortAndFix;

/// <summary>What the two shoe levels share. Their sheets use the same ids, with all layers on one canvas.</summary>
public abstract class ShoeScene : StepScene
{
    protected const int ToolOrder = 20;
    protected const float ToolRow = -3.45f;

    /// <summary>Tools swing about the world's origin as they move; this far in front of it, their way is straight.</summary>
    protected const float ToolDepth = -6;

    /// <summary>The mended shoe's place on the shelf, shown once the shoe is ready to go there.</summary>
    private SpriteRenderer? shelfPlace;
    protected static readonly Vec2 Middle = (0, -0.2f), Covered = (0.85f, 1), Rinsed = (0, 0.12f);
    protected static readonly Rect OnShoe = new(-2.2f, -1.5f, 4.4f, 3);

    /// <summary>Coarser than usual, since these large layers are filled and counted whole in every frame of a finish.</summary>
    private const float PaintDensity = 100;
    private const float ShelfScale = 0.42f;
    private static readonly Vec2 Shelf = (0.25f, 2.72f);

    protected SpriteRenderer Layer(string picture, int order) => Sprite(picture, Middle, order: order);

    /// <summary>Dirt that also gives way under a tool's foam.</summary>
    protected SpriteRenderer Dirt(string picture, int order, Node tip)
    {
        var dirt = Layer(picture, order);
        var layer = dirt.MakeWipeable();
        layer.Density = PaintDensity;
        tip.Add(new Brush { Target = layer, Radius = 0.7f });
        return dirt;
    }

    /// <summary>
    /// The shoe standing on its sole, which lies loose beneath it, a little askew: with a gap between the two, the upper
    /// hung in the air over it.
    /// </summary>
    protected Node OldShoe()
    {
        var shoe = Layer("upper", 1);
        Shadow((0, -1.9f), 4.8f, shoe);
        Sprite("sole", at: (0, -0.12f), angle: -2, order: 0, parent: shoe);
        return shoe;
    }

    protected InteractObject SoleButton() =>
        Sprite("press", (Middle + (0, -1.75f)).WithZ(-1), order: 10)
            .With(new BoxShape { Size = (4.6f, 2), Offset = (0, 0.3f) })
            .With(new ClipPlayer { Clips = [new Clip("nudge", 0.7f).Looping().MoveY("", 0, 0.14f, 0)], PlayOnEnable = true })
            .Add(new InteractObject { isDestroyAfterUse = true, onMouseUp = [Play(Sounds.Squish)] })
            .Hidden();

    /// <summary>
    /// The mended shoe, which belongs on the shelf beside its partner. Its place there is sunk into the wall in an ink a
    /// shade deeper than it, with the shoe's own lines traced in, so that it reads as a sneaker's or a boot's place. Shown
    /// from the start, beside the partner it read as a second, washed-out shoe; so it shows only once the mended shoe is
    /// dry and the hand points it to the shelf.
    /// </summary>
    protected SnapObject NewShoe(Color shelfInk)
    {
        Sprite("shoe", Shelf + (-1.9f, 0), ShelfScale);
        var shoe = Touchable("shoe", Middle, order: 1);
        var place = Place(new ShoeRest { shoe = shoe, scale = ShelfScale }, Shelf);
        shelfPlace = Recess("shoe", shelfInk, scale: ShelfScale, parent: place.Node, traced: true).Hidden();
        var snap = shoe.SnapsTo(new MoveBackSnapObject { Enabled = false, scaleOnDrag = 0.55f, snapDistance = 1.5f }, place);
        var sparkle = Effect(ParticlePresets.Sparkle(1.6f), Shelf + (-0.95f, 0));
        var owner = Capybara.Create(Root, at: (0, -2.1f), scale: 1.35f, CapybaraClips.Dance).Hidden();
        snap.onSnap.Add(() =>
        {
            sparkle.Play();
            owner.Node.Active = true;
            owner.Node.ScaleTo(owner.Node.LocalScale, 0.35f).From(Vec3.Zero).Ease(Ease.OutBack);
        });
        return snap.Hidden();
    }

    /// <summary>Sets a dryer up with its place, which shows once the sole is on.</summary>
    protected SnapPoint Drying(ShoeDryer dryer, string picture, InteractObject sole, SnapObject shoe, float x = 1.98f, float scale = 0.58f)
    {
        var body = Tool(dryer, picture, x, scale);
        var point = Place(new SnapPoint { isSnap = true }, Middle + (2.1f, -1.45f));
        var ghost = Ghost(picture, scale: scale, order: 10, parent: point).Hidden();
        ghost.Material.Alpha = 0.5f;
        var (toShoe, toShelf) = (ShowMove(body, point).Hidden(), ShowMove(shoe, shoe.snapToPosition[0]).Hidden());
        sole.onMouseUp.Add(() => ghost.Node.Active = toShoe.Node.Active = true);

        dryer.useInSteps = [6];
        dryer.triggerFaceZone = OnShoe;
        dryer.snapPoint = [point];
        dryer.distanceToAcceptSnap = 3;
        dryer.dryFx = Sprite("hot-air", at: (-3.5f, 0.4f), scale: 1 / scale, order: ToolOrder, parent: body);
        dryer.dryFx.Alpha = 0;
        dryer.dryFx.Material = new(Shaders.Wobble) { ["_HandDrawnAmount"] = 6, ["_HandDrawnSpeed"] = 20 };
        (dryer.snapSound, dryer.drySound) = (Sounds.Switch, Sounds.Dryer);
        dryer.onSnapEvent = [dryer.OnDry, () => ghost.Node.Active = false, () => dryer.WaitToDo(PointToShelf, 2)];
        return point;

        void PointToShelf()
        {
            shelfPlace?.Node.Active = true;
            toShelf.Node.Active = !shoe.IsDragging && !shoe.IsSnap;
        }
    }

    protected T Tool<T>(T tool, string picture, float x, float scale) where T : ReturningTool
    {
        (tool.spriteOrderOnRelease, tool.spriteOrderOnDrag) = (ToolOrder, StepDressing.CarriedOrder);
        tool.pickUpSound = Sounds.Pick;
        return Sprite(picture, (x, ToolRow, ToolDepth), scale, order: ToolOrder).With(new BoxShape()).Add(tool);
    }

    /// <summary>A loop that plays while its node is on.</summary>
    protected Node Noise(Sound sound) =>
        Group("noise").Add(new SoundSource { Clip = sound, Loop = true, PlayOnEnable = true }).Hidden();

    /// <summary>A point that paints one layer, to be hung on a tool.</summary>
    protected ToolPainter Tip(PaintableTexture layer, PaintBlend blend, float radius = 0.7f)
    {
        layer.Density = PaintDensity;
        return Group("tip").AddBrush(new() { Target = layer, Blend = blend, Radius = radius });
    }

    /// <summary>Water that keeps up with its tool, so that it shows where the rinsing is.</summary>
    protected static ParticleEmitter Jet(float direction)
    {
        var jet = ParticlePresets.Spray(direction);
        (jet.FollowsNode, jet.Rate, jet.Size) = (true, jet.Rate * 1.5f, jet.Size * 1.7f);
        return jet;
    }

    protected static void Hang(Node part, Node tool, Vec2 at = default)
    {
        part.SetParent(tool);
        part.LocalPosition = at;
    }
}
