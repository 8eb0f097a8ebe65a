using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

/// <summary>What the pet-spa scenes share: tools that jitter while they run, bits stuck in the coat, and foam.</summary>
public abstract class PetSpaScene : LevelScene
{
    protected const int CoatOrder = 5, FaceOrder = 6, SpotOrder = 7, StuckOrder = 8, FoamOrder = 9, ToolOrder = 30;

    /// <summary>A tool to drag: the node holds and drags it, and its picture, on a child, jitters while it runs.</summary>
    protected (Node Node, DraggableObject Drag, LoopAnimVibratePosition Jitter) ToolNode(
        string name, string picture, Vec2 at, float scale, Vec2 grip, float angle = 0)
    {
        var node = Group(name, at);
        node.LocalAngle = angle;
        var art = Sprite(picture, scale: scale, order: ToolOrder, parent: node);
        node.Add(new BoxShape { Size = grip });
        var jitter = art.Node.Add(new LoopAnimVibratePosition { amplitude = 0.03f, frequency = 60 });
        jitter.Enabled = false;
        var drag = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true });
        return (node, drag, jitter);
    }

    /// <summary>
    /// Let go, the tool drops straight down to the line it lay on at the start, or to <paramref name="restY"/>, rather
    /// than hanging over the pet where the hand left it; quickly, as a thing put down does.
    /// </summary>
    protected static T PutDown<T>(T tool, float? restY = null) where T : ToolPetSpaAbstract
    {
        tool._isFallWhenStopUse = true;
        tool._positionFallY = restY ?? tool.Node.Position.Y;
        tool._fallSpeed = 9;
        return tool;
    }

    /// <summary>A bit of rubbish caught in the coat, which shakes on a child of its own.</summary>
    protected TrashAttachedOnPet Stuck(string picture, Vec2 at, float angle, Node pet, float scale = 0.8f)
    {
        var node = Group("stuck", at, pet);
        node.Add(new CircleShape { Radius = 0.42f });
        var art = Sprite(picture, scale: scale, angle: angle, order: StuckOrder, parent: node);
        return node.Add(new TrashAttachedOnPet { shakeTransform = art.Node, spriteRenderer = art });
    }

    /// <summary>The lather of one soap patch, which thickens as it is rubbed and drips as it is rinsed.</summary>
    protected static ParticleEmitter Foam() => new()
    {
        Sprites = [Art.Get("effects/foam"), Art.Get("effects/bubble")],
        SortingOrder = FoamOrder,
        Loop = true,
        Rate = 6,
        Radius = 0.4f,
        Direction = (60, 120),
        Speed = (0.05f, 0.25f),
        Lifetime = (1.2f, 1.8f),
        Size = (0.25f, 0.5f),
        MaxParticles = 60,
        ColorOverLifetime = Gradient.FadeInOut,
    };

    /// <summary>A stream of drops, or of air, from a tool's mouth.</summary>
    protected static ParticleEmitter Stream(float direction, Color color, string picture = "drop-white")
    {
        var stream = ParticlePresets.Spray(direction, color);
        stream.PlayOnEnable = false;
        stream.Sprites = [Art.Get($"effects/{picture}")];
        stream.SortingOrder = ToolOrder + 1;
        return stream;
    }
}
