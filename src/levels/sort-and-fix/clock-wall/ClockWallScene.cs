using Fennick.Level74;

namespace Quorrel.Levels.SortAndFix;

[Level(1350, "Clock wall")]
public sealed class ClockWallScene : LevelScene
{
    // Drawn at four fifths, the clocks fit apart on the hutch top and along the bench instead of in one heap.
    private static readonly Kind Large = new(0, "mark-large", Dial: 0.4f), Medium = new(1, "mark-medium", Dial: 0.29f);
    private static readonly Kind Small = new(2, "mark-small", Dial: 0.2f), Cuckoo = new(3, "mark-cuckoo", Dial: 0.2f);

    /// <summary>The top of the hutch, where the big clocks stand; the small ones wait along the bench below.</summary>
    private const float HutchTop = -1.08f;

    private const float BenchTop = -3, BenchShare = 0.86f;

    private static readonly (string Picture, Kind Kind, Vec2 Place, Vec2 Heap)[] Stock =
    [
        ("station", Large, (1.95f, 1.4f), (1.97f, -0.4f)),
        ("melon", Large, (-1.85f, 3.05f), (-1.97f, -0.4f)),
        ("daisy", Medium, (1.9f, 3.15f), (-0.4f, -3.19f)),
        ("donut", Medium, (-0.6f, 1.8f), (1.47f, -3.19f)),
        ("buoy", Medium, (-0.6f, 0.75f), (-2.26f, -3.19f)),
        ("orange", Small, (0.6f, 0.8f), (-1.33f, -3.33f)),
        ("ladybird", Small, (0.85f, 1.9f), (0.54f, -3.33f)),
        ("moon", Small, (1.0f, 3.35f), (2.4f, -3.33f)),
        ("chalet", Cuckoo, (0.05f, 3.1f), (0.62f, -0.32f)),
        ("cottage", Cuckoo, (-2, 1.45f), (-0.62f, -0.32f)),
    ];

    protected override void Build()
    {
        Stage("shop");
        Onlooker(at: (1.85f, -4.85f), scale: 0.58f, order: 5);
        var hutch = Group("hutch top", (0, HutchTop - 0.1f));
        hutch.Add(new Body2D { Kind = BodyKind.Static });
        hutch.Add(new BoxShape { Size = (20, 0.2f) });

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
            Sprite("bird", at + (0, 0.44f), order: 2, parent: chiming)
                .Add(new ClipPlayer { Clips = [call], PlayOnEnable = true });
        }
        return Sprite(kind.Mark, at, order: GhostOrder).Add(new ItemPlacement74 { Size = kind.Size });
    }

    /// <summary>A clock waiting to go back on the wall; a cuckoo clock stays upright on its flat foot rather than lean on the dials below.</summary>
    private DropItem74 Clock(string name, Kind kind, Vec2 at)
    {
        // The six along the bench are as wide as the screen at their size: they wait a little smaller, each clear of the
        // next and of the edges, and take their size as they are picked up.
        var picture = Touchable(name, at, scale: at.Y < BenchTop ? BenchShare : 1).With(new Body2D { AngularDrag = 2, GravityScale = 1.6f, FreezeRotation = kind == Cuckoo });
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
