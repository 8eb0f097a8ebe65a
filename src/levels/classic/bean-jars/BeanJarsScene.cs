using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1602, "Bean jars")]
public sealed class BeanJarsScene : LevelScene
{
    private const float Worktop = -2.35f;

    /// <summary>Above the jars' rims, and below where the beans drop in from.</summary>
    private const float LiftY = 0.7f, SettledY = Worktop + 2.2f;

    /// <summary>The middle of a jar's trigger, and the box's place beneath its floor, from the jar's middle.</summary>
    private const float InsideY = -0.3f, BoxBelow = -2.35f;

    /// <summary>From a bean's middle to the edge where the finger takes it.</summary>
    private const float GripBelow = 0.22f;

    private static readonly (string Picture, Color Label)[] Kinds = [("kidney", "#FFB3A6"), ("pea", "#B5DDA0"), ("pinto", "#FFC93C")];

    protected override void Build()
    {
        Stage("pantry");
        Decor("shelf", at: (0, 1.6f));
        Onlooker(at: (0.35f, 1.68f), scale: 0.85f);
        // A long bean is drawn wider than its round shape, so the walls stand in enough to keep it whole on the screen,
        // and one knocked high stops under the pause button and the stars.
        Enclose(floor: Worktop, ceiling: 3.8f, inset: 0.1f);

        var level = Root.Add(new Level39
        {
            beanPrefab = Bean(),
            beanSprites = [.. Kinds.Select(kind => Picture(kind.Picture))],
            boxTfs = [.. Places.Row(Kinds.Length, centre: (0, Worktop + 1.15f), spacing: 1.8f).Select(Jar)],
            countBeans = 4,
        });

        foreach (var jar in level.boxTfs)
        {
            jar.OnAddBeans.Add(level.AddAcceptBeans);
            jar.OnRemoveBeans.Add(level.RemoveAcceptBeans);
        }
        // The hand takes the bean by its lower edge and carries a copy of it, so that the stroke over the jars reads
        // as moving that bean, which shows above the finger.
        CarriedPicture? lifted = null;
        var grip = Group("grip");
        var guide = ShowMove(StrayBean(level.boxTfs, bean => Lift(lifted!, bean, grip)));
        var copy = Sprite("pea", order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        lifted = guide.Node.Add(new CarriedPicture { Picture = copy });
    }

    /// <summary>The grip moves to the bean's lower edge, and the copy takes on its kind and how it lies.</summary>
    private static Node Lift(CarriedPicture copy, BeanController bean, Node grip)
    {
        if (grip.Parent == bean.Node)
            return grip;
        grip.SetParent(bean.Node);
        grip.Position = bean.Node.Position + (0, -GripBelow, 0);
        var picture = (SpriteRenderer)copy.Picture;
        picture.Sprite = bean.Node.Get<SpriteRenderer>().Sprite;
        picture.Node.LocalAngle = bean.Node.Angle;
        copy.Carry(bean.Node, grip);
        return grip;
    }

    /// <summary>Once the beans have dropped in: lift the top bean that lies in the wrong jar up and over into its own.</summary>
    private Func<Node[]> StrayBean(BoxController[] jars, Func<BeanController, Node> lift)
    {
        var above = jars.Select(jar => Point(jar.Node.X, LiftY)).ToArray();
        return () =>
        {
            var beans = Scenes.All<BeanController>().ToList();
            if (beans.Count == 0 || beans.Any(bean => bean.Node.Y > SettledY))
                return [];
            var stray = beans.Where(bean => MathF.Abs(bean.Node.X - jars[bean.typeBean].Node.X) > 0.7f).MaxBy(bean => bean.Node.Y);
            if (stray is null)
                return [];
            var from = Array.IndexOf(jars, jars.MinBy(jar => MathF.Abs(jar.Node.X - stray.Node.X)));
            return [lift(stray), above[from], above[stray.typeBean]];
        };
    }

    private BeanController Bean() => SpriteTemplate("pea", order: 1)
        .With(new CircleShape { Radius = 0.28f, Bounciness = 0.2f }, new Body2D { AngularDrag = 2, IsFast = true })
        .With(new DraggableRigidbody2D { maxForce = 400, frequency = 8, dampingRatio = 1, drag = 0, OnStartDrag = { Play(Sounds.Pick) } })
        .With(new ImpactSound { Sound = Sounds.PutGlass })
        .Add(new BeanController());

    private BoxController Jar(Vec2 at, int kind)
    {
        var jar = Group("jar", at);
        Decor("jar-back", parent: jar);
        Sprite("jar", order: 2, parent: jar);
        Decor("label", at: (0, -1.95f), parent: jar, tint: Kinds[kind].Label);
        Decor(Kinds[kind].Picture, at: (0, -2.01f), scale: 0.9f, parent: jar);

        // The glass and the inside take no press, so that one on a bean's drawn edge goes to the bean.
        Barrier((-0.84f, -0.05f, 1), (0.12f, 2.2f), jar);
        Barrier((0.84f, -0.05f, 1), (0.12f, 2.2f), jar);
        // The beans drop in from 1.5 to 3 above the box's place, which lies below the jar's floor, so that they start inside the
        // jar and have settled on its floor, not hung mid-jar, by the time the wipe from the home has gone. Its trigger is
        // the jar's inside.
        var inside = Sensor((0, BoxBelow, 1), (1.2f, 1.6f), jar);
        inside.Offset = (0, InsideY - BoxBelow);
        return inside.Add(new BoxController { typeBox = kind });
    }
}
