namespace Quorrel.Levels.DragSlot;

/// <summary>A living room at dusk with a bare socket hanging from a wall arm, for the levels of bulbs and switches.</summary>
public abstract class BulbScene : SlotScene
{
    /// <summary>How much lower than usual the socket hangs on its cord.</summary>
    protected virtual float Drop => 0;

    /// <summary>How much larger than usual the socket is drawn.</summary>
    protected virtual float SocketScale => 1;

    protected Vec2 SocketAt => (0, 2.3f - Drop);

    /// <summary>Where the bulb stands screwed fully in, and where it hangs loose at the socket's mouth.</summary>
    protected float InY => 1.35f - Drop;

    protected float OutY => 0.8f - Drop;

    /// <summary>World units of height a screen pixel of sideways drag: about 420 pixels from loose to tight.</summary>
    protected const float ScrewSpeed = 0.0013f;

    protected const int BulbOrder = 10, SocketOrder = 20, DuckOrder = DecorOrder - 10;

    protected Camera LivingRoom()
    {
        var camera = Stage("room");
        Decor("window", at: (-1.85f, 0.95f));
        Decor("frame", at: (1.75f, 1.9f), angle: -3);
        // The cord hangs from a wall arm below the top bar down into the socket's cap.
        const float CordTop = 3.4f, CordLength = 2.6f;
        Decor("lamp-arm", at: (0, CordTop));
        var cordEnd = SocketAt.Y + 0.35f * SocketScale;
        Decor("cord", at: (0, (CordTop + cordEnd) / 2)).Node.LocalScale = (1, (CordTop - cordEnd) / CordLength, 1);
        Sprite("socket", at: SocketAt, scale: SocketScale, order: SocketOrder);
        return camera;
    }

    /// <summary>The duck that will hop up from below the screen, hidden there until then.</summary>
    protected Node Duck(Vec2 hopFrom)
    {
        var hop = Group("duck hop", hopFrom);
        return Sprite("duck", at: (0, -9), scale: 0.9f, order: DuckOrder, parent: hop).Node;
    }

    /// <summary>A bulb with its two looks and a filament that turns about the vertical as it is screwed.</summary>
    protected LightBulb Bulb(Vec3 at, Node? parent = null)
    {
        var node = Group("bulb", at, parent);
        node.Add(new BoxShape { Size = (1.3f, 1.9f), Offset = (0, -0.1f), IsTrigger = true });
        Sprite("bulb-base", at: (0, 0.68f), order: BulbOrder, parent: node);
        var off = Sprite("glass-off", at: (0, -0.2f), order: BulbOrder + 1, parent: node);
        var on = Sprite("glass-on", at: (0, -0.2f), order: BulbOrder + 1, parent: node);
        // Only the unlit glass shows the filament turn; the lit one has its own glowing wire.
        var filament = Sprite("filament", at: (0, 0.15f), order: BulbOrder + 2, parent: off.Node);
        return node.Add(new LightBulb
        {
            _offTransform = off.Node,
            _onTransform = on.Node,
            _filamentTransform = filament.Node,
            _screwSpeed = ScrewSpeed,
            _filamentRotateSpeed = 1.2f,
        });
    }

    /// <summary>Lets a bulb also be carried, by its glass, into a slot.</summary>
    protected static Draggable Loose(LightBulb bulb) =>
        bulb.Add(new Draggable { _spriteRenderer = bulb._offTransform.Get<SpriteRenderer>(), CanDropFree = true })
            .Marked(layer: "Draggable");

    protected LightSwitch Switch(Vec2 at)
    {
        var plate = Sprite("plate", at, order: 0);
        plate.Add(new BoxShape { Size = (1.1f, 1.5f), IsTrigger = true });
        return plate.Add(new LightSwitch
        {
            _offTransform = Sprite("rocker-off", at: (0, 0.02f), order: 1, parent: plate.Node).Node,
            _onTransform = Sprite("rocker-on", at: (0, 0.02f), order: 1, parent: plate.Node).Node,
        });
    }

    protected ParticleEmitter Glow() => Effect(BulbEffects.Glow(), at: (0, InY - 0.34f), order: BulbOrder - 5);

    protected ParticleEmitter Sparks() => Effect(BulbEffects.Sparks(), at: SocketAt + (0, -0.45f));
}
