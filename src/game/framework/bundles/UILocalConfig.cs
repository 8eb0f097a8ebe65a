namespace Quorrel.Game;

public sealed class UILocalConfig : MGLocalScriptableObject<UILocalConfig>
{
    /// <summary>Entry n - 1 is the picture of the level with scene number n, or null.</summary>
    public IReadOnlyList<Sprite?> levelIcons { get; } = new Thumbnails();

    // Each is read when asked for, since there are hundreds.
    private sealed class Thumbnails : IReadOnlyList<Sprite?>
    {
        public int Count => LevelCatalogue.All.LastOrDefault()?.Number ?? 0;

        public Sprite? this[int index] => LevelCatalogue.Find(index + 1) is { } level ? LevelPictures.Thumbnail(level) : null;

        public IEnumerator<Sprite?> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
