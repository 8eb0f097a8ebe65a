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
    public static void FadeOut(this Node node, float duration)
    {
        if (node.Find<IFading>() is not { } look)
        {
            node.Active = false;
            return;
        }
        var alpha = look.Alpha;
        look.FadeTo(0, duration).Ease(Ease.InQuad).OnComplete(() => (node.Active, look.Alpha) = (false, alpha));
    }

    public static ValueTween<Color> ColorTo(this ITinted target, Color color, float duration) =>
        Tween.To((Entity)target, () => target.Color, v => target.Color = v, color, duration);

    public static ValueTween<float> SizeTo(this Camera camera, float size, float duration) =>
        Tween.To(camera, () => camera.Size, v => camera.Size = v, size, duration);

    public static ValueTween<Color> BackgroundTo(this Camera camera, Color color, float duration) =>
        Tween.To(camera, () => camera.Background ?? color, v => camera.Background = v, color, duration);
}
