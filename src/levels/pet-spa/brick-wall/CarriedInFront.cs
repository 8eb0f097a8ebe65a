using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A brick held by the finger is carried in front of the planks and the bricks still waiting on them, so that a quick
/// drag down towards its place is not caught on a plank's or a brick's corner and left behind on the pile. Let go, it
/// meets them again as soon as it is clear of them; let go in front of one, it drops past it.
/// </summary>
public sealed class CarriedInFront : Component
{
    private const int Lift = 10;

    public required Brick Brick;
    public required IReadOnlyList<Collider2D> Planks;

    private readonly List<Collider2D> passing = [];
    private readonly List<Collider2D> overlapping = [];

    private IEnumerable<Collider2D> Waiting => Scenes.All<Brick>()
        .Where(other => other != Brick && !other.IsInSatifyPosition)
        .Select(other => (Collider2D)other.boxCollider);

    protected override void OnFirstFrame()
    {
        Brick.dragable.OnStartDrag.Add(PickedUp);
        Brick.dragable.OnEndDrag.Add(LetGo);
    }

    protected override void OnFrame()
    {
        if (!Brick.dragable.IsDragging && passing.Count > 0)
            MeetThoseClear();
    }

    private void PickedUp()
    {
        foreach (var other in Planks.Concat(Waiting).Except(passing))
        {
            Brick.boxCollider.Ignore(other);
            passing.Add(other);
        }
        Raise(Lift);
    }

    private void LetGo()
    {
        Raise(-Lift);
        MeetThoseClear();
    }

    private void MeetThoseClear()
    {
        Brick.boxCollider.Overlapping(triggers: false, into: overlapping);
        for (var i = passing.Count - 1; i >= 0; i--)
        {
            if (overlapping.Contains(passing[i]))
                continue;
            Brick.boxCollider.Ignore(passing[i], false);
            passing.RemoveAt(i);
        }
    }

    private void Raise(int by)
    {
        Brick.spriteBrick.SortingOrder += by;
        Brick.spriteBorder.SortingOrder += by;
    }
}
