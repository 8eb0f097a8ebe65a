namespace Quorrel.Levels.Classic;

/// <summary>The sign that a stalled chain shows: a tap builds the chain again.</summary>
public sealed class ReplayControl : Component
{
    protected override void OnEnabled() => Node.PunchScale(0.2f, 0.4f);

    protected override void OnPointerClicked() => Level16.Instance.ResetLevel();
}
