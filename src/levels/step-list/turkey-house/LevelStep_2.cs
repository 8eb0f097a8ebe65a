using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The second step: the cart drives in with the decorations and spills them over the yard, to be put in place.</summary>
public sealed class LevelStep_2 : LevelStepBase
{
    public required Table table;
    public required Node targetPoint;
    public List<YardItem> items = [];
    public required Node garbageDump;
    public required Chicken chicken;
    public required Node speaker;

    /// <summary>What stands over the yard, the house above all: a thing landing behind it could be neither seen nor taken.</summary>
    public Rect[] keepClear = [];

    /// <summary>Where the spilled decorations land: their middles, anywhere over the yard.</summary>
    private static readonly Rect Spread = Rect.FromCorners((-2, -3), (2, 1));

    /// <summary>How far apart the spilled things' boxes are kept, where they can be.</summary>
    private const float Gap = 0.05f;

    public override void OnStart()
    {
        Level.SetControl(false);
        Node.Active = true;
        table.ChangeState(Table.State.Decor);
        targetPoint.Active = true;
        Play(LevelStep_1.FX.Rickshaw, loop: true);
        garbageDump.Active = true;
        garbageDump.MoveTo(new Vec3(1.88f, -3.64f, 0), 1).OnComplete(Spill);
    }

    private void Spill()
    {
        Stop(LevelStep_1.FX.Rickshaw);
        // Drawn over the spill's whole area, each kept apart from those before it and drawn again where it would lie behind
        // the house; a thing may land turned any way, so it keeps its longest side's room every way.
        var sizes = items.Select(item => item.Node.Find<Collider2D>() is { } area
            ? Vec2.One * MathF.Max(area.Bounds.Size.X, area.Bounds.Size.Y) / item.Node.LocalScale.X : Vec2.One).ToList();
        var landings = Places.Apart(Spread, sizes, Gap, keepClear);
        foreach (var (item, landing) in items.Zip(landings))
        {
            item.Node.SetParent(Node);
            item.OnDoneAction.Add(DoneItem);
            item.OnMove(landing.WithZ(0), RandomRot(), 0.5f);
            item.Node.ScaleTo(1, 0.5f);
        }
        garbageDump.MoveTo(new Vec3(4, -2, 0), 0.75f).OnComplete(() =>
        {
            Level.SetControl(true);
            garbageDump.Active = false;
        });
    }

    public override bool IsDone() => items.Count == 0;

    public override void OnFinish(Action? continuation)
    {
        speaker.Active = true;
        chicken.ChangeState(Chicken.State.Funny);
        base.OnFinish(continuation);
    }

    public void DoneItem(YardItem item)
    {
        items.Remove(item);
        if (IsDone())
            Level.CheckStep();
    }

    public static Vec2 RandomPos() => Rng.In(Spread);

    public static Rotation RandomRot() => Rotation.FromAngle(Rng.Range(0f, 180f));
}
