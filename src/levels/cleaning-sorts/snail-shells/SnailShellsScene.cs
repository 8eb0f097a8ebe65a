namespace Quorrel.Levels.CleaningSorts;

[Level(2910, "Snail shells")]
public sealed class SnailShellsScene : LevelScene
{
    /// <summary>
    /// Each snail, the shell that is its own by shape, a pale tint of that shell that its empty place is printed in, and how
    /// much higher than <see cref="Back"/> that shell sits: the wide low shells sit higher, so that their places rest on the
    /// snail's back rather than over its tail.
    /// </summary>
    private static readonly (string Snail, string Shell, Color Ink, Vec2 Lift)[] Snails =
    [
        ("snail-mint", "shell-round", "#FFE7A3", (0, 0)), ("snail-peach", "shell-cone", "#F7C6BB", (0, 0)),
        ("snail-lilac", "shell-top", "#E4D8F7", (0, 0.02f)), ("snail-sky", "shell-spiky", "#C6E4F6", (-0.1f, 0.04f)),
    ];

    /// <summary>Where a shell sits on its snail's back, from the snail's middle: low enough that it rests on the back.</summary>
    private static readonly Vec2 Back = (-0.18f, 0.02f);

    private const float ShellScale = 0.9f;

    // The shells' places are printed solid in a pale tint of the shell itself, rather than grey ghosts over the snails'
    // backs, with the faintest trace of its stripes and spiral: flat, the round one reads as a second sun over the sea,
    // and in the sand's colour they read as heaps and cones of sand.
    private const float Trace = 0.1f;

    protected override void Build()
    {
        // The snails sit low on the sand, the top two below the palm and the umbrella, so that the empty places on their
        // backs stand clear of both; the right one a little higher, so that the place on the snail below keeps clear of it.
        Room(Rooms.Beach);
        // The umbrella's foot would stand just behind the cone's place on the peach snail.
        LeaveOutWallProps("umbrella");

        var shells = Snails.Index().Select(entry =>
        {
            var (i, (snail, shell, ink, lift)) = entry;
            var home = Anchor($"snail-{i + 1}");
            Shadow(home - (0, 0.7f), width: 2.2f);
            Sprite(snail, home, order: 2);
            var print = PrintedGhost(shell, ink, home + Back + lift, scale: ShellScale, order: 3, trace: Trace);
            var place = print.Node;
            return Touchable(shell, Anchor($"shell-{i + 1}"), scale: ShellScale, order: 50).Add(new PlovarSnailShellController
            {
                placeholders = [place],
                sizeInit = Vec3.All(ShellScale),
                sizeIncrease = Vec3.All(ShellScale * 1.15f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutSoft,
                minLayer = 4,
                dropDistance = 0.6f,
                minY = -4.6f,
            }).RoutePointer();
        }).ToArray();

        var level = Root.Add(new PlovarLevelSortSnailShell { items = shells });
        // The first shell is taken by its lower edge, so that its spiral shows above the finger and the cuff above the
        // screen's foot.
        var grip = Point(0, -0.3f, level.items[0].Node);
        ShowMove(() => [grip, level.items[0].placeholders[0]]);
    }
}
