namespace Quorrel.Game;

/// <summary>The tester's button that wins the running level with three stars.</summary>
public sealed class UICheatInGame : Component
{
    public required Button btnCheatWin3Star;

    protected override void OnCreated() => btnCheatWin3Star.Clicked.Add(static () =>
    {
        LevelBase.instance.SetRewardedStars(GameConsts.MAX_STAR);
        LevelBase.instance.WinGame();
    });
}
