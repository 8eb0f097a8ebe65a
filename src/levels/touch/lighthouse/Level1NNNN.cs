namespace Dellamy.Game.Level1;

/// <summary>A scene that lights up, and is won, at a tap on anything of the touch layer.</summary>
public sealed class Level1NNNN : LevelBase
{
    public required Color colorCamera;
    public required Level1ItemBase[] level1ItemBases;

    /// <summary>The switch, the finish and the music.</summary>
    public required Sound?[] sfxs;

    private bool isEndGame;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SwitchOnSequence.StartMusic(sfxs);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isEndGame || !IsAllowInteract || !Input.PointerPressed)
            return;
        if (PointerRouter.PickInWorld(Input.Pointer, point => Physics.AtPoint(point, Layers.Mask(PommerLevelBase.TouchLayer))) is null)
            return;

        isEndGame = isStopTime = true;
        StartRoutine(SwitchOnSequence.Run(this, sfxs, colorCamera, level1ItemBases, EndGame));
    }
}
