namespace Quorrel.Levels.MiniGames;

[Level(2754, "Unscrew the crate")]
public sealed class ScrewCrateScene : LevelScene
{
    /// <summary>The crate and all in it are drawn a little under their pictures' size, so that it stands whole inside the screen's sides.</summary>
    private const float Size = 0.88f;

    private const float PlankSpacing = 1.42f * Size, ScrewInset = 1.85f * Size, TurnSpeed = 300;

    /// <summary>Each plank's tilt and where along it its screws go, from its middle.</summary>
    private static readonly (float Angle, float[] Screws)[] Planks =
    [
        (4, [-ScrewInset, ScrewInset]),
        (-3, [-ScrewInset, 0, ScrewInset]),
        (2, [-ScrewInset, ScrewInset]),
    ];

    protected override void Build()
    {
        Room(Rooms.WorkshopEvening);
        var crate = Anchor("crate");
        Decor("crate", at: crate, scale: Size);
        Onlooker(at: Anchor("onlooker"), scale: 0.8f * Size, order: DecorOrder + 2);
        Decor("straw", at: crate + (0, -1.95f * Size), scale: Size).SortingOrder = DecorOrder + 4;

        List<ScrewController> screws = [];
        foreach (var (i, (angle, along)) in Planks.Index())
        {
            var at = crate + (0, PlankSpacing - i * PlankSpacing);
            var plank = Sprite("plank", at: at, scale: Size, angle: angle, order: 10);
            plank.Node.Add(new Body2D { Kind = BodyKind.Kinematic });
            var held = along.Select(x => Screw(at + Vec2.FromAngle(angle) * x)).ToArray();
            plank.Node.Add(new WoodsObjController { screws = held });
            screws.AddRange(held);
        }

        Root.Add(new LvScrew { screws = [.. screws] });
        ShowMove(screws[0].Node);
    }

    private ScrewController Screw(Vec2 at)
    {
        var screw = Sprite("screw", at: at, scale: 0.92f * Size, order: 20).Node;
        screw.Add(new Body2D { Kind = BodyKind.Kinematic });
        var grip = screw.Add(new CircleShape { Radius = 0.46f * Size, IsTrigger = true });
        screw.Add(new SoundSource());
        var controller = screw.Add(new ScrewController { clipScrew = Sounds.Named("screwing"), speedRotate = TurnSpeed });
        // Out of the board it is done with, so it is no longer something to touch.
        controller.OnFinish.Add(() => grip.Enabled = false);
        return controller;
    }
}
