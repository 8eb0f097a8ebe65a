using Level_16;

namespace Quorrel.Levels.Classic;

/// <summary>
/// A domino run: fill the gaps with the loose dominoes, then tip the first. The last one falling on the checkpoint wins;
/// a chain that stalls offers a replay, which builds it again.
/// </summary>
public sealed class Level16 : LevelBase
{
    public bool isStartMiniGame;
    public required Sound correctSound, wrongSound, clickSound;

    /// <summary>Seconds without a domino hitting a domino before the replay control shows.</summary>
    public float maxTime = 5;
    public required Node replayObject;
    public float countdown = 5;
    public required LevelConfig levelConfig;

    /// <summary>The loose dominoes.</summary>
    public required Node[] dominoSelect;

    public Vec3[] dominoSelectPos = [];
    public Rotation[] dominoSelectRot = [];
    public Body3D?[] dominoSelectRb = [];

    private bool startReset;

    public static Level16 Instance => (Level16)instance;

    public bool isStartReset => startReset;

    public void OnCollisionEnterDomino() => countdown = maxTime;

    public void ResetLevel()
    {
        if (startReset)
            return;
        startReset = true;
        StartRoutine(IResetLevel());
    }

    public IEnumerator IResetLevel()
    {
        yield return Wait.Seconds(1);
        isStartMiniGame = false;
        levelConfig.SaveNotes();
        for (var i = 0; i < dominoSelect.Length; i++)
        {
            (dominoSelect[i].Position, dominoSelect[i].Rotation) = (dominoSelectPos[i], dominoSelectRot[i]);
            dominoSelectRb[i]?.Stop();
        }
        replayObject.Active = false;
        startReset = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isStartMiniGame = false;
        countdown = maxTime;
        dominoSelectPos = [.. dominoSelect.Select(domino => domino.Position)];
        dominoSelectRot = [.. dominoSelect.Select(domino => domino.Rotation)];
        dominoSelectRb = [.. dominoSelect.Select(domino => domino.FindBelow<Body3D>())];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isStartMiniGame || isEndingGame)
            return;
        if (countdown <= 0)
            replayObject.Active = true;
        else
            countdown -= GameTime.Delta;
    }
}
