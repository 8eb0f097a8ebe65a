/*
 * Supplies defaults, with levelOrder running from 1 to 50, until a download replaces them.
 */
namespace Quorrel.Game;

public sealed class MiscRemoteConfig : MGRemoteScriptableObject<MiscRemoteConfig>
{
    public int interCappingTime = 45;
    public int interStartLevel = 3;
    public int[] levelOrder = [.. Enumerable.Range(1, 50)];
}
