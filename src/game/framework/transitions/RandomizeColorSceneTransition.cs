namespace Quorrel.Game;

/// <summary>
/// Gives a transition piece a colour and a picture drawn from stored seeds. Pieces look alike until one of them renews
/// the seeds, so the two halves of a transition match and the next transition differs.
/// </summary>
public sealed class RandomizeColorSceneTransition : Component
{
    public const string PREF_KEY_RANDOM_SEED_COLOR_SCENE_TRANSITION = "RdSeedColSceneTrans";
    public const string PREF_KEY_RANDOM_SEED_SPRITE_SCENE_TRANSITION = "RdSeedTexSceneTrans";

    public required IReadOnlyList<UiImage> imgOverlay;
    public UiImage? imgSprite;
    public bool isChangeSeedAfterUse = true;

    protected override void OnEnabled()
    {
        var config = TransitionManager.Instance().RandomizeConfig;
        var color = config.gradient.At(RandomUtility.GetValue01(0, Seed(PREF_KEY_RANDOM_SEED_COLOR_SCENE_TRANSITION)));
        foreach (var image in imgOverlay)
            image.Color = color;

        if (imgSprite is not null)
        {
            var seed = Seed(PREF_KEY_RANDOM_SEED_SPRITE_SCENE_TRANSITION);
            var (path, scale) = config.randomSprites[RandomUtility.GetRange(0, config.randomSprites.Count, 0, seed)];
            imgSprite.Sprite = Art.Get(path);
            imgSprite.Node.LocalScale = Vec3.All(scale);
        }

        if (isChangeSeedAfterUse)
        {
            Renew(PREF_KEY_RANDOM_SEED_COLOR_SCENE_TRANSITION);
            Renew(PREF_KEY_RANDOM_SEED_SPRITE_SCENE_TRANSITION);
        }
    }

    private static int Seed(string key)
    {
        if (!Prefs.Has(key))
            Renew(key);
        return Prefs.GetInt(key);
    }

    private static void Renew(string key) => Prefs.SetInt(key, Rng.Range(0, int.MaxValue));

    /// <param name="randomSprites">At least one picture, by its path in the shared art, with the scale to show it at.</param>
    public sealed record Config(Gradient gradient, IReadOnlyList<(string Path, float Scale)> randomSprites) : IShared;
}
