using Dellamy.Game.Level1;

namespace Dellamy.Game.Level1New;

/// <summary>A remote whose button only answers the touch. It cannot be won, so no list offers it.</summary>
public sealed class Level1New : PommerLevelBase
{
    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (gobTouchSelected?.Name == Level1_1.ButtonName)
            Haptics.Play(HapticPattern.SoftImpact);
    }
}
