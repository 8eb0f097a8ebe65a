namespace Dellamy.Game.Level7;

/// <summary>A place for parts of some kinds, of which some count as right.</summary>
public class Level7Slot : Component
{
    public required List<ObjectType> objectAccepts;
    public required List<ObjectType> objectTrues;
    public int slotLimit = 1;
    public required Sound? sfxSlotAccept;

    /// <summary>The kind counted in last; none after a part has left.</summary>
    public ObjectType objectCurrent;
    public int slotCurrent;

    public bool isCanSlot(ObjectType kind) => objectAccepts.Contains(kind) && isCanSlot();

    public bool isCanSlot() => slotCurrent < slotLimit;

    public bool isSlotTrue() => slotCurrent == slotLimit && objectTrues.Contains(objectCurrent);

    public virtual void SetSlot(Level7Object part)
    {
        objectCurrent = part.objectType;
        slotCurrent++;
        if (objectTrues.Contains(part.objectType))
            AudioManager.PlaySFX(sfxSlotAccept);
    }

    public void RemoveSlot()
    {
        objectCurrent = ObjectType.None;
        slotCurrent--;
    }
}
