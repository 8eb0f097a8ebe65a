namespace Orvick;

/// <summary>Fades a whole branch, every picture on a node and under it, as one.</summary>
public static class TreeFades
{
    /// <summary>Shows a hidden branch by fading each of its pictures in from clear to the alpha it has.</summary>
    public static void FadeInTree(this Node node, float seconds)
    {
        node.Active = true;
        foreach (var look in node.AllBelow<IFading>())
        {
            ((Entity)look).KillTweens();
            var alpha = look.Alpha;
            look.Alpha = 0;
            _ = look.FadeTo(alpha, seconds).Ease(Ease.OutQuad);
        }
    }

    /// <summary>Fades a branch away for good and then hides it.</summary>
    public static void FadeAwayTree(this Node node, float seconds)
    {
        foreach (var look in node.AllBelow<IFading>())
        {
            ((Entity)look).KillTweens();
            _ = look.FadeTo(0, seconds);
        }
        Tween.Sequence(node).Wait(seconds).Append(() => node.Active = false);
    }
}
