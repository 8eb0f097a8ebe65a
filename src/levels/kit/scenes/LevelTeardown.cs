namespace Quorrel.Kit;

/// <summary>
/// Leaves the game as the level found it: frees its art and the assets it registered, and puts back the world-wide settings
/// that rules may change.
/// </summary>
internal sealed class LevelTeardown(string sheetPath) : Component
{
    private readonly (float, Vec2, Ease) found = (GameTime.PhysicsStep, Physics.Gravity, Tween.DefaultEase);

    /// <summary>The assets that the scene registered, which go with it.</summary>
    public List<string> Registered { get; } = [];

    /// <summary>The shared sheet of the room or backdrop that the level stands in.</summary>
    public string? SettingSheet { get; set; }

    protected override void OnDestroyed()
    {
        (GameTime.PhysicsStep, Physics.Gravity, Tween.DefaultEase) = found;
        Registered.ForEach(Assets.Forget);
        SpriteSheet.Unload(sheetPath);
        // A setting fills the screen, and its raster costs some MB that the next screen seldom shows.
        Art.Sheet("backdrops").ForgetRasters();
        if (SettingSheet is { } setting)
            Art.Sheet(setting).ForgetRasters();
        // A mask of the plain square or disc over much of the screen, as a rain cover is, rasterises it at that size, and
        // no sheet lets go of those: some MB held for the rest of the game. Either is filled again in a blink.
        Sprite.White.ForgetRasters();
        Sprite.Disc.ForgetRasters();
        SpriteSheet.ForgetUnshownRasters();
    }
}
