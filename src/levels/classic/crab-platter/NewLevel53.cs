namespace Quorrel.Levels.Classic;

/// <summary>Lay every piece of a crab in its place; then it is garnished and served.</summary>
public sealed class NewLevel53 : LevelBase
{
    public required KingCrabPathControllers[] dragDropKingCrabPaths;

    /// <summary>Transparent until the dish is complete.</summary>
    public required SpriteRenderer decoration;
    public required ParticleEmitter smokeParticle;
    public required Sound eatClip;

    /// <summary>Whether a piece lies on a place that is not its own.</summary>
    public bool IsOnAnotherPlace(KingCrabPathControllers piece) => dragDropKingCrabPaths.Any(other =>
        other.placeholder != piece.placeholder && Vec2.Distance(piece.item.Node.XY, other.placeholder.XY) < other.dropDistance);

    public override void EndGame()
    {
        Lock();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var piece in dragDropKingCrabPaths)
            piece.OnCheckWin.Add(CheckWinLevel);
    }

    private void CheckWinLevel()
    {
        if (dragDropKingCrabPaths.All(piece => piece.item.IsCorrect))
            StartRoutine(Serve());
    }

    private IEnumerator Serve()
    {
        Lock();
        isEndingGame = true;
        decoration.FadeTo(1, 1);
        smokeParticle.Node.Active = true;
        smokeParticle.Play();
        yield return Wait.Seconds(1);
        AudioManager.PlaySFX(eatClip);
        yield return Wait.Seconds(1);
        isEndingGame = false;
        EndGame();
    }

    private void Lock() => Array.ForEach(dragDropKingCrabPaths, piece => piece.IsBlocked = true);
}
