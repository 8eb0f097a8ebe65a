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

    /// <summary>The lawn between the fence's foot and the cloth, short of the screen's sides.</summary>
    private static readonly Rect Lawn = new(-2.62f, -4.01f, 5.24f, 2.36f);

    private const int Pieces = 12, LawnRows = 3;

    /// <summary>Seconds in which a shut mouth shows.</summary>
    private const float FedFade = 0.3f;

    /// <summary>Each animal's head with its mouth shut, content, in order of kind.</summary>
    private readonly List<Node> fed = [];

    protected override void Build()
    {
        Stage("farmyard");
        Sprite("fence", at: (0, -0.45f), order: 4);
        Enclose(floor: Floor);

        // The food lies spread out in rows on the lawn, each piece whole and apart, off the plates, and stays where it is let go.
        // A carrot lies on its side, so that three rows fit below the fence.
        var kinds = Enumerable.Range(0, Pieces).Select(i => i % Diets.Length).ToArray();
        var sizes = kinds.Select(kind => Picture(Diets[kind].Food).Size * Diets[kind].Size).Select((size, i) => kinds[i] == 0 ? new Vec2(size.Y, size.X) : size);
        var lying = Places.InRows([.. sizes], Lawn, LawnRows, [.. kinds.Select(kind => kind == 0 ? 4f : 8f)]);
        var level = Root.Add(new Level41
        {
            boxControllers = [.. Places.Row(Diets.Length, centre: (0, Mouths), spacing: 1.85f).Select(Animal)],
            beanControllers = [.. lying.Select((spot, i) => Snack(spot.At, kinds[i] == 0 ? spot.Angle + (i % 2 == 0 ? 90 : -90) : spot.Angle, kinds[i]))],
            removeItemSound = [Sounds.Gulp, Sounds.Bite],
        });

        foreach (var mouth in level.boxControllers)
        {
            mouth.OnAddBeans.Add(level.OnAddItems);
            mouth.OnRemoveBeans.Add(level.OnRemoveItems);
            // Once the last of its food is eaten, an animal shuts its mouth in a content smile and asks for no more.
            var full = fed[mouth.typeBox];
            mouth.OnRemoveBeans.Add(_ =>
            {
                if (!full.Active && level.beanControllers.All(bean => bean.typeBean != mouth.typeBox))
                    full.FadeIn(FedFade);
            });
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
        // The hand takes the lowest carrot, so its palm falls on the cloth and hides no other food.
        ShowMove(level.beanControllers.Where(bean => bean.typeBean == 0).MinBy(bean => bean.Node.Y)!, level.boxControllers[0]);
    }

    private BoxController Animal(Vec2 mouth, int kind)
    {
        Sprite("throat", mouth);
        var animal = Sprite(Diets[kind].Animal, mouth, order: 3);
        animal.Add(new ClipPlayer { Clips = [new Clip("breathe", 2 + kind * 0.3f).Looping().Squash("", 1, 1.025f, 1)], PlayOnEnable = true });
        // The whole head over the open one, centred on the mouth's middle, the face's point, and breathing with the face.
        fed.Add(Sprite($"fed-{Diets[kind].Animal}", order: 4, parent: animal.Node).Hidden().Node);
        Sprite(Diets[kind].Food, mouth + (0, -2.05f), Diets[kind].Size * 0.6f, angle: -20, order: 4);
        return Zone(mouth.WithZ(1), size: (0.8f, 0.7f))
            .Add(new BoxController { typeBox = kind, OnRemoveBeans = { _ => animal.Node.PunchRotation(5, 0.4f) } });
    }

    /// <summary>A piece of food that lies still on the lawn, and stops soon when knocked, until it is first picked up; from then on it falls.</summary>
    private BeanController Snack(Vec2 at, float angle, int kind)
    {
        var snack = Touchable(Diets[kind].Food, at, Diets[kind].Size, angle, order: 5);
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
