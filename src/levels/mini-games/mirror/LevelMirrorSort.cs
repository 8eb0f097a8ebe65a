namespace Alvenor;

/// <summary>A ball jumps into a mirror, which shatters; every shard goes back into the frame, and the mirror is whole.</summary>
public sealed class LevelMirrorSort : LevelBase
{
    public required FallingPiece[] mirrorParts;
    public required Node ball;
    public required Vec2 tarGetPos;
    public required Vec2 endPos;
    public required Sound glassBreakSfx;
    public required Sound completeSfx;
    public required Node shine;
    public required ParticleEmitter starEffect;
    public required Node fullMirror;

    /// <summary>Where each part comes to rest once it has flown out, so that no two land on each other.</summary>
    public required Vec2[] landings;

    /// <summary>The strongest sideways push a part is given.</summary>
    private const float MaxPush = 1.5f;

    /// <summary>
    /// The wait before the ball jumps, its jump into the glass, and the time from the shattering until the shards lie still
    /// on the rug and the guiding hand has come to rest on the first of them.
    /// </summary>
    private const float IntroWait = 0.3f, JumpSeconds = 0.4f, ShardsLandSeconds = 2.1f;

    public void SetUp()
    {
        foreach (var part in mirrorParts)
        {
            part.IsBlock = true;
            part.OnCheckWin.Add(OnCheckWin);
        }
        // The cover lifts onto the shards lying on the rug, with the hand on the first to go back, rather than on the ball
        // caught in mid-throw over the mirror's frame; the throw and the shattering are seen through the lifting cover.
        TransitionManager.OpeningSetsIn(IntroWait + JumpSeconds + ShardsLandSeconds);
        StartRoutine(Intro());
    }

    public void MakeAnimExplode()
    {
        AudioManager.PlaySFX(glassBreakSfx);
        foreach (var part in mirrorParts)
            part.IsBlock = false;
        Haptics.Play(HapticPattern.HeavyImpact);
        foreach (var (part, landing) in mirrorParts.Zip(landings))
        {
            var up = Rng.Range(0f, 1f);
            part.Push(PushToward(part, landing, up), up);
        }
        ball.JumpTo(endPos.WithZ(0), 1, 1, 0.4f).Linear();
    }

    /// <summary>The sideways push that carries the part, thrown up by <paramref name="up"/>, down onto its landing.</summary>
    private static float PushToward(FallingPiece part, Vec2 landing, float up)
    {
        var body = part.Node.Get<Body2D>();
        var fall = MathF.Abs(Physics.Gravity.Y * body.GravityScale);
        var rise = up / body.Mass;
        var drop = MathF.Max(part.Node.Y - landing.Y, 0);
        var flight = (rise + MathF.Sqrt(rise * rise + 2 * fall * drop)) / fall;
        return Maths.Clamp((landing.X - part.Node.X) / flight * body.Mass, -MaxPush, MaxPush);
    }

    public void OnCheckWin()
    {
        if (mirrorParts.All(part => part.IsCorrect))
            StartRoutine(Mend());
    }

    public override void EndGame()
    {
        foreach (var part in mirrorParts)
            part.IsBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    private IEnumerator Intro()
    {
        yield return Wait.Seconds(IntroWait);
        ball.ScaleTo(0.7f, 0.7f);
        ball.JumpTo(tarGetPos.WithZ(0), 1, 1, JumpSeconds).Linear();
        yield return Wait.Seconds(JumpSeconds);
        MakeAnimExplode();
    }

    /// <summary>How long the whole glass takes to show over the mended shards, so it is seen mending rather than swapped in.</summary>
    public const float WholeIn = 0.3f;

    private IEnumerator Mend()
    {
        yield return Wait.Seconds(0.2f);
        AudioManager.PlaySFX(completeSfx);
        shine.Active = true;
        yield return Wait.Seconds(1);
        shine.Active = false;
        yield return Wait.Seconds(1);
        fullMirror.FadeIn(WholeIn);
        starEffect.Play();
        yield return Wait.Seconds(0.5f);
        EndGame();
    }
}
