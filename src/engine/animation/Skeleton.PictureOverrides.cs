namespace Quorrel.Engine;

public partial class Skeleton
{
    /// <summary>
    /// Pictures drawn in place of others, wherever a bone shows one of the keys: a painted copy of a part, say. The copy is
    /// drawn in the original's place and size.
    /// </summary>
    public Dictionary<Sprite, Sprite> PictureOverrides { get; } = [];

    private Sprite PictureFor(Sprite shown) => PictureOverrides.Count > 0 && PictureOverrides.TryGetValue(shown, out var drawn) ? drawn : shown;
}
