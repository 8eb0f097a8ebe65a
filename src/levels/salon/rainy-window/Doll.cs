namespace Alvenor;

/// <summary>A doll of the row, and the slot on the line it hangs from; slots and their numbers change hands in a swap.</summary>
public sealed class Doll : Component
{
    public DollNumber dollNumber;
    public Vec2 initPosition;

    public void SetInitPosition(Vec2 position) => initPosition = position;

    public Vec2 GetInitPosition() => initPosition;

    public DollNumber GetDollNumber() => dollNumber;

    public void SetDollNumber(DollNumber number) => dollNumber = number;

    protected override void OnCreated() => initPosition = Node.XY;
}
