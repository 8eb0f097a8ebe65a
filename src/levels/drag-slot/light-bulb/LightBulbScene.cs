namespace Quorrel.Levels.DragSlot;

[Level(1762, "Light bulb")]
public sealed class LightBulbScene : BulbScene
{
    /// <summary>The sofa and what is on it, in front of the dusk that dims the wall.</summary>
    private const int Near = DecorOrder + 10;

    /// <summary>The height of the sofa's seat, which hides the duck below it.</summary>
    private const float SeatY = -4.4f;

    protected override void Build()
    {
        var camera = LivingRoom();
        Decor("curtains", at: (-1.85f, 1.05f));
        var duck = Duck(hopFrom: (-1.3f, -2.3f));
        // The sofa stands whole within the screen's sides, its feet on the floor.
        Sprite("sofa", at: (0, -4), scale: 0.82f, order: Near);
        // The duck shows only above the sofa's seat, so that it rises from behind the sofa and never through the floor
        // under it.
        duck.Get<SpriteRenderer>().Masking = Masking.Inside;
        var aboveSeat = Group("above the seat", at: (0, SeatY + 10));
        aboveSeat.LocalScale = Vec3.All(20);
        aboveSeat.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = DuckOrder - 1, FrontOrder = DuckOrder });
        Sprite("cushion", at: (-1.25f, -3.3f), scale: 0.9f, angle: 8, order: Near);
        Sprite("furniture/plant", at: (-2.05f, -4.15f), scale: 0.6f, order: Near);
        Onlooker(at: (1.04f, -3.9f), scale: 0.7f, order: Near);
        // Its top threads start inside the socket's rim, so that the loose bulb hangs from the socket and not in the air
        // below it.
        var looseY = OutY + 0.24f;
        var bulb = Bulb(at: (0, looseY));
        // Until the bulb lights, the wall lies in the dusk; lit, it gets a warm pool of light instead, behind the window.
        // Neither hangs on the bulb, so that the whole room is not drawn again while it is screwed.
        var dusk = Sprite("dusk", order: DecorOrder + 5).Node;
        dusk.LocalScale = (10, 20, 1);
        var lamplight = Sprite("lamplight", at: (0, InY - 0.8f), scale: 2.2f, order: DecorOrder - 1).Node;
        Root.Add(new RoomLight { bulbDark = bulb._offTransform, dusk = dusk, lamplight = lamplight });
        bulb.Setup(Point(0, InY), Point(0, looseY));
        ShowMove(Point(-0.45f, 0.5f), Point(1.1f, 0.5f));

        Root.Add(new Level69
        {
            _physics2DRaycaster = camera,
            _lightBulb = bulb,
            _lightSwitch = Switch(at: (1.85f, -0.75f)),
            _glowVFX = Glow(),
            _electricVFX = Sparks(),
            _duckTransform = duck,
            _screwLightBulbAudioClip = Sounds.Named("screwing"),
            _switchAudioClip = Sounds.Switch,
            _electricSparksAudioClip = Sounds.Named("sparks"),
            _reachTargetAudioClip = Sounds.Ding,
            _lightBuzzAudioClip = Sounds.Hum,
            _cuteAnimalAudioClip = Sounds.Quack,
        });
    }
}

/// <summary>Dims the room while the bulb is dark, and gives it the bulb's light once it is lit.</summary>
internal sealed class RoomLight : Component
{
    public required Node bulbDark, dusk, lamplight;

    protected override void OnLateFrame() => (dusk.Active, lamplight.Active) = (bulbDark.Active, !bulbDark.Active);
}
