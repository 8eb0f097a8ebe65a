namespace Quorrel.Kit;

/// <summary>Leaves the game as the level found it: frees its art, and puts back the world-wide settings that rules may change.</summary>
internal sealed class LevelTeardown(string sheetPath) : Component
{
    private readonly (float, Vec2, Ease) found = (GameTime.PhysicsStep, Physics.Gravity, Tween.DefaultEase);

    protected override void OnDestroyed()
    {
        (GameTime.PhysicsStep, Physics.Gravity, Tween.DefaultEase) = found;
        SpriteSheet.Unload(sheetPath);
        Art.Sheet("backdrops").ForgetRasters();
        SpriteSheet.ForgetUnshownRasters();
    }
}
