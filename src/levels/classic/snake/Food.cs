namespace Quorrel.Levels.Classic;

/// <summary>Jumps to a cell that the <see cref="Snake"/> leaves free whenever it is touched. On a full grid it stays put.</summary>
public sealed class Food : Component
{
    public required Collider2D gridArea;
    public required Snake snake;

    protected override void OnFirstFrame() => RandomizePosition();

    protected override void OnTriggerEntered(Collider2D other) => RandomizePosition();

    private void RandomizePosition()
    {
        var area = gridArea.Bounds.Rect;
        var (first, cell) = (Cell.Nearest(area.Min), Cell.Nearest(Rng.In(area)));
        for (var tries = (area.Width + 2) * (area.Height + 2); snake.Occupies(cell); tries--)
        {
            if (tries <= 0)
                return;
            cell = cell.X + 1 <= area.Right ? cell + Cell.Right : (first.X, cell.Y + 1 <= area.Top ? cell.Y + 1 : first.Y);
        }
        Node.Position = cell.ToVec2();
    }
}
