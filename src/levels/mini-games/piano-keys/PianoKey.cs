namespace Alvenor;

/// <summary>A key of the toy piano: the slot it owns, traded with other keys, and its pressed look.</summary>
public sealed class PianoKey : Component
{
    public required Node push;

    private Vec2 initPosition;

    public void SetInitPosition(float x, float y) => initPosition = (x, y);

    public Vec2 GetInitPosition() => initPosition;

    protected override void OnFirstFrame()
    {
        initPosition = Node.XY;
        push.Active = false;
    }
}
