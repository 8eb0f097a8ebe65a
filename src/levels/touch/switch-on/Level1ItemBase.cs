namespace Dellamy.Game.Level1;

/// <summary>A picture that changes when its scene is switched on.</summary>
public abstract class Level1ItemBase : Component
{
    /// <summary>How long a change takes, so the scene is seen lighting up rather than swapped for another at once.</summary>
    public const float LightUp = 0.45f;

    protected SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    public abstract void Refresh();
}

/// <summary>Changes its picture, the lit one fading in over the dark.</summary>
public sealed class Level1ItemType1 : Level1ItemBase
{
    public required Sprite spriteOn;

    /// <summary>Whether the change fades; a lever flicks over at once.</summary>
    public bool fades = true;

    public override void Refresh()
    {
        var picture = Picture;
        if (!fades)
        {
            picture.Sprite = spriteOn;
            return;
        }
        // A hair nearer, so it covers its own picture but nothing else of the same order.
        var lit = new Node("lit", Node) { LocalPosition = (0, 0, -0.001f) }.Add(new SpriteRenderer
        {
            Sprite = spriteOn,
            SortingLayer = picture.SortingLayer,
            SortingOrder = picture.SortingOrder,
            FlipX = picture.FlipX,
            FlipY = picture.FlipY,
            Color = picture.Color.WithAlpha(0),
        });
        lit.FadeTo(picture.Alpha, LightUp).Ease(Ease.OutQuad).OnComplete(() =>
        {
            picture.Sprite = spriteOn;
            lit.Node.Destroy();
        });
    }
}

/// <summary>Fades in or out.</summary>
public sealed class Level1ItemType2 : Level1ItemBase
{
    public required bool active;

    public override void Refresh()
    {
        var picture = Picture;
        var alpha = picture.Alpha;
        if (active)
        {
            picture.Alpha = 0;
            picture.Enabled = true;
            picture.FadeTo(alpha, LightUp).Ease(Ease.OutQuad);
        }
        else
            picture.FadeTo(0, LightUp).Ease(Ease.OutQuad).OnComplete(() => picture.Enabled = false);
    }
}

/// <summary>Changes its colour.</summary>
public sealed class Level1ItemType3 : Level1ItemBase
{
    public required Color color;

    public override void Refresh() => Picture.ColorTo(color, LightUp).Ease(Ease.OutQuad);
}
