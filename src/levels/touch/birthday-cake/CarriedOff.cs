namespace Dellamy.Game.Level7;

/// <summary>A paw from the side of the table that takes a part away.</summary>
public static class CarriedOff
{
    private const float PawX = 4.4f, GoneX = 10, Seconds = 0.4f;

    /// <param name="inLocalX">Whether the paw, a child of the part, moves in the part's space or in the world.</param>
    public static void Run(Level7Object part, Node pawLeft, Node pawRight, Sound? meow, bool inLocalX)
    {
        var side = part.Node.X <= 0 ? -1 : 1;
        var paw = side < 0 ? pawLeft : pawRight;
        paw.Active = true;
        var reach = inLocalX ? paw.LocalMoveXTo(side * PawX, Seconds) : paw.MoveXTo(side * PawX, Seconds);
        Tween.Sequence(part)
            .Append(reach.OnComplete(() => AudioManager.PlaySfx(meow)))
            .Append(part.Node.MoveXTo(side * GoneX, Seconds).OnComplete(() => part.Node.Active = false));
    }
}
