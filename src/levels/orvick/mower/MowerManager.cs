namespace Orvick.Event.Mower;

/// <summary>
/// Mow the lawn: drive the mower by holding and dragging it, cut every tuft, and push the balls off the lawn. The skid
/// form adds rain and puddles, on which the mower may spin, and it does not brake when the finger stops.
/// </summary>
public sealed class MowerManager : SoleLevel<MowerManager>
{
    public required Mower mower;
    public required ParticleEmitter leafEff;

    /// <summary>Tufts thin out at random, and only the rest count.</summary>
    public bool isDestroyGrass;
    public float valueToDestroy = 0.3f;
    public bool isSkidLevel;
    public float valueToSkid = 0.07f;
    public SoundSource? rainSfx;
    public Node? rain;
    public required SoundSource mowerSpx, grassSpx;
    public SoundSource? ballSfx;

    public readonly List<Ball> balls = [];
    public readonly List<Puddle> puddles = [];
    public readonly List<Grass> grasses = [];


    public bool IsBlocked { get; set; }
    public bool IsMouseDown { get; set; }

    public void AddGrass(Grass grass) => grasses.Add(grass);

    public void RemoveGrass(Grass grass)
    {
        if (!grasses.Remove(grass))
            return;
        PlayEff(grass.Node.XY, grass.color);
        CheckWin();
    }

    public void AddBall(Ball ball) => balls.Add(ball);

    /// <summary>A ball gone from the lawn may be the last thing left, so it is judged as a cut tuft is.</summary>
    public void RemoveBall(Ball ball)
    {
        if (!balls.Remove(ball))
            return;
        ballSfx?.Play();
        CheckWin();
    }

    public void AddPuddle(Puddle puddle) => puddles.Add(puddle);

    public void RemovePuddle(Puddle puddle) => puddles.Remove(puddle);

    public void PlayEff(Vec2 position, Color colour)
    {
        leafEff.StartColor = colour;
        leafEff.PlayAt(position);
    }

    public void CheckWin()
    {
        if (IsBlocked || grasses.Count > 0 || balls.Count > 0)
            return;
        IsBlocked = true;
        mower.Stop();
        mowerSpx.Stop();
        grassSpx.Stop();
        if (!isSkidLevel)
        {
            EndGame();
            return;
        }
        isEndingGame = true;
        for (var i = puddles.Count - 1; i >= 0; i--)
            puddles[i].OnWin();
        StartRoutine(FadeRain());
        if (rain is null)
        {
            isEndingGame = false;
            EndGame();
            return;
        }
        rain.ScaleYTo(0, 1).Linear().OnComplete(() =>
        {
            isEndingGame = false;
            EndGame();
        });
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (isSkidLevel)
            rainSfx?.Play();
    }

    private IEnumerator FadeRain()
    {
        if (rainSfx is null)
            yield break;
        var (volume, t) = (rainSfx.Volume, 0f);
        while (t < 1)
        {
            rainSfx.Volume = volume * (1 - MathF.Min(t, 1));
            yield return null;
            t += GameTime.Delta;
        }
        rainSfx.Volume = 0;
        rainSfx.Stop();
    }
}
