namespace Dellamy.Game.Level9;

/// <summary>A sun that rises and fades in.</summary>
public sealed class Level9Sun : TravellingSun
{
    protected override void SetOff() => Travel(4, endAlpha: 1);
}
