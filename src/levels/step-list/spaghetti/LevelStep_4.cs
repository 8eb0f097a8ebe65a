namespace Marrowin.Cooking.Spageti;

/// <summary>Scooping the sauce onto the spaghetti: the sauce can be taken a second after the step starts.</summary>
public sealed class LevelStep_4 : LevelStepBase
{
    public MeatDecor? meatDecor;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        meatDecor = Scenes.Find<MeatDecor>();
    }

    public override bool IsDone() => meatDecor!.IsDone;

    public override void OnStart()
    {
        base.OnStart();
        Tween.After(this, 1, () => meatDecor?.SetActive(true));
    }
}
