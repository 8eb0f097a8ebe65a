/*
 * Builds the world in which step tools are tried out and offers short helpers for filling it. The
 * constructor makes the camera, the level and the hand in that order, then steps once so that the
 * level has had a frame before a test adds anything. Tests import the static helpers and dispose
 * of the bench when they end.
 */
using Fennick;

namespace Quorrel.Kit.Tests;

/// <summary>A running step level with nothing in it, and a hand.</summary>
internal sealed class ToolBench : TestWorld
{
    public ToolBench()
    {
        Camera.Create();
        Level = new Node("Level").Add<CountingLevel>();
        Hand = new(this);
        Step();
    }

    public CountingLevel Level { get; }
    public Hand Hand { get; }

    /// <summary>A touchable disc, one unit across.</summary>
    public static Node Disc(Vec2 at, float radius = 0.5f)
    {
        // The radius sets only the circle that is touched; the sprite keeps its own size.
        var node = new Node { XY = at };
        node.Add(new SpriteRenderer { Sprite = Sprite.Disc }).With(new CircleShape { Radius = radius });
        return node;
    }

    public static SpriteRenderer Picture() => new Node().Add(new SpriteRenderer { Sprite = Sprite.White });

    public static void AssertAt(Vec2 expected, Node node, float within = 0.02f) =>
        Assert.True(Vec2.Distance(expected, node.XY) <= within, $"{node.XY} is not at {expected}");

    /// <summary>Attaches a component and lets it have its first frame.</summary>
    public T Put<T>(Node node, T component) where T : Component
    {
        node.Add(component);
        Step();
        return component;
    }

    /// <summary>
    /// The level's own node is the key of the modifier, so Unblock takes away exactly what Block
    /// added.
    /// </summary>
    public void Block() => Level.BlockPlayerInteractModifiers.AddModifier(Level.Node);
    public void Unblock() => Level.BlockPlayerInteractModifiers.RemoveModifier(Level.Node);

    public sealed class CountingLevel : StepByStepLevel
    {
        public int Mistakes { get; private set; }

        /// <summary>
        /// Only counts the mistake; the base method is not called.
        /// </summary>
        public override void OnWrongCurrentStep() => Mistakes++;
    }
}
