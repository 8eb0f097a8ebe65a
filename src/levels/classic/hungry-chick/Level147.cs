namespace Quorrel.Levels.Classic;

/// <summary>Pull the worms out, drop them on the ground, and point the chick to each.</summary>
public sealed class Level147 : LevelBase
{
    public required Level147Worm[] worms;

    private int wormCount;

    public static Level147 Instance => (Level147)instance;

    public void OnChickEatWorm()
    {
        if (++wormCount == worms.Length)
            this.WaitToDo(EndGame, endGameDelay);
    }
}

/// <summary>Marks the ground.</summary>
public sealed class Level147Ground : Component;
