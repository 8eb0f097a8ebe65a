namespace Alvenor;

/// <summary>A pencil let go on another swaps places with it; the level is won when the row runs in its order either way.</summary>
public sealed class LevelSortPencilTemp : LevelBase
{
    private const float SlideTime = 0.2f;

    /// <summary>Every pencil, in the order they must stand.</summary>
    public required PencilTemp[] pencilTemps;

    public required ParticleEmitter starEffect;
    public required float dropDistance;

    public void SwapPencils(PencilTemp pencil)
    {
        if (SwapPartner.Find(pencilTemps, pencil, dropDistance) is not { } target)
        {
            pencil.Node.MoveXTo(pencil.currentPos.X, SlideTime);
            return;
        }
        var (home, targetX) = (pencil.currentPos, target.Node.X);
        (pencil.currentPos, target.currentPos) = (target.currentPos, home);
        target.SetLayer(pencil.CurrentLayer - 1);
        target.Node.MoveXTo(home.X, SlideTime);
        pencil.Node.MoveXTo(targetX, SlideTime).OnComplete(CheckEndGame);
    }

    public void CheckEndGame()
    {
        if (!SwapPartner.IsInOrder(pencilTemps))
            return;
        starEffect.Node.Active = true;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var pencil in pencilTemps)
            pencil.IsBlock = true;
        base.EndGame();
    }
}
