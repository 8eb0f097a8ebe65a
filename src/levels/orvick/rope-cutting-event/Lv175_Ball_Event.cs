using Orvick.Plovar.RopeCuttingRemake;

namespace Orvick.Event.RopeCutting;

/// <summary>The ball on the line: the remake's fish, set up afresh by <see cref="OnReset"/>.</summary>
public sealed class Lv175_Ball_Event : Fish
{
    public void OnReset() => OnInit();
}
