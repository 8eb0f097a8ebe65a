namespace Quorrel.Kit;

/// <summary>
/// Says that things of a level's scene break a layout rule by design, and why: a piece that flies in from off the
/// screen, the clothes packed in a shut suitcase. Things are named as their nodes are.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class BreaksLayoutAttribute(LayoutRule rule, string reason, params string[] things) : Attribute
{
    public LayoutRule Rule => rule;
    public string Reason => reason;
    public IReadOnlyList<string> Things => things;
}
