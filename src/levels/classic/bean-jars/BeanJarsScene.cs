using QellScripts;

namespace Quorrel.Levels.Classic;

[Level(1602, "Bean jars")]
public sealed class BeanJarsScene : LevelScene
{
    private const float Worktop = -2.35f;

    /// <summary>Above the jars' rims, and below where the beans drop in from.</summary>
    private const float LiftY = 0.7f, SettledY = Worktop + 2.2f;

    private static readonly (string Picture, Color Label)[] Kinds = [("kidney", "#FFB3A6"), ("pea", "#B5DDA0"), ("pinto", "#FFC93C")];

    protected override void Build()
    {
        Stage("pantry");
        Decor("shelf", at: (0, 1.6f));
        Onlooker(at: (0.35f, 1.68f), scale: 0.85f);
        Enclose(floor: Worktop);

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
        ShowMove(StrayBean(level.boxTfs));
    }

    /// <summary>Once the beans have dropped in: lift the top bean that lies in the wrong jar up and over into its own.</summary>
    private Func<Node[]> StrayBean(BoxController[] jars)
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
            return [stray, above[from], above[stray.typeBean]];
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

        // Set back in z, so that a press goes to the beans and not to the glass around them.
        Block((-0.84f, -0.05f, 1), (0.12f, 2.2f), jar);
        Block((0.84f, -0.05f, 1), (0.12f, 2.2f), jar);
        return Zone((0, -0.3f, 1), (1.2f, 1.6f), jar).Add(new BoxController { typeBox = kind });
    }
}
