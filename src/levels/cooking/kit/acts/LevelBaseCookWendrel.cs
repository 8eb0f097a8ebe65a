namespace Brimwell.Levels;

/// <summary>
/// A cooking level told as acts: every act is set up at the start, then they play strictly one after another, and the
/// level is won when the last has ended.
/// </summary>
public class LevelBaseCookWendrel : LevelBase
{
    public required LevelCookActAbstract[] _acts;

    private int _currentActIndex = -1;

    public int CurrentActIndex => _currentActIndex;
    public LevelCookActAbstract CurrentAct => _acts[_currentActIndex];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AsyncExtension.RunWithLogException(SetUpThenPlay());
    }

    public async Task SetUpThenPlay()
    {
        await Task.WhenAll(_acts.Select(act => act.SetUpOnStartLevel()).ToArray());
        _currentActIndex = 0;
        AsyncExtension.RunWithLogException(LoadThenBeginAct());
    }

    public async Task LoadThenBeginAct()
    {
        var act = CurrentAct;
        await act.Preload();
        act.StartAct(OnEndAct);
    }

    public void OnEndAct()
    {
        CurrentAct.Unload();
        _currentActIndex++;
        if (_currentActIndex < _acts.Length)
            AsyncExtension.RunWithLogException(LoadThenBeginAct());
        else
            WinGame();
    }
}
