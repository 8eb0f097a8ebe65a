namespace Quorrel.Levels.MiniGames;

/// <summary>The bulge of a toy stuck low in the trunk, which goes once the toy has come up to the opening.</summary>
public sealed class ShowsThrough : Component
{
    public required Node toy;
    public required Node bulge;

    /// <summary>The height above which the bulge would stand out past the trunk's opening.</summary>
    public required float below;

    protected override void OnFrame() => bulge.Active = toy.Active && toy.Y < below;
}
