namespace Dellamy.Game.Level3;

/// <summary>Logs the pointer's arrival, for finding out what it hits.</summary>
public sealed class OnPointerEnterEvent : PointerTrigger
{
    public override void OnPointerEnter(PointerEvent pointer) => Log.Info("OnPointerEnter called: ." + Node.Name);
}
