namespace Marrowin.TurkeyHouse;

/// <summary>Plays its cue whenever its object is switched on.</summary>
public sealed class FxActive : Component
{
    public LevelStep_1.FX fx;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoundControl.Ins?.PlayFX(fx, false);
    }
}
