namespace Orvick.Quorrel.CapiBuilding;

/// <summary>A clod of earth that the shovel throws up onto the roof, one after another.</summary>
public sealed class Clod : PellinUnit
{
    private const float Spacing = 0.7f, FlightSeconds = 1;

    public required Node target;

    // The level runs the wait, since the clod lies switched off until it flies.
    public void OnMoveToRoof(int index, Action callback) => Level325.Ins.StartRoutine(Fly(index, callback));

    private IEnumerator Fly(int index, Action callback)
    {
        yield return Wait.Seconds(index * Spacing);
        Node.Active = true;
        Node.SetParent(null);
        Node.MoveTo(target.Position with { Z = Node.Z }, FlightSeconds).OnComplete(() =>
        {
            callback();
            Node.Destroy();
        });
    }
}
