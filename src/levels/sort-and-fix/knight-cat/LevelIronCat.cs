namespace Fennick.LevelIronCat;

/// <summary>The pieces of a suit of armour fly in, and are fitted on a cat.</summary>
public sealed class LevelIronCat : XarLevelBase
{
    private const float FlySeconds = 0.15f, FlyApartSeconds = 0.1f;

    public float colThickness = 4;
    public float zPosition;
    public float xyScale = 20;

    /// <summary>How many pieces are still to be fitted.</summary>
    public int partCount = 1;

    /// <summary>Disabled until they have flown in, which they do in this order.</summary>
    public required ArmorCatSnapObject[] snapObjects;

    public AudioData flyPartAudio;
    public AudioData endGameAudio;
    public AudioData endGameAudio2;
    public Callbacks onEndGame = [];

    public void OnSnapPart()
    {
        if (--partCount <= 0)
            EndGame();
    }

    public override void EndGame()
    {
        endGameAudio.Play();
        this.WaitToDo(() => endGameAudio2.Play(), 0.4f);
        onEndGame.Invoke();
        this.WaitToDo(base.EndGame, 1.5f);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        XarUtilities.CreateBoundCollider(Node, colThickness, zPosition, Camera, xyScale, offsetYDown: 1.5f);
        endGameAudio2.Play();
        // The cover over the opening lifts onto every piece in its place, the last of them seen flying in through it.
        TransitionManager.OpeningSetsIn(Math.Max(0, snapObjects.Length - 1) * FlyApartSeconds + FlySeconds);
        foreach (var (index, part) in snapObjects.Index())
        {
            part.Node.MoveTo(part.InitPos, FlySeconds).Ease(Ease.InSine).Delay(index * FlyApartSeconds)
                .OnStart(() => flyPartAudio.Play())
                .OnComplete(() => part.Enabled = true);
        }
    }
}
