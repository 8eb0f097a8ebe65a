namespace Marrowin.Turkey;

/// <summary>Counts the plates set down, and reports when the last is.</summary>
public sealed class PlateControl : Component
{
    public required List<Plate> plates;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var plate in plates)
            plate.OnTakePlate.Add(DonePlate);
    }

    public void DonePlate(Plate plate)
    {
        if (plates.Remove(plate) && plates.Count == 0)
            TurkeySound.Level.SetHintTextDone(1, 1);
    }
}
