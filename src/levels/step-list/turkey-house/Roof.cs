using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>The fallen roof: two ropes hooked on lift it out of the way, and it settles on the mended house.</summary>
public sealed class Roof : ItemIdleBase, IWaitsOffScreen
{
    private static readonly Vec3 Lifted = new(0, 3.941f, 0);

    public Collider2D[] colliders = [];
    public List<Rope> ropes = [];
    public Node[] houseNuts = [];
    public required Collider2D windowNuts_1;
    public required Collider2D windowNuts_2;
    public required Node target;
    public required HouseControl house;
    public bool houseDone;

    public override bool IsDone => houseDone && ropes.Count >= 2;

    // While it hangs on ropes that run up past the screen's top it is on its way, not a thing to touch.
    public bool WaitsOffScreen => ropes.Any(rope => rope.Node.Active);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var other in colliders)
            colliders[0].Ignore(other);
    }

    public void ConnectNut(Rope rope)
    {
        if (ropes.Contains(rope))
            return;
        ropes.Add(rope);
        rope.Node.SetParent(Node);
        if (ropes.Count != 2)
            return;
        windowNuts_1.Enabled = windowNuts_2.Enabled = false;
        Play(LevelStep_1.FX.Rope, loop: true);
        Tween.After(this, 0.5f, () => Node.MoveTo(Lifted, 1.5f).OnComplete(OnCheckDone));
    }

    public void OnHouseDone()
    {
        houseDone = true;
        OnCheckDone();
    }

    public void OnCheckDone()
    {
        if (IsDone)
        {
            Node.MoveTo(target.Position, 1).OnComplete(() =>
            {
                foreach (var nut in houseNuts.Take(2))
                    nut.Active = false;
                foreach (var rope in ropes.Take(2))
                    rope.Node.MoveYTo(12, 0.3f).Delay(1).OnComplete(() => rope.Node.Active = false);
                house.ShowNut();
                Play(LevelStep_1.FX.Flower);
            });
        }
        windowNuts_1.Enabled = windowNuts_2.Enabled = true;
        if (ropes.Count == 2)
            Stop(LevelStep_1.FX.Rope);
    }
}
