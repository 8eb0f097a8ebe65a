namespace Quorrel.Levels.Classic;

/// <summary>Find the switch: one tap puts the light on and wins.</summary>
public class Level1 : LevelBase
{
    public required Node objOn;
    public required Sound acSwitch;

    public void OnClickSwitch()
    {
        objOn.Active = true;
        AudioManager.PlaySFX(acSwitch);
        EndGame();
    }
}
