/*
 * Reads the run's state and the pet's position in the late frame, after they have been updated.
 * The shadow is placed every frame, while a clip starts only when the state differs from the one
 * last shown, so that it is not restarted.
 */
using Quorrel.PetGame;
using static Quorrel.PetGame.LevelPetGameDinoJump;

namespace Quorrel.Levels.Basics;

/// <summary>Gives the running pet its pose in the air, and keeps its shadow on the ground.</summary>
internal sealed class RunnerLook : Component
{
    public required LevelPetGameDinoJump Level { get; init; }
    public required Node Shadow { get; init; }

    private State shown;

    protected override void OnLateFrame()
    {
        var pet = Level._skeletonAnimation;
        pet.Bone(Capybara.Shadow).Alpha = 0;
        Shadow.X = pet.Node.X;
        // Shrinks with height: 0.8 at y 0, 0.4 at y 5.
        Shadow.LocalScale = Vec3.All(0.8f / (1 + 0.2f * pet.Node.Y));
        if (Level.CurrentState == shown)
            return;

        // STOPPED is noted but plays nothing here, as the level starts that clip itself.
        shown = Level.CurrentState;
        if (shown == State.ON_GROUND)
            pet.Play(Level._animRun);
        else if (shown != State.STOPPED)
            pet.PlayThen(shown == State.FIRST_JUMPED ? CapybaraClips.Jump : CapybaraClips.Flap, CapybaraClips.Hover);
    }
}
