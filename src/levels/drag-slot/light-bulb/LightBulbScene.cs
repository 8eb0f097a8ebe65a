namespace Quorrel.Levels.DragSlot;

[Level(1762, "Light bulb")]
public sealed class LightBulbScene : BulbScene
{
    protected override void Build()
    {
        var camera = Room();
        var duck = Duck(hopFrom: (-1.3f, -2.3f));
        Decor("sofa", at: (0, -3.85f), scale: 0.95f);
        Decor("cushion", at: (-1.85f, -3.05f), angle: 8);
        Onlooker(at: (1.2f, -3.75f), scale: 0.75f);
        var bulb = Bulb(at: (0, OutY));
        bulb.Setup(Point(0, InY), Point(0, OutY));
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
