using Level_12;

namespace Quorrel.Levels.Classic;

[Level(1627, "Loves me, loves me not", On = Shelf.Event, List = EventIds.Valentine)]
public sealed class ShakingFlowersScene : LevelScene
{
    private const float Ground = -4.2f;

    /// <summary>A little further back than the usual view, so the two lower flowers' heads stand clear of the screen's sides.</summary>
    private const float CameraSize = 5.3f;

    private static readonly (string Petal, float X, float Height)[] Blooms =
        [("petal-pink", 0.15f, 6.3f), ("petal-white", -1.4f, 4.1f), ("petal-violet", 1.38f, 3.2f)];

    protected override void Build()
    {
        Stage("garden", cameraSize: CameraSize);
        FlowerController[] flowers = [.. Blooms.Select(bloom => Flower(bloom.Petal, bloom.X, bloom.Height))];
        Sprite("grass", at: (0, Ground - 0.2f), order: 5);

        var guide = ShowMove(Point(-0.3f, 2), Point(1.2f, 2), Point(-0.8f, 2), Point(0.6f, 2));
        // A quick drag to and fro shakes the petals off, which a finger resting on a flower does not say by itself: an
        // arrow both ways over the fingertip.
        HandArrow(guide, (-1.1f, 0.45f), (1.1f, 0.45f), bothWays: true);
        // Two petals already drifting down off the pink flower's side say that a shake sends its petals off.
        foreach (var (at, angle) in new[] { (new Vec2(1.95f, 1.3f), 30f), (new Vec2(1.4f, 0.75f), -40f) })
            Sprite(Blooms[0].Petal, at: at, scale: 0.45f, angle: angle, order: 6).Node.Add(Drifting()).Simulated = true;
        Root.Add(new Level12
        {
            flowers = flowers,
            flowerPartPrefab = [.. Blooms.Select(bloom => ShowerPetal(bloom.Petal))],
            // Just past the top left corner, so the shower pours in over the garden from the corner, right and down, rather
            // than bunching on the screen where each petal first shows.
            spawnPos = Point(new Vec2(-3.6f, 5.7f) * (CameraSize / UsualCameraSize)),
            audioSource = Speaker(Sounds.Magic),
            endGameDelay = 0.5f,
        });
    }

    private static Body2D Drifting() => new() { Simulated = false, GravityScale = 0.12f, Drag = 0.15f };

    private Body2D ShowerPetal(string picture) =>
        Sprite(picture, scale: 0.45f, order: 6, parent: Template("petal")).Node.Parent!.Add(Drifting());

    private FlowerController Flower(string petal, float x, float height)
    {
        var rig = new Rig(Sheet)
            .Bone("stalk")
            .Bone("stem", "stalk", at: (0, height), picture: "stem")
            .Bone("head", "stalk", at: (0, height))
            .Clips(
                new Clip("idle", 2 + height / 4).Looping().Turn("stalk", -1.5f, 1.5f, -1.5f),
                new Clip("left", 0.3f).Turn("stalk", 7, 9, 7),
                new Clip("right", 0.3f).Turn("stalk", -9, -7));
        var flower = Puppet(rig, at: (x, Ground), clip: "idle");

        var head = flower.Bone("head");
        foreach (var (count, size, twist) in new[] { (14, 1f, 0), (11, 0.74f, 12) })
        {
            for (var i = 0; i < count; i++)
                Sprite(petal, scale: size, angle: twist + 360f * i / count, order: 1, parent: head).With(Drifting());
        }
        Sprite("heart", order: 2, parent: head);

        return flower.With(new CircleShape { Radius = 1.3f, Offset = (0, height), IsTrigger = true })
            .Add(new FlowerController { skeletonGraphic = flower, m_AudioSource = Speaker(Sounds.Sweep, loop: true), speed = 28 });
    }
}
