namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    private const string LayoutSprite = "layout";

    /// <summary>The camera and picture that <see cref="Stage"/> set, whose places <see cref="Anchor"/> knows.</summary>
    private Camera? staged;
    private Node? setting;

    /// <summary>The staged camera, for the helpers that cannot do without it.</summary>
    private Camera StagedCamera => staged ?? throw NotStaged();

    private Node StagedSetting => setting ?? throw NotStaged();

    private InvalidOperationException NotStaged() =>
        new($"{entry.Title} ({entry.Folder}) must call Stage or Room before this.");

    /// <summary>
    /// A named place, as <c>at</c> takes it for a child of <see cref="Root"/>: first a mark in the level's own
    /// <c>layout</c> sprite, which is drawn as the screen at the start, then one in the staged setting.
    /// </summary>
    protected Vec2 Anchor(string name)
    {
        if (Content.Exists(SheetPath) && Sheet.Has(LayoutSprite) && Sheet[LayoutSprite].Anchors.TryGetValue(name, out var place))
        {
            var camera = staged ?? Camera.MainOrNull;
            var zoom = (camera?.Size ?? UsualCameraSize) / UsualCameraSize;
            return Root.ToLocal(((camera?.Node.Position.XY ?? Vec2.Zero) + place * zoom).WithZ(0)).XY;
        }
        if (setting?.Get<SpriteRenderer>() is { } picture && picture.Sprite?.Anchors.TryGetValue(name, out place) == true)
            return Root.ToLocal(picture.Node.ToWorld(place) with { Z = 0 }).XY;
        throw new KeyNotFoundException($"{entry.Title} ({entry.Folder}) has no place named '{name}' in its layout or setting.");
    }
}
