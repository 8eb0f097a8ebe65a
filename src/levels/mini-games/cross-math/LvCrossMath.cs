/*
 * Judges where number tiles are dropped and ends the puzzle once the blanks are filled. The first
 * frame collects tiles and blanks from the scene and records the tiles' home positions. From then
 * on a released tile calls OnMouUp, which either locks it into a matching blank or sends it home.
 */
namespace Alvenor;

/// <summary>A cross-number puzzle: each blank takes only the tile of its number, and the puzzle is won when all are filled.</summary>
public sealed class LvCrossMath : LevelBase
{
    private const float MoveTime = 0.2f;

    public required ParticleEmitter starParticle;
    public required float dropDistance;

    public List<MathControllCell> controllCells { get; private set; } = [];
    public List<MathEmptyCell> emptyCells { get; private set; } = [];

    public void SetUp()
    {
        controllCells = [.. Scenes.All<MathControllCell>()];
        emptyCells = [.. Scenes.All<MathEmptyCell>()];
        foreach (var tile in controllCells)
        {
            // Must be taken before any drag, since a refused tile returns to this position.
            tile.SetInitPos(tile.Node.X, tile.Node.Y);
            tile.OnMouUp = OnMouUp;
        }
    }

    public void OnMouUp(MathControllCell tile)
    {
        var cell = GetNearestEmptyCell(tile.Node.X, tile.Node.Y);
        if (cell is { IsCorrect: false } && cell.needValue == tile.value)
        {
            // Tile and blank are marked before the glide, so neither can be used again while the
            // tile is moving.
            tile.IsBlocked = true;
            cell.IsCorrect = true;
            AudioManager.PlaySFX(tile.placeSfx);
            tile.Node.MoveTo(cell.Node.XY, MoveTime).OnComplete(() =>
            {
                tile.Node.XY = cell.Node.XY;
                CheckWin();
            });
            return;
        }

        tile.Node.MoveTo(tile.GetInitPos().WithZ(0), MoveTime);
        // A tile dropped clear of the blanks goes home without a refusal; a 4 dropped on a blank
        // needing 5, or any tile on a filled blank, is refused.
        if (cell is not null)
            Refusal.Play(tile.Node, isGoingBack: true);
    }

    /// <summary>The first blank, in the order collected, within reach of a point; filled or not.</summary>
    public MathEmptyCell? GetNearestEmptyCell(float x, float y) =>
        emptyCells.Find(cell => Vec2.Distance(cell.Node.XY, (x, y)) < dropDistance);

    public void CheckWin()
    {
        // Looks at blanks, not tiles, so spare tiles may stay in the tray.
        if (emptyCells.All(cell => cell.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var tile in controllCells)
            tile.IsBlocked = true;
        starParticle.Play();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
