namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float Height = 5, FallTime = 0.5f, Stagger = 0.025f, Jitter = 0.12f;

    public IItemMoving[] itemStarts = [];
    public IItemMoving[] itemChecks = [];

    /// <summary>Where the scattered things land.</summary>
    public Rect scatter = new(-1.75f, -2.5f, 3.5f, 6.1f);

    public enum Fx { Take, Put, Drop, PourWine }

    public override void OnStart()
    {
        // A cell each, kept near its middle, so that every piece shows whole enough to be named.
        var landings = Places.Strewn(itemStarts.Length, scatter, Jitter);
        for (var i = 0; i < itemStarts.Length; i++)
        {
            var item = itemStarts[i];
            var landing = landings[i].WithZ(0);
            item.TF.Position = landing + new Vec3(0, Height, 0);
            item.TF.MoveTo(landing, FallTime).Delay(i * Stagger);
            if (item is Item piece)
                piece.MoveLean();
        }
    }

    public override bool IsDone() => itemChecks.All(item => item.IsDone);
}
