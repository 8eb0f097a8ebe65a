namespace Alvenor;

// A fixed reach fits a cup but not a sofa: let go half over its print, a big piece is plainly put there. And a piece
// turned away over a place must say so, or it passes for put away.
public partial class PimRoomItem
{
    /// <summary>The share of the smaller of a piece and a print that they must have in common for the piece to lie over it.</summary>
    private const float OverShare = 0.1f;

    /// <summary>How long a refused piece holds still to tilt and shake before it floats again.</summary>
    private const float RefusalHold = TiltSeconds + Refusal.ShakeSeconds;

    /// <summary>How far, in world units, it must be carried for a refusal: a mere touch is not a try.</summary>
    private const float MovedFar = 0.3f;

    private float stillUntil;
    private Vec2 pickedAt;

    /// <summary>
    /// What it covers at rest and upright, about its own point: its drawn box, or, for a puppet packed down to nothing,
    /// the box it is taken by.
    /// </summary>
    public Rect RestArea
    {
        get
        {
            var local = sprite.LocalBounds.Rect;
            if (!(local.Width > 0 && local.Height > 0) && coll2d is BoxShape shape)
                local = Rect.Around(shape.Offset, shape.Size);
            return Rect.FromCorners(local.Min * sizeInit.XY, local.Max * sizeInit.XY);
        }
    }

    /// <summary>The points it may go to: its places, or for a piece that goes into slots, the slots.</summary>
    protected virtual IEnumerable<Vec2> Places => placeholders.Select(place => place.XY);

    /// <summary>
    /// Whether a place takes it where it now lies: within <see cref="dropDistance"/>, or with its middle within half its
    /// own width and height of the place, so long as that middle is not on another piece's print.
    /// </summary>
    protected bool IsInReach(Vec2 place) => Vec2.Distance(place, Node.XY) < dropDistance || IsInOwnMeasure(place);

    private bool IsInOwnMeasure(Vec2 place)
    {
        var (off, half) = (Node.XY - place, RestArea.Size / 2);
        if (!(half.X > 0 && half.Y > 0))
            return false;
        var (x, y) = (off.X / half.X, off.Y / half.Y);
        return x * x + y * y < 1 && !IsOnAnotherPrint();
    }

    /// <summary>
    /// Whether its middle lies on the print of a place not its own. A print nested with its own, such as a cushion's on
    /// a sofa's or an apple's in a bowl's, is not another's: the fixed reach tells those apart, as it always has.
    /// </summary>
    private bool IsOnAnotherPrint()
    {
        var middle = Node.XY + RestArea.Center;
        var area = RestArea;
        return Prints().Any(print => print.Contains(middle)
            && !Places.Any(place => print.Contains(place) || Rect.Around(place + area.Center, area.Size).Contains(print.Center)));
    }

    /// <summary>Whether, where it was let go, it lies over a place printed in the room: its own or another's.</summary>
    public bool IsOverAPlace()
    {
        var area = RestArea;
        var covered = Rect.Around(Node.XY + area.Center, area.Size);
        return Prints().Any(print => Shared(covered, print) >= OverShare * MathF.Min(Size(covered), Size(print)));
    }

    /// <summary>
    /// Carried and turned away over a place: the game's refusal, and a shake once <paramref name="tilt"/> has settled. A
    /// touch that barely moved it stays quiet, even where it already lay over a place.
    /// </summary>
    protected void RefuseIfOverAPlace(Tween? tilt)
    {
        if (Vec2.Distance(Node.XY, pickedAt) <= MovedFar || !IsOverAPlace())
            return;
        stillUntil = GameTime.Now + RefusalHold;
        if (tilt is null)
            Refusal.Play(Node);
        else
            Refusal.Play(Node, tilt);
    }

    /// <summary>Whether it holds still for a refusal, the float waiting; the float then starts afresh where it rests.</summary>
    private bool IsHeldStill()
    {
        if (stillUntil <= 0)
            return false;
        if (GameTime.Now < stillUntil)
            return true;
        stillUntil = 0;
        UpdateFloatingAnchor();
        return false;
    }

    private static IEnumerable<Rect> Prints() => Scenes.All<PlaceMark>().Select(mark => mark.Node.Find<Renderer>())
        .Where(print => print is { IsRunning: true }).Select(print => print!.Bounds.Rect);

    private static float Shared(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));

    private static float Size(Rect rect) => rect.Width * rect.Height;
}
