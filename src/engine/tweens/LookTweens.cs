namespace Quorrel.Engine;

/// <summary>Tweens of how things look. They belong to the component, not to its node.</summary>
public static class LookTweens
{
    public static ValueTween<float> FadeTo(this IFading target, float alpha, float duration) =>
        Tween.To((Entity)target, () => target.Alpha, v => target.Alpha = v, alpha, duration);

    /// <summary>Shows a hidden node by fading its look in from clear, so that it is seen arriving instead of popping in.</summary>
    public static void FadeIn(this Node node, float duration)
    {
        node.Active = true;
        if (node.Find<IFading>() is not { } look)
            return;
        var alpha = look.Alpha;
        look.Alpha = 0;
        look.FadeTo(alpha, duration).Ease(Ease.OutQuad);
    }

    /// <summary>
    /// Fades a node's look out to clear and then switches the node off, so that it is seen going instead of popping out.
    /// Its look is as it was once it is off, ready to be shown again; a node with no look goes off at once.
    /// </summary>
    public static void FadeOut(this Node node, float duration, Ease ease = Ease.InQuad)
    {
        if (node.Find<IFading>() is not { } look)
        {
            node.Active = false;
            return;
        }
        var alpha = look.Alpha;
        look.FadeTo(0, duration).Ease(ease).OnComplete(() => (node.Active, look.Alpha) = (false, alpha));
    }

    /// <summary>
    /// Fades one node's look in over another's, which then goes: a curtain drawn back, night turning to day. A change made
    /// again before the last one is done first finishes it; from a node already off, the other just shows.
    /// </summary>
    public static void CrossFadeTo(this Node from, Node to, float duration)
    {
        (from.Find<IFading>() as Entity)?.KillTweens(complete: true);
        (to.Find<IFading>() as Entity)?.KillTweens(complete: true);
        if (!from.Active)
        {
            to.Active = true;
            return;
        }
        to.FadeIn(duration);
        from.FadeOut(duration, Tween.DefaultEase);
    }

    /// <summary>Shows a hidden branch by fading each picture on the node and under it in from clear to the alpha it has.</summary>
    public static void FadeInTree(this Node node, float duration)
    {
        node.Active = true;
        foreach (var look in node.AllBelow<IFading>())
        {
            ((Entity)look).KillTweens();
            var alpha = look.Alpha;
            look.Alpha = 0;
            look.FadeTo(alpha, duration).Ease(Ease.OutQuad);
        }
    }

    /// <summary>Fades a branch away for good, every picture on the node and under it as one, and then switches it off.</summary>
    public static void FadeAwayTree(this Node node, float duration)
    {
        foreach (var look in node.AllBelow<IFading>())
        {
            ((Entity)look).KillTweens();
            look.FadeTo(0, duration);
        }
        Tween.Sequence(node).Wait(duration).Append(() => node.Active = false);
    }

    public static ValueTween<Color> ColorTo(this ITinted target, Color color, float duration) =>
        Tween.To((Entity)target, () => target.Color, v => target.Color = v, color, duration);

    public static ValueTween<float> SizeTo(this Camera camera, float size, float duration) =>
        Tween.To(camera, () => camera.Size, v => camera.Size = v, size, duration);

    public static ValueTween<Color> BackgroundTo(this Camera camera, Color color, float duration) =>
        Tween.To(camera, () => camera.Background ?? color, v => camera.Background = v, color, duration);
}
