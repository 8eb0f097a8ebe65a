namespace Quorrel.Levels.Orvick;

/// <summary>Tests that play one level of the family under its real host.</summary>
public abstract class OrvickLevelTest<TLevel> : IDisposable where TLevel : LevelBase
{
    private readonly int number;

    protected OrvickLevelTest(int number, int seed = 1)
    {
        this.number = number;
        Game = new(seed);
        Open();
    }

    protected GameSession Game { get; }
    protected Hand Hand => Game.Hand;
    protected TLevel Level => (TLevel)LevelBase.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open()
    {
        Game.Open(LevelCatalogue.Find(number)!);
        Game.Run(1);
    }

    /// <summary>
    /// Carries a thing to a point and lets it go there, then the largest swing after its tilt. It must stay where it was
    /// let go, but for a sideways shake, and end there tilted by 5°.
    /// </summary>
    protected float SwingOnceLetGo(Component thing, Vec2 at)
    {
        Hand.Press(thing);
        Hand.Carry(thing, at, exact: true);
        Hand.Release();
        var released = thing.Node.XY;
        var angles = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            Hand.Wait(0.03f);
            angles.Add((thing.Node.Angle % 360 + 540) % 360 - 180);
            Assert.Equal(released.Y, thing.Node.Y);
            Assert.InRange(thing.Node.X - released.X, -0.15f, 0.15f);
        }
        Assert.Equal(released, thing.Node.XY);
        Assert.InRange(MathF.Abs(angles[^1]), 4.9f, 5.1f);
        return angles.Skip(6).Max() - angles.Skip(6).Min();
    }

    /// <summary>
    /// Drags a thing to a point where it is turned away and lets it go, then how far it swung from side to side over the
    /// next half second, and how many refusal sounds it made.
    /// </summary>
    protected (float Swing, int Refusals) DropTurnedAway(Component thing, Vec2 at)
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        Hand.Drag(thing, to: at);
        List<float> xs = [];
        for (var i = 0; i < 30; i++)
        {
            Hand.Wait(1f / 60);
            xs.Add(thing.Node.X);
        }
        return (xs.Max() - xs.Min(), refusals);
    }
}
