using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>The capybara's feet: they land on things, and reaching the dead zone ends the run.</summary>
public sealed class GroundChecking : Component
{
    public required Capi owner;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<DeadZone>.GetCol2D(other) is null)
            return;
        if (owner.IsDead)
            LevelPetBase.instance.LoseGame(true);
        else
            LevelDJ.Ins.OnLose();
    }
}
