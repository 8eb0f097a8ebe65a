namespace Alvenor;

/// <summary>A key on its ring: where it rests, and whether it hangs on a hook.</summary>
public sealed class KeyChain : Component
{
    private Vec2 initPosition;

    public bool Hanged { get; set; }

    public void SetInitPosition(Vec2 position) => initPosition = position;

    public Vec2 GetInitPosition() => initPosition;

    protected override void OnFirstFrame() => initPosition = Node.XY;
}
