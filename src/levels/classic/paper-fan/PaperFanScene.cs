using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1630, "Paper fan")]
[BreaksLayout(LayoutRule.Heaped,
    "The fan starts folded, its blades one behind another, and is spread open blade by blade.",
    "blade-0", "blade-1", "blade-2", "blade-3")]
public sealed class PaperFanScene : LevelScene
{
    private const int Blades = 5;
    private const float BladeAngle = 22;
    private static readonly Vec2 Rivet = (0, -1.9f);

    /// <summary>A little under its drawn size, so that the open fan's outer tips keep clear of the screen's sides.</summary>
    private const float FanScale = 0.92f;

    protected override void Build()
    {
        Stage("tea-room");
        Shadow((1.45f, -4.35f), width: 2.5f);
        Decor("tea", at: (1.45f, -3.85f));
        Decor("sprig", at: (-1.5f, -3.88f), angle: 4);
        var ghost = Sprite("open-ghost", Rivet, scale: FanScale, order: GhostOrder);

        var flutter = new Clip("flutter", 0.9f).Looping().Turn("", 0, 7, 0, -7, 0);
        var level = Root.Add(new LevelPaperFan
        {
            objectTarget = [.. Enumerable.Range(0, Blades).Select(Blade)],
            endingAnim = Sprite("open", Rivet, scale: FanScale).With(new ClipPlayer { Clips = [flutter], PlayOnEnable = true }).Hidden(),
            onBeforeEndDelay =
            {
                Play(Sounds.Whoosh),
                () => ghost.Node.Active = false,
                () => Effect(ParticlePresets.Falling(Picture("effects/petal")), at: (0, 5)),
            },
        });
        Sprite("tassel", Rivet, scale: FanScale, order: Blades);

        foreach (var blade in level.objectTarget)
            blade.onDragStop.Add(level.CheckTarget);
        var guide = ShowMove(Point(-1.6f, -0.2f), Point(0, 0.5f), Point(1.6f, -0.2f));
        (guide.StaysInSight, guide.HoldSeconds) = (true, 1.2f);
    }

    /// <summary>Each is drawn where it belongs, and starts folded onto the first.</summary>
    private DragToRotateObject2D Blade(int index) => Touchable($"blade-{index}", Rivet, scale: FanScale, angle: index * BladeAngle, order: index)
        .Add(new DragToRotateObject2D
        {
            speedMove = 60,
            // Well past half the way to the next blade's place, so that a blade let go short still swings home; under
            // the whole way, so that the next blade, folded one place off its own, still has to be turned.
            centerSnapDistance = 14,
            restrictWithinRect = true,
            minRotate = (index - Blades + 1) * BladeAngle,
            maxRotate = index * BladeAngle,
            onDragStart = { Play(Sounds.Paper) },
            onSnapToCenter = { Play(Sounds.Snap) },
        });
}
