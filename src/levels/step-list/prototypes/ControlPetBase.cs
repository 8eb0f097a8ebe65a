namespace Marrowin.Pet;

/// <summary>What the pet mini-game prototypes share: the finger's point, and life-cycle hooks that do nothing here.</summary>
public class ControlPetBase : Component
{
    public Vec3 point;

    /// <summary>The pointer as a world point at depth 0.</summary>
    public Vec3 GetPoint() => point = Input.PointerInWorld.WithZ(0);

    public virtual void OnInit() { }

    public virtual void OnStart() { }

    public virtual void OnLoad(int level) { }

    public virtual void OnWin() { }

    public virtual void OnLose() { }

    public virtual void OnRevive() { }
}
