namespace Marrowin.Pet.Squeezy;

/// <summary>The squeeze game: the character follows the finger sideways while it is down. The game has no end.</summary>
public sealed class LevelControl : ControlPetBase
{
    public required Player player;
    public Obstacle[] obstacles = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.PointerHeld)
            player.OnMove(GetPoint().XY);
    }
}
