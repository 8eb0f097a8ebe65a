namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's one step: the pieces rain in spinning, and it is done when every dish is.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float Height = 10, FallTime = 0.5f, Spin = 6;

    public IItemMoving[] items = [];
    public Plate[] plates = [];
    public NewYearVFX[] newYearVFXs = [];

    /// <summary>Where the pieces land.</summary>
    public Rect scatter = new(-2, -3.6f, 4, 7.6f);

    public override void OnStart()
    {
        // Strewn a cell each, so that the heap is loose enough to see what is in it.
        var landings = Places.Strewn(items.Length, scatter);
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var (x, y) = (landings[i].X, landings[i].Y);
            var node = item.TF;
            node.Position = new(x, y + Height, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = node.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            node.MoveTo(new Vec3(x, y, 0), FallTime).Delay(Rng.Range(0f, 1f)).OnUpdate(() => node.LocalAngle += Spin)
                .OnComplete(() => hits.ForEach(hit => hit.Enabled = true));
            item.OrderLayer = Rng.Range(0, 40);
        }
        for (var i = 0; i < 6; i++)
        {
            var fireworks = newYearVFXs[i];
            plates[i].OnDoneAction = [fireworks.Play];
        }
        // The last string goes off for the later of the last two dishes.
        plates[6].OnDoneAction = [() => { if (plates[7].IsDone) newYearVFXs[6].Play(); }];
        plates[7].OnDoneAction = [() => { if (plates[6].IsDone) newYearVFXs[6].Play(); }];
    }

    public override bool IsDone() => plates.All(plate => plate.IsDone);
}
