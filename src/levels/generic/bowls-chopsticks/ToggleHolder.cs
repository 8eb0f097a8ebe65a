namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>Places that open once all of their prerequisite places are filled.</summary>
public sealed class ToggleHolder
{
    public List<Holder> keys = [];
    public List<Holder> vals = [];
}
