namespace Orvick.Quorrel.CleanPC;

/// <summary>Carries a side panel that was taken off out of the way, once.</summary>
public sealed class PanelAway : PellinUnit
{
    public void Go(float x) => Node.LocalMoveXTo(x, 1.5f);
}
