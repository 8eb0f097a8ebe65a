namespace Brimwell.Levels;

/// <summary>A picture that passes through phases, such as raw to cooked, cross-fading from one to the next.</summary>
public sealed class SpriteMultiplePhase : Component
{
    /// <summary>One a phase, in order; an empty entry is skipped.</summary>
    public SpriteRenderer?[] _renderers = [];

    public SpriteMultiplePhase[] _childs = [];

    public float CurrentProgress { get; private set; }

    /// <summary>Progress k shows phase k fully; between k and k + 1 the two cross-fade; 0 shows nothing.</summary>
    public void SetChangeProgress(float progress)
    {
        CurrentProgress = progress;
        var passed = progress;
        if (_renderers.Length > 0)
        {
            var p = Maths.Clamp(progress, 0, _renderers.Length);
            var (lower, upper, f) = ((int)MathF.Floor(p) - 1, (int)MathF.Ceiling(p) - 1, p - MathF.Floor(p));
            for (var i = 0; i < _renderers.Length; i++)
            {
                if (_renderers[i] is not { } renderer)
                    continue;
                var alpha = i == lower ? 1 - f : i == upper ? f : 0;
                renderer.Enabled = i == lower || i == upper;
                renderer.Alpha = alpha;
            }
            passed = p;
        }
        foreach (var child in _childs)
            child.SetChangeProgress(passed);
    }
}
