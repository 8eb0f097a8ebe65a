namespace Quorrel.Game;

/// <summary>Dresses a skeleton in several skins at once, later over earlier, each time it is enabled.</summary>
public sealed class SkeletonSkinMix : Component
{
    /// <summary>The skeleton on this node when unset.</summary>
    public Skeleton? _skeletonRenderer;

    public required string[] _skins;

    public void ReloadSkin() => (_skeletonRenderer ??= Node.Get<Skeleton>()).SetSkin(_skins);

    protected override void OnEnabled() => ReloadSkin();
}
