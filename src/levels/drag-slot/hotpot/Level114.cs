namespace Quorrel.Levels.DragSlot;

/// <summary>The pot is boiling already: cook everything on the plates.</summary>
public sealed class Level114 : HotpotLevel
{
    public override void EndGame() => PlayClosing();

    protected override void Close() => EndGame();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.PlayMusic(_waterBoilingAudioClip, 0.25f);
        _sparseSmokeVFX.Play();
        _denseSmokeVFX.Stop();
    }
}
