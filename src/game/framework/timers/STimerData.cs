namespace Kelvane;

/// <summary>An action at some seconds from the start of a sequence.</summary>
public sealed class STimerData(float time = 0, Action? action = null)
{
    public static STimerDataComparer Comparer { get; } = new();

    public float Time { get; private set; } = time;
    public Action? Action { get; private set; } = action;

    public void SetData(float time, Action? action) => (Time, Action) = (time, action);
}

/// <summary>By time, with the entries that have no action last.</summary>
public sealed class STimerDataComparer : IComparer<STimerData>
{
    public int Compare(STimerData? x, STimerData? y) => (x?.Action is null, x?.Time).CompareTo((y?.Action is null, y?.Time));
}
