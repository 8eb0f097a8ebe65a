namespace Quorrel.Playtest;

/// <summary>A thing of a level's screen that breaks a layout rule, named as its node is.</summary>
public sealed record LayoutFailure(LevelEntry Level, string Thing, LayoutRule Rule, string Detail)
{
    public override string ToString() => $"{Level.Number} {Level.Title}: {Rule}: '{Thing}' {Detail}";
}
