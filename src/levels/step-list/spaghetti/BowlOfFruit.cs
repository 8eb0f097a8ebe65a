/*
 * Compares the dropped item with its own fruit, then reads that ingredient's state to decide
 * whether OnDone is due. Leaf is ready at Cut, the other three at Pieced.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>The bowl of one ingredient: a finished one dropped in is done.</summary>
public sealed class BowlOfFruit : ItemIdleBase
{
    public required ItemMovingBase fruit;

    public override bool OnTake(IItemMoving item)
    {
        if (item != fruit)
            return false;
        var finished = fruit switch
        {
            Tomato tomato => tomato.state == Tomato.State.Pieced,
            Leaf leaf => leaf.state == Leaf.State.Cut,
            Oliu oliu => oliu.state == Oliu.State.Pieced,
            Bacon bacon => bacon.state == Bacon.State.Pieced,
            _ => false,
        };
        if (finished)
            fruit.OnDone();
        // An unfinished fruit also comes to rest here and counts as taken, only without OnDone.
        fruit.OnMove(Node.Position + new Vec3(0, 0.2f, 0), 0.2f);
        return true;
    }
}
