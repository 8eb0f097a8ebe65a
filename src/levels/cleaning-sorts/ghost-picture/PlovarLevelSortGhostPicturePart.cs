namespace Alvenor;

/// <summary>
/// A spooky picture behind curtains: pull the rope to open them, put the picture together, light the candles, and the
/// room comes alive with bats, ghosts and a laughing vampire.
/// </summary>
public sealed class PlovarLevelSortGhostPicturePart : LevelBase
{
    public required PlovarGhostPicturePartController[] parts;
    public required PlovarCandleController[] candleControllers;
    public required PlovarRopeCurtainController rope;
    public required Node candleTf;
    public float endPosY;
    public Node[] batsTf = [];
    public Vec2[] batsPos = [];
    public Skeleton[] ghosts = [];
    public Node? bgEndGame;
    public Node? dra1, dra2;
    public Sound? laughSfx;

    private bool isCandleDue, isEndDue;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        rope.OnFinish.Add(OnFinishRope);
        foreach (var part in parts)
        {
            part.IsBlocked = true;
            part.OnChecFinish.Add(OnChecFinish);
            part.OnBlockedTouch.Add(() => OnLockedTouch(part));
        }
        foreach (var candle in candleControllers)
            candle.OnFinish.Add(OnFinishCandle);
    }

    /// <summary>
    /// A piece touched while the curtains are still shut says no; the cord's hand, which stays up through such touches,
    /// shows what opens them.
    /// </summary>
    private void OnLockedTouch(PlovarGhostPicturePartController part)
    {
        if (!rope.IsBlocked && !isEndingGame)
            Refusal.Play(part.Node);
    }

    public void OnFinishRope()
    {
        foreach (var part in parts)
            part.IsBlocked = false;
    }

    public void OnChecFinish()
    {
        if (isCandleDue || !parts.All(part => part.IsCorrect))
            return;
        isCandleDue = true;
        MoveCandle();
    }

    public void MoveCandle() => candleTf.MoveYTo(endPosY, 2);

    public void OnFinishCandle()
    {
        if (isEndDue || !candleControllers.All(candle => candle.IsDone))
            return;
        isEndDue = true;
        StartRoutine(IEEndGame());
    }

    public IEnumerator IEEndGame()
    {
        isEndingGame = true;
        yield return Wait.Seconds(1);
        // Night falls softly over the room, and the bats fade in as they fly out.
        bgEndGame?.FadeIn(0.8f);
        foreach (var part in parts)
            part.Node.Active = false;
        for (var i = 0; i < batsTf.Length; i++)
        {
            batsTf[i].FadeIn(0.3f);
            batsTf[i].MoveTo(batsPos[i].WithZ(0), 1);
        }
        StartRoutine(IEGhost1Anim());
        StartRoutine(IEGhost2Anim());
        StartRoutine(IEVampireAnim());
        yield return Wait.Seconds(1.5f);
        EndGame();
    }

    public IEnumerator IEGhost1Anim() => Ghost(0, 1.833f, "ghost1_2");

    public IEnumerator IEGhost2Anim() => Ghost(1, 1.667f, "ghost2_2");

    private IEnumerator Ghost(int index, float wait, string clip)
    {
        if (index >= ghosts.Length)
            yield break;
        ghosts[index].Node.Active = true;
        yield return Wait.Seconds(wait);
        ghosts[index].Play(clip, loop: true);
    }

    /// <summary>The vampire laughs, then settles into its second pose.</summary>
    public IEnumerator IEVampireAnim()
    {
        dra1?.FadeIn(0.4f);
        AudioManager.PlaySFX(laughSfx, 1);
        yield return Wait.Seconds(2.3f);
        dra1?.Active = false;
        dra2?.Active = true;
    }

    public override void EndGame()
    {
        foreach (var part in parts)
            part.IsBlocked = true;
        base.EndGame();
    }
}
