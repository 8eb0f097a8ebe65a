namespace Marrowin.Turkey;

/// <summary>One side of the serving plate: a place for a garnish of each kind, and the chicken's place.</summary>
public sealed class DecorPoint : ItemIdleBase
{
    public List<Decor.DecorType> itemNames = [];

    /// <summary>A place for each <see cref="Decor.DecorType"/>, by its value.</summary>
    public required Node[] decorPoints;

    public required Node chickenPoint;

    public override bool IsDone => itemNames.Count == decorPoints.Length;

    public override bool OnTake(IItemMoving item)
    {
        var level = TurkeySound.Level;
        switch (item)
        {
            case Chicken chicken:
                chicken.Node.SetParent(Node);
                chicken.ChangeState(Chicken.State.Done);
                chicken.OnMove(chickenPoint.Position, Rotation.None, 0.3f);
                level.CheckStep();
                return true;
            case Decor decor when !itemNames.Contains(decor.DecorName):
                decor.Node.SetParent(Node);
                itemNames.Add(decor.DecorName);
                var place = decorPoints[(int)decor.DecorName];
                decor.OnMove(place.Position, place.Rotation, 0.3f);
                decor.ChangeState(Decor.State.Tidy);
                level.CheckStep();
                return true;
            default:
                return false;
        }
    }
}
