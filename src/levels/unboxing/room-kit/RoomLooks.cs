namespace Alvenor;

/// <summary>Changes of a room's look that are seen happening, rather than swapped in a frame.</summary>
public static class RoomLooks
{
    /// <summary>
    /// Fades one picture in over another, which then goes: a curtain drawn back, night turning to day. A change made
    /// again before the last one is done first finishes it.
    /// </summary>
    public static void CrossFade(Node from, Node to, float seconds)
    {
        var going = from.Find<IFading>();
        var coming = to.Find<IFading>();
        (going as Entity)?.KillTweens(complete: true);
        (coming as Entity)?.KillTweens(complete: true);
        if (!from.Active)
        {
            to.Active = true;
            return;
        }
        to.FadeIn(seconds);
        if (going is null)
        {
            from.Active = false;
            return;
        }
        var alpha = going.Alpha;
        going.FadeTo(0, seconds).OnComplete(() =>
        {
            from.Active = false;
            going.Alpha = alpha;
        });
    }
}
