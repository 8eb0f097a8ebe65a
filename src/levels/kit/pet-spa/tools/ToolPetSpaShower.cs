/*
 * Ties the spray's node to the hold and passes its trigger events on to the IAffectByShower it
 * meets: enter begins the wash, stay continues it and exit stops it.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The shower head: its spray exists only while it is held, and washes whatever it falls on.</summary>
public sealed class ToolPetSpaShower : ToolPetSpaPowered
{
    public required ForwardTriggerEvent _forwardTriggerEvent;

    protected override void OnSetup()
    {
        // The powered tool zeroes its running time here, so the override must keep this call.
        base.OnSetup();
        _forwardTriggerEvent.Node.Active = false;
        _forwardTriggerEvent.onTriggerEnter.Add(other => Affected(other)?.BeginWash());
        _forwardTriggerEvent.onTriggerStay.Add(other => Affected(other)?.WashUpdate());
        _forwardTriggerEvent.onTriggerExit.Add(other => Affected(other)?.StopWash());
    }

    protected override void OnStartUse()
    {
        _forwardTriggerEvent.Node.Active = true;
        base.OnStartUse();
    }

    protected override void OnStopUse()
    {
        _forwardTriggerEvent.Node.Active = false;
        base.OnStopUse();
    }

    /// <summary>
    /// A collider without such a component gives null, which the callers' ?. passes over.
    /// </summary>
    private static IAffectByShower? Affected(Collider2D other) =>
        other.Node.Components.OfType<IAffectByShower>().FirstOrDefault();
}
