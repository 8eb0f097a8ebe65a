namespace Alvenor;

/// <summary>Sort a pop-it toy's bubbles into the pockets of their colours through its one empty pocket, then pop them all.</summary>
public sealed class LvSortPopit : LevelBase
{
    private const float SpawnDelay = 0.5f, SlideTime = 1;

    public required PopController boardTemplate;
    public required ParticleEmitter starEffect;
    public required Vec3 spawnPos;

    public PopController? popController { get; private set; }

    public void SetUpPopController()
    {
        var board = boardTemplate.Copy(at: spawnPos, rotation: Rotation.None);
        popController = board;
        board.Node.MoveXTo(0, SlideTime).Ease(Ease.OutBack);
        board.SetUp();
        board.OnLoseGame.Add(OnLoseGame);
        board.OnWinGame.Add(OnWinGame);
    }

    // A board left with no useful move cannot be finished, so it ends as a loss rather than as a win.
    public void OnLoseGame()
    {
        popController!.BlockPopObjects(true);
        LoseGame();
    }

    public void OnWinGame()
    {
        starEffect.Play();
        popController!.BlockPopObjects(true);
        EndGame();
    }

    public override void EndGame()
    {
        popController?.BlockPopObjects(true);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.WaitToDo(SetUpPopController, SpawnDelay);
    }
}
