using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>Takes the camera up after the capybara, never down, and scores each physics step of the climb.</summary>
public sealed class CamFollow : PellinUnit
{
    public Capi? target;
    public Vec3 offset;
    public float smoothFactor = 0.1f;
    public Vec3 targetPos;

    protected override void OnPhysicsStep()
    {
        if (target is null || target.Node.Y < Node.Y)
            return;
        targetPos = new(offset.X, offset.Y + target.Node.Y, Node.Z + offset.Z);
        Node.Position = Vec3.Lerp(Node.Position, targetPos, Math.Clamp(smoothFactor, 0, 1));
        LevelPetBase.instance.ChangeScore(1);
    }
}
