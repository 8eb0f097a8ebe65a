/*
 * Keeps a modifier of 0 for each source that stops time, keyed by its id, and writes the combined
 * value to GameTime.Scale. Stops and resumes therefore pair up by id: time runs again when the
 * last stopping source has resumed. Without an instance the scale is set directly.
 */
namespace Quorrel.Cooking;

/// <summary>Owns the game's time scale in the cooking mode: frozen while any source stops it.</summary>
public sealed class TimeControlCooking : SceneSingleton<TimeControlCooking>
{
    private readonly FloatMulModifierWithRegisteredSource _timeScaleModifier;

    public TimeControlCooking() => _timeScaleModifier = new(() => GameTime.Scale = TimeScaleMultiplier);

    public float TimeScaleMultiplier => _timeScaleModifier.Value;

    public static void StopTime(Entity source) => StopTime(source.InstanceId);

    public static void StopTime(int sourceId)
    {
        if (IsExistInstance)
            Instance._timeScaleModifier.AddModifier(sourceId, 0);
        else
            GameTime.Scale = 0;
    }

    public static void ResumeTime(Entity source) => ResumeTime(source.InstanceId);

    public static void ResumeTime(int sourceId)
    {
        // With no instance there is no record of sources, so one resume restarts time however many
        // had stopped it.
        if (IsExistInstance)
            Instance._timeScaleModifier.RemoveModifier(sourceId);
        else
            GameTime.Scale = 1;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            GameTime.Scale = TimeScaleMultiplier;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            GameTime.Scale = 1;
        base.OnDestroyed();
    }
}
