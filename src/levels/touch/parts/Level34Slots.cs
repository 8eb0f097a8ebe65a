namespace Dellamy.Game.Level3;

/// <summary>A place that takes one bone, by name, for good.</summary>
public sealed class Level34Slots : Component
{
    public required string[] boneNameAccepts;

    public bool isSlotFull { get; private set; }

    public bool isSlotCanAccept(string name) => !isSlotFull && boneNameAccepts.Contains(name);

    public void AddSlot() => isSlotFull = true;
}
