using Alvenor;

namespace Quorrel.Levels.Salon;

/// <summary>
/// Builds keys on split rings, lying still until picked: the key then swings from its ring, and a key let go away from
/// a hook falls to the floor named "Bottom".
/// </summary>
public abstract class KeyChainScene : LevelScene
{
    /// <summary>From the ring's middle down to the key's middle.</summary>
    private const float KeyDrop = 0.67f;

    /// <summary>From a key's middle up to the number on its bow.</summary>
    protected const float BowRise = 0.29f;

    /// <summary>The orders of a key and its ring, below those that picking hands out.</summary>
    private const int KeyOrder = 2;

    protected abstract float KeyScale { get; }

    /// <summary>The height of the floor that fallen keys lie on.</summary>
    protected abstract float FloorY { get; }

    /// <summary>The floor, walls round the view, and keys that pass through each other as they swing.</summary>
    protected void Floor()
    {
        var keys = Layers.Named("Alvenor");
        Physics.IgnoreLayers(keys, keys);
        Enclose(floor: FloorY - 1);
        Barrier((0, FloorY - 0.5f, 20), (12, 1)).Node.Name = "Bottom";
    }

    /// <summary>A key's place, printed flat in one ink with its number on the bow in a deeper one, where the hung key covers it.</summary>
    protected Node NumberedPlace(string picture, int number, Vec2 at, Color ink, Color numberInk)
    {
        var print = FlatPrint(picture, ink, at, scale: KeyScale);
        Group("number", (0, BowRise, -0.01f), print.Node).Add(new TextRenderer
        {
            Text = number.ToString(),
            Style = TextStyle.Default with { Size = 52, Color = numberInk },
            SortingOrder = GhostOrder,
        });
        return print.Node;
    }

    /// <summary>A key on its ring, the ring at a point and the key lying turned about it.</summary>
    protected (KeyChain Chain, Node Key) Chain(string picture, string number, Vec2 ringAt, float angle, KeyObject22 kind)
    {
        var ring = Group("key-ring", ringAt);
        // The ring only takes presses: the key is what lies on the floor and what the rows are read by.
        ring.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
        ring.LocalScale = Vec3.All(KeyScale);
        var chainBody = ring.Add(new Body2D { AngularDrag = 2, FreezeRotation = true, Kind = BodyKind.Kinematic });
        var back = Sprite("ring-back", order: KeyOrder - 1, parent: ring);

        var drop = KeyDrop * KeyScale;
        var key = Touchable(picture, ringAt + Vec2.FromAngle(angle - 90) * drop, scale: KeyScale, angle: angle, order: KeyOrder)
            .Marked(name: "key", layer: "Alvenor");
        var keyBody = key.Node.Add(new Body2D { AngularDrag = 4, Drag = 1, Kind = BodyKind.Kinematic });
        key.Node.Add(new HingeJoint { Connected = chainBody, Anchor = (0, KeyDrop) });
        key.Node.Add(kind);
        Group("number", (0, BowRise, -0.01f), key.Node).Add(new TextRenderer
        {
            Text = number,
            Style = TextStyle.Default with { Size = 52 },
            SortingOrder = KeyOrder,
        });
        var front = Sprite("ring-front", order: KeyOrder + 1, parent: ring);

        var controller = ring.Add(new KeyChainController
        {
            keyChainRb = chainBody,
            keyObjectRb = keyBody,
            keyObjectSprite = key,
            keyChainLeftSprite = front,
            keyChainRightSprite = back,
            limitPosY = FloorY + 1.3f * KeyScale,
        }).RoutePointer();
        controller.RoutePointer(key.Node);
        return (ring.Add<KeyChain>(), key.Node);
    }

    /// <summary>Wires each chain's pick and release to the level.</summary>
    protected static void Wire(KeyChainLevel level)
    {
        foreach (var chain in level.keyChains)
        {
            var controller = chain.Node.Get<KeyChainController>();
            controller.PlayPickSfx.Add(level.PlayPickSfx);
            controller.OnEndDrag.Add(() => level.HangKey(chain));
        }
    }
}
