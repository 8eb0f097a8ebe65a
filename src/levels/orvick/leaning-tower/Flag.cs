namespace Orvick.TowerOfPisa;

/// <summary>The flag that goes up the tower's pole at the win.</summary>
public sealed class Flag : Component
{
    private const float RiseSeconds = 1;

    public required Node target;
    public required Sound riseSfx;

    public void OnWin(LevelBase levelBase)
    {
        Node.Active = true;
        AudioManager.PlaySfx(riseSfx);
        Node.MoveTo(target.Position, RiseSeconds).Linear().OnComplete(() =>
        {
            levelBase.isEndingGame = false;
            levelBase.EndGame();
        });
    }
}
