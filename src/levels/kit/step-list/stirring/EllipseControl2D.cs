/*
 * Hands each stirring setting on to every item of a pot and returns itself, so that calls can be
 * chained. OnInit must run before SetTime, since an item without its ellipse throws.
 */
namespace Marrowin.Cooking;

/// <summary>The bits of one pot, stirred together.</summary>
public sealed class EllipseControl2D : Component
{
    public EllipseItem2D[] items = [];
    public float speed = 1;

    public void OnInit()
    {
        foreach (var item in items)
            item.OnInit();
    }

    /// <summary>
    /// With speed 2, a time of 0.25 reaches each item as 0.5.
    /// </summary>
    public EllipseControl2D SetTime(float time) => Each(item => item.SetTime(speed * time));

    public EllipseControl2D SetRotate(float time) => Each(item => item.SetRotate(speed * time));

    public EllipseControl2D SetScale(float scale) => Each(item => item.SetLocalScale(scale));

    public EllipseControl2D SetAlpha(float alpha) => Each(item => item.SetAlpha(alpha));

    public void Editor() => items = [.. Node.AllBelow<EllipseItem2D>()];

    private EllipseControl2D Each(Action<EllipseItem2D> action)
    {
        foreach (var item in items)
            action(item);
        return this;
    }
}
