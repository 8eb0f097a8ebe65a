namespace Quorrel.Cooking;

/// <summary>The cooking mode's start-up settings: the frame rate that its preferences ask for, 60 unless changed.</summary>
public sealed class BootGameCooking : Component
{
    protected override void OnFirstFrame() => GameTime.TargetFrameRate = Prefs.GetInt(CookingGameConstants.KEY_FPS, 60);
}
