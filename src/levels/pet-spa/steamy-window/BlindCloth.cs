namespace Quorrel.Levels.PetSpa;

/// <summary>Hangs a cloth from its roll down to its bar, wherever the bar is: a blind, or the inside of a drawer pulled out.</summary>
public sealed class BlindCloth : Component
{
    public required SpriteRenderer cloth;
    public required Node bar;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        cloth.Size = new Vec2(cloth.Size.X, MathF.Max(0, -bar.LocalPosition.Y));
    }
}
