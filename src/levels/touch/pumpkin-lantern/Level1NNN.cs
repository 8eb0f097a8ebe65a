using Dellamy.Game.Level1;

namespace Dellamy.Game.Level1NNN;

/// <summary>A scene that lights up, and is won, when something in it calls <see cref="Refresh"/>.</summary>
public sealed class Level1NNN : PommerLevelBase
{
    public required Color colorCamera;
    public required Level1ItemBase[] level1ItemBases;

    /// <summary>The switch, the finish and the music.</summary>
    public required Sound?[] sfxs;

    public void Refresh() => StartRoutine(SwitchOnSequence.Run(this, sfxs, colorCamera, level1ItemBases, EndGame));

    public void ForceUnSelected() => RemoveSelected();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SwitchOnSequence.StartMusic(sfxs);
    }
}
