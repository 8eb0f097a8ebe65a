namespace Alvenor;

/// <summary>Build a hero's kit one piece of gear at a time: each phase's parts slide in, go onto their places, and the gear flies off.</summary>
public sealed class PlovarLevelHeroWeapon : LevelBase
{
    public required HeroWeaponPhase[] phases;
    public Sprite[] hints = [];
    public int currentPhaseIndex;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        ShowHint();
        phases[currentPhaseIndex].StartPhase(NextPhase);

        void NextPhase()
        {
            currentPhaseIndex++;
            if (currentPhaseIndex >= phases.Length)
            {
                EndGame();
                return;
            }
            ShowHint();
            phases[currentPhaseIndex].StartPhase(NextPhase);
        }
    }

    private void ShowHint()
    {
        if (currentPhaseIndex < hints.Length)
            _hint = hints[currentPhaseIndex];
    }
}
