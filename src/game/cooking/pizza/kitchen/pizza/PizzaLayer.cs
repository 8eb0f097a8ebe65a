namespace Quorrel.Cooking.Pizza;

/// <summary>
/// A paintable layer of the pizza, sauce or cheese: a blank canvas of exactly the full picture's size, at 100 pixels a
/// unit and centred on the layer, into which each dab copies the full picture through the brush's alpha.
/// </summary>
public sealed class PizzaLayer : Component
{
    private const float PixelsPerUnit = Sprite.UnitsPerWorldUnit;

    public EPizzaIngredient ingredientType;
    public required SpriteFade spriteFade;

    /// <summary>The brush, whose alpha is the footprint of one dab.</summary>
    public required Texture maskSprite;

    public float deltaDistance = 0.2f;
    public Vec2 lastPos;

    private SpriteRenderer? visualBase;
    private Texture? baseTexture;
    private Texture[] canvases = [];
    private Sprite[] canvasSprites = [];
    private Texture[] bakeState = [];
    private int width;
    private int height;
    private (int X, int Y) baseCenter;
    private (int X, int Y) maskCenter;

    private static GameplayPizza Gameplay => GameplayPizza._Instance!;

    /// <summary>The canvas shown now.</summary>
    public Texture Canvas => canvases[0];

    public SpriteRenderer Visual => visualBase ??= spriteFade.mainRenderer;

    public void ResetVisual()
    {
        spriteFade.ResetToStart();
        if (baseTexture is null)
        {
            var pictures = Gameplay.dataIngredient.dicVisualConfigs[ingredientType].onPizzaVisuals;
            var size = pictures[0].Size * PixelsPerUnit;
            (width, height) = (Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
            bakeState = [.. pictures.Select(picture => Texture.From(picture, width, height))];
            baseTexture = bakeState[0];
            baseCenter = (width / 2, height / 2);
            maskCenter = (maskSprite.Width / 2, maskSprite.Height / 2);
            canvases = [new Texture(width, height), new Texture(width, height)];
            canvasSprites = [.. canvases.Select(canvas => canvas.ToSprite(PixelsPerUnit))];
        }
        Visual.Sprite = canvasSprites[0];
        foreach (var canvas in canvases)
            canvas.Clear();
    }

    public bool IsSelectingIngredient() => Gameplay.interactinIngredient is { } box && box.ingredientType == ingredientType;

    public void OnTouchDown(Vec2 pos)
    {
        lastPos = pos;
        ApplyMask(pos);
    }

    public void OnDrag(Vec2 pos)
    {
        if (Vec2.Distance(pos, lastPos) < deltaDistance)
            return;
        lastPos = pos;
        ApplyMask(pos);
    }

    /// <summary>
    /// One dab at a world point. It is paid for and counted only when it lays paint on the pizza: a dab beside it
    /// changes nothing and costs nothing.
    /// </summary>
    public void ApplyMask(Vec2 pos)
    {
        var controller = PizzaController.Instance!;
        var price = Gameplay.dataIngredient.GetIngredientApplyPrice(ingredientType);
        if (controller.localCoin < price && TutorialController.Instance!.IsCompleteTutBaker)
            return;
        var full = baseTexture!;
        var canvas = Canvas;
        var at = Node.Position.XY;
        var px = (int)((pos.X - at.X) * PixelsPerUnit) + baseCenter.X - maskCenter.X;
        var py = (int)((pos.Y - at.Y) * PixelsPerUnit) + baseCenter.Y - maskCenter.Y;
        if (!Touches(full, px, py))
            return;
        Gameplay.pizzaBase.RecordIngredient(ingredientType);
        for (var i = 0; i < maskSprite.Width; i++)
        {
            for (var j = 0; j < maskSprite.Height; j++)
            {
                var (x, y) = (px + i, py + j);
                if (x < 0 || y < 0 || x >= width || y >= height)
                    continue;
                var brush = maskSprite[i, j].A / 255f;
                if (brush <= 0)
                    continue;
                var picture = full[x, y];
                var painted = canvas[x, y].A / 255f;
                var alpha = painted + (picture.A / 255f - painted) * Math.Clamp(painted + brush, 0, 1);
                canvas[x, y] = picture with { A = (byte)MathF.Round(alpha * 255) };
            }
        }
        if (Coverage() > 0.99f && !TutorialController.Instance!.IsCompleteTutBaker)
        {
            Gameplay.UnSelectIngredient();
            Gameplay.pizzaBase.tutHandBakePizza.Show();
        }
        SoundController.PlaySfx(ESoundEffect.SoundDropLight);
    }

    /// <summary>Whether the brush at this corner reaches any part of the picture.</summary>
    private bool Touches(Texture full, int px, int py)
    {
        for (var i = 0; i < maskSprite.Width; i++)
        {
            for (var j = 0; j < maskSprite.Height; j++)
            {
                if (maskSprite[i, j].A > 0 && full[px + i, py + j].A > 0)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How much of the picture is painted, from 0 to 1.</summary>
    public float Coverage()
    {
        var (full, canvas) = (baseTexture!, Canvas);
        var (sum, count) = (0f, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = full[x, y].A;
                if (alpha == 0)
                    continue;
                sum += (float)canvas[x, y].A / alpha;
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>The baked look, only where paint was laid, cross-faded in; then the two canvases swap.</summary>
    public void SwapToBaked(int bakeCount, float timeFade)
    {
        var baked = bakeState[Math.Min(bakeCount, bakeState.Length - 1)];
        canvases[1].CopyWithAlphaOf(baked, canvases[0]);
        spriteFade.FadeTo(canvasSprites[1], timeFade, () =>
        {
            (canvases[0], canvases[1]) = (canvases[1], canvases[0]);
            (canvasSprites[0], canvasSprites[1]) = (canvasSprites[1], canvasSprites[0]);
        });
    }
}
