using Fennick.Level74;

namespace Quorrel.Levels.SortAndFix;

[Level(1350, "Clock wall")]
public sealed class ClockWallScene : LevelScene
{
    private static readonly Kind Large = new(0, "mark-large", Dial: 0.5f), Medium = new(1, "mark-medium", Dial: 0.36f);
    private static readonly Kind Small = new(2, "mark-small", Dial: 0.25f), Cuckoo = new(3, "mark-cuckoo", Dial: 0.25f);

    private static readonly (string Picture, Kind Kind, Vec2 Place, Vec2 Heap)[] Stock =
    [
        ("station", Large, (1.6f, 0.65f), (1.99f, -2.74f)),
        ("melon", Large, (-1.65f, 2.95f), (-1.99f, -2.74f)),
        ("daisy", Medium, (1.9f, 3.15f), (-0.66f, -2.93f)),
        ("donut", Medium, (0, 1.2f), (-0.08f, -1.95f)),
        ("buoy", Medium, (-2, -0.05f), (0.5f, -2.93f)),
        ("orange", Small, (-0.62f, 0.05f), (-2.4f, -1.62f)),
        ("ladybird", Small, (1.2f, 2.1f), (2.4f, -1.62f)),
        ("moon", Small, (2.2f, 2), (0.66f, -1.2f)),
        ("chalet", Cuckoo, (0.2f, 2.7f), (1.28f, -1.45f)),
        ("cottage", Cuckoo, (-1.5f, 1.15f), (-1.3f, -1.45f)),
    ];

    protected override void Build()
    {
        Stage("shop");
        Onlooker(at: (1.85f, -4.85f), scale: 0.58f, order: 5);

        var chiming = Group("chiming");
        var places = Stock.Select(clock => Mark(clock.Kind, clock.Place, chiming)).ToList();
        var clocks = Stock.Select(clock => Clock(clock.Picture, clock.Kind, clock.Heap)).ToList();
        HiddenEffect(ParticlePresets.Sparkle(radius: 2.2f), at: (0, 1.6f), parent: chiming).Active = true;
        chiming.Active = false;

        ShowMove(clocks[0], places[0]);
        Root.Add(new Level74
        {
            endGameObject = chiming,
            endGameAudio = Sounds.Chime,
            endGameAudio2 = Sounds.Tweet,
            zPosition = 1,
        });
    }

    /// <summary>The patch where a clock hung, and what moves on it once all are back.</summary>
    private ItemPlacement74 Mark(Kind kind, Vec2 at, Node chiming)
    {
        Sprite("second-hand", at, scale: kind.Dial * 2, angle: Rng.Range(0, 360), order: 2, parent: chiming)
            .Add(new AutoRotation { rotateZ = true, speed = -150 });
        if (kind == Cuckoo)
        {
            var call = new Clip("call", 0.75f).Looping().Scale("", 0.7f, 1.35f, 0.7f).Turn("", 0, -12, 0);
            Sprite("bird", at + (0, 0.55f), order: 2, parent: chiming)
                .Add(new ClipPlayer { Clips = [call], PlayOnEnable = true });
        }
        return Sprite(kind.Mark, at, order: GhostOrder).Add(new ItemPlacement74 { Size = kind.Size });
    }

    /// <summary>A clock in the heap; a cuckoo clock stays upright on its flat foot rather than lean on the dials below.</summary>
    private DropItem74 Clock(string name, Kind kind, Vec2 at)
    {
        var picture = Touchable(name, at).With(new Body2D { AngularDrag = 2, GravityScale = 1.6f, FreezeRotation = kind == Cuckoo });
        return picture.Add(new DropItem74
        {
            placementSize = kind.Size,
            sprite = picture,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutWood,
            placedSfx = Sounds.Ding,
            fallSfx = Sounds.Knock,
        });
    }

    private sealed record Kind(int Size, string Mark, float Dial);
}
