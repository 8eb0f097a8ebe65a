namespace Quorrel.Levels.DragSlot;

/// <summary>Who sits on the plank's right end: it sweats while the plank leans, and sparkles when it comes level.</summary>
public sealed class WoodPlankCharacter : Component
{
    public required WoodPlank _woodPlank;
    public required ParticleEmitter _sweatVFX, _sparklesVFX;

    protected override void OnCreated() => _woodPlank.OnSwitchState.Add(WoodPlank_OnSwitchState);

    protected override void OnFirstFrame() => _sweatVFX.Node.Active = _sparklesVFX.Node.Active = false;

    private void WoodPlank_OnSwitchState(WoodPlank.State state)
    {
        _sweatVFX.Node.Active = state is WoodPlank.State.LeanLeft or WoodPlank.State.LeanRight;
        if (state == WoodPlank.State.End)
            _sparklesVFX.Node.Active = true;
    }
}
