using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2765, "Wake-up alarm")]
public sealed class AlarmClockScene : LevelScene
{
    private const string Wake = "wake", Hush = "hush";
    // Two ticks: long enough to hear the clock count down and see its hand creep to the alarm's, short enough to wait.
    private const float ClockScale = 0.95f, CountDown = 2, PawReach = 10;

    /// <summary>
    /// Where the long hand stops as the alarm rings: straight up, at twelve, high on the face where the guiding hand on the
    /// rim below hides none of it; the alarm's gold hand is set there from the start. Angles turn counter-clockwise.
    /// </summary>
    private const float RingAngle = 0;

    /// <summary>
    /// Degrees the long hand stands short of the alarm's hand at the opening: near enough that it plainly closes in on it
    /// tick by tick, far enough to see it move. The slice of face between them is the time left.
    /// </summary>
    private const float Short = 100;

    /// <summary>The short hand at about twenty to three, well away from the long hand's sweep and from the alarm's hand.</summary>
    private const float ShortHandAngle = -80;

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);

        var catAt = Anchor("cat");
        Decor("cat-bed", at: catAt + (0, 0.1f));
        var cat = Puppet(Cat(), at: catAt + (0.1f, -0.05f), clip: "sleep", order: 2);
        Sprite("cat-bed-front", at: catAt + (0, 0.1f), order: 4);
        var snores = Effect(ParticlePresets.Snores(), at: catAt + (-0.9f, 1.5f));

        var clockAt = Anchor("clock");
        Shadow(clockAt + (0, -1.2f), width: 2.2f);
        var clock = Puppet(Clock(), at: clockAt, order: 10);
        clock.Node.LocalScale = Vec3.All(ClockScale);
        // The long hand rests on the alarm's, where it is left once the clock is switched off; until the countdown starts
        // it stands at the countdown's first pose, short of it.
        clock.Play(NewLevel93.BeforRing, loop: false);
        clock.TimeScale = 0;
        var tap = clock.Node.Add(new ClockController()).With(new BoxShape { Size = (2.4f, 2.8f) });
        clock.Event.Add(name => cat.Play(name == Wake ? "cross" : "sleep", loop: true));

        // The cat's paw reaches down from above onto the clock's switch; its toes are the picture's pivot.
        var paw = Puppet(Paw(), at: clockAt + (0, 1.5f), order: 20);
        (paw.Color, paw.Node.LocalScale) = ((Color)"#FFB77A", Vec3.All(0.6f));
        paw.Node.Active = false;

        Root.Add(new NewLevel93
        {
            cdTime = CountDown,
            skAnimClock = clock,
            skAnimCat = paw,
            catAngrySfx = Sounds.MeowAngry,
            clockRingSfx = Sounds.Alarm,
            clockTickSfx = Sounds.Tick,
            sleepingSfx = Sounds.Snore,
            offClockSfx = Sounds.Switch,
            parSleeping = snores,
            clockController = tap,
        });
        // Tap the clock once it rings and the cat is cross: the hand waits lifted on its right bell from the first frame,
        // so the opening shows what is to be touched, and presses once it rings; on the bell, what rings, it reads as a
        // tap to hush it rather than a turn of the hands, and the face with its creeping hand stays in sight. A tap before
        // then is shaken off by the clock, and the hand stays to show the tap still to come; it goes once the clock is
        // switched off.
        var bell = Point(BellAt, clock.Node);
        var guide = ShowTaps(() => tap.IsSwitchedOff ? [] : [bell]);
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => !tap.isBlocked, true);
        // Until it rings, the waiting hand holds up a running sand glass, so the opening says to wait for the ring.
        SandGlass(guide, over: () => !tap.isBlocked, SandGlassAt, scale: 0.55f);
    }

    /// <summary>The right bell's dome, in the clock's own frame, where the hand taps.</summary>
    private static readonly Vec2 BellAt = (0.8f, 0.85f);

    /// <summary>Where the waiting hand's sand glass stands from its fingertip: above the bell, on the wall, clear of the edge.</summary>
    private static readonly Vec2 SandGlassAt = (-0.05f, 0.75f);

    private Rig Clock() => new Rig(Sheet)
        .Bone("clock", at: (0, 0.05f))
        .Bone("lines", "clock", at: (0, 1.15f), order: -3)
        .Bone("body", "clock", picture: "clock-body")
        .Bone("countdown", "body", at: (0, -0.3f), picture: "countdown", angle: RingAngle, order: 1)
        .Bone("hand-long", "body", at: (0, -0.3f), picture: "hand-long", angle: RingAngle, order: 4)
        .Bone("countdown-cover", "hand-long", picture: "countdown-cover", order: 2)
        .Bone("hand-alarm", "body", at: (0, -0.3f), picture: "hand-alarm", angle: RingAngle, order: 3)
        .Bone("hand-short", "body", at: (0, -0.3f), picture: "hand-short", angle: ShortHandAngle, order: 5)
        .Clips(
            // Its first second is stretched over the whole countdown: the hand reaches the alarm's as the count runs out
            // and holds there through the quiet before the ring, which takes over before the loop comes round again.
            new Clip(NewLevel93.BeforRing, 3).Turn("hand-long", Short, 0, 0).At(0, 1, 3).Ease(Ease.Linear).Show("lines", [null]),
            new Clip(NewLevel93.Ring, 1).Event(0, Wake).Show("lines", "ring-lines").Turn("clock", 0, 8, -8, 6, -6, 0)
                .MoveY("clock", 0, 0.15f, 0, 0.12f, 0).Turn("hand-long", 0, 0),
            new Clip(NewLevel93.RingIng, 0.3f).Looping().Show("lines", "ring-lines").Turn("clock", -5, 5, -5)
                .Turn("hand-long", 0, 0),
            new Clip(NewLevel93.TurnOff, 0.6f).Event(0.3f, Hush).Show("lines", [null]).Turn("clock", -4, 0)
                .Squash("clock", 1, 0.9f, 1).Turn("hand-long", 0, 0));

    private static Rig Cat() => new Rig(Art.Sheet("cats"))
        .Part("cat-tail", at: (1.05f, 0.25f), angle: -52, order: -1)
        .Part("cat-lying")
        .Bone("head", "cat-lying", at: (-0.95f, 1.05f), picture: "cat-head-blink", order: 1)
        .Clips(
            new Clip("sleep", 3).Looping().Squash("cat-lying", 1, 1.04f, 1).Turn("head", 0, -4, 0).Show("head", "cat-head-blink"),
            new Clip("cross", 0.5f).Looping().Squash("cat-lying", 1.05f, 1.1f, 1.05f).Turn("cat-tail", 30, 45, 30)
                .Turn("head", 4, -4, 4).Show("head", "cat-head-cross"));

    private static Rig Paw() => new Rig(Art.Sheet("hands"))
        .Bone("arm", picture: "hands/cat-paw", angle: 180)
        .Clips(new Clip(NewLevel93.CatArm, 1).MoveY("arm", PawReach, 0, 0.1f, PawReach).At(0, 0.3f, 0.55f, 1));
}
