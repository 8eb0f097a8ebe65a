namespace Quorrel.Levels.Classic;

/// <summary>Pull each strand loose and fling it to the edge of the screen.</summary>
public class Level93 : LevelBase
{
    public required Level93Hair[] hairs;

    private int numberHairRemoved;

    public void OnHairRemoved()
    {
        if (++numberHairRemoved == hairs.Length)
            OnEndGame();
    }

    protected virtual void OnEndGame() => this.WaitToDo(EndGame, endGameDelay);
}
