namespace Orvick;

/// <summary>
/// The shut and open pictures of a drawer. Once the room is up, the drawer slides out or in: the look it leaves fades
/// away while the other fades in from where the first stood, instead of one picture being swapped for the other.
/// </summary>
public sealed class DrawerLooks(List<Node> shut, List<Node> open)
{
    public const float SlideSeconds = 0.15f;
    private readonly Dictionary<Node, Vec3> restAt = [];
    private bool hasShown;

    public void Show(bool isOpen)
    {
        var (leaving, coming) = isOpen ? (shut, open) : (open, shut);
        foreach (var node in shut.Concat(open))
            restAt.TryAdd(node, node.LocalPosition);
        if (!hasShown)
        {
            hasShown = true;
            leaving.ForEach(node => node.Active = false);
            coming.ForEach(node => node.Active = true);
            return;
        }
        var from = leaving.Count > 0 ? restAt[leaving[0]] : Vec3.Zero;
        foreach (var node in leaving.Where(node => node.Active))
        {
            node.KillTweens();
            Fade(node, 0).OnComplete(() =>
            {
                node.Active = false;
                Fade(node, 1, 0);
                node.LocalPosition = restAt[node];
            });
        }
        foreach (var node in coming)
        {
            var wasShown = node.Active;
            node.Active = true;
            node.KillTweens();
            if (!wasShown)
            {
                Fade(node, 0, 0);
                node.LocalPosition = from;
            }
            Fade(node, 1);
            node.LocalMoveTo(restAt[node], SlideSeconds).Ease(Ease.OutQuad);
        }
    }

    /// <summary>Fades every picture on the node and below it together; the returned wait is the node's own.</summary>
    private static Tween Fade(Node node, float alpha, float seconds = SlideSeconds)
    {
        foreach (var look in node.AllBelow<IFading>(includeInactive: true))
        {
            ((Entity)look).KillTweens();
            if (seconds <= 0)
                look.Alpha = alpha;
            else
                look.FadeTo(alpha, seconds);
        }
        return Tween.Sequence(node).Wait(seconds);
    }
}
