using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1631, "Feeding time")]
public sealed class FeedingTimeScene : LevelScene
{
    private const float Floor = -4.2f, Mouths = 1.5f;

    /// <summary>How near a mouth food must be let go to be meant for it: about the mouth's own size.</summary>
    private const float MouthReach = 0.6f;

    private static readonly (string Animal, string Food, float Size)[] Diets =
        [("rabbit", "food/carrot", 0.76f), ("monkey", "food/banana", 0.62f), ("mouse", "food/cheese", 0.6f)];

    protected override void Build()
    {
        Stage("farmyard");
        Sprite("fence", at: (0, -0.45f), order: 4);
        Enclose(floor: Floor);

        // The food lies spread out on the lawn, each piece whole and apart, and stays where it is let go.
        var heap = Places.Grid(4, 3, centre: (0, -2.72f), spacing: (1.15f, 1.02f));
        var level = Root.Add(new Level41
        {
            boxControllers = [.. Places.Row(Diets.Length, centre: (0, Mouths), spacing: 1.85f).Select(Animal)],
            beanControllers = [.. heap.Select((at, i) => Snack(at, kind: i % Diets.Length))],
            removeItemSound = [Sounds.Gulp, Sounds.Bite],
        });

        foreach (var mouth in level.boxControllers)
        {
            mouth.OnAddBeans.Add(level.OnAddItems);
            mouth.OnRemoveBeans.Add(level.OnRemoveItems);
        }
        // Food let go at the mouth of an animal that does not eat it is turned down, and falls.
        foreach (var snack in level.beanControllers)
        {
            snack.Node.Get<DraggableRigidbody2D>().OnEndDrag.Add(() =>
            {
                if (level.boxControllers.Any(mouth => mouth.typeBox != snack.typeBean && Vec2.Distance(mouth.Node.XY, snack.Node.XY) < MouthReach))
                    Refusal.Play(snack.Node);
            });
        }
        // The hand takes a carrot from the front row, so its palm falls on the cloth and hides no other food.
        ShowMove(level.beanControllers.Last(bean => bean.typeBean == 0), level.boxControllers[0]);
    }

    private BoxController Animal(Vec2 mouth, int kind)
    {
        Sprite("throat", mouth);
        var animal = Sprite(Diets[kind].Animal, mouth, order: 3);
        animal.Add(new ClipPlayer { Clips = [new Clip("breathe", 2 + kind * 0.3f).Looping().Squash("", 1, 1.025f, 1)], PlayOnEnable = true });
        Sprite(Diets[kind].Food, mouth + (0, -2.05f), Diets[kind].Size * 0.6f, angle: -20, order: 4);
        return Zone(mouth.WithZ(1), size: (0.8f, 0.7f))
            .Add(new BoxController { typeBox = kind, OnRemoveBeans = { _ => animal.Node.PunchRotation(5, 0.4f) } });
    }

    /// <summary>A piece of food that lies still on the lawn, and stops soon when knocked, until it is first picked up; from then on it falls.</summary>
    private BeanController Snack(Vec2 at, int kind)
    {
        var snack = Touchable(Diets[kind].Food, at, Diets[kind].Size, Rng.Range(-25, 25), order: 5);
        var body = snack.Add(new Body2D { GravityScale = 0, Drag = 6, AngularDrag = 6 });
        snack.Add(new ImpactSound { Sound = Sounds.PutSoft });
        snack.Add(new DraggableRigidbody2D
        {
            maxForce = 400,
            frequency = 8,
            dampingRatio = 1,
            drag = 0,
            OnStartDrag = { Play(Sounds.Pick), () => (body.GravityScale, body.Drag, body.AngularDrag) = (1, 0, 2) },
        });
        return snack.Add(new BeanController { typeBean = kind });
    }
}
