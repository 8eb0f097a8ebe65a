namespace Fennick;

/// <summary>Stretches the water over the view, and tells the fish where it is.</summary>
public class FishDecorSurface : XarBehaviour
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera? cam;

    /// <summary>The shore, enabled or not. Left out, all of the sprite is water.</summary>
    public Collider2D? navigationSurface;

    public required SpriteRenderer moveAbleSprite;

    public Camera Camera => cam ??= Camera.Main;

    public bool Contains(Vec2 point) => navigationSurface?.Covers(point) ?? moveAbleSprite.Bounds.Rect.Contains(point);

    protected override void OnCreated() => XarUtilities.CenterSpriteFitScreen(moveAbleSprite, Camera);
}
