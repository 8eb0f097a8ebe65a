namespace Fennick;

/// <summary>Says whether the images on and under its node stop the pointer.</summary>
public class TurnRaycastTarget : Component
{
    public void TurnRaycastTargetOn(bool isOn)
    {
        foreach (var image in Node.AllBelow<UiImage>(includeInactive: true))
            image.BlocksPointer = isOn;
    }
}
