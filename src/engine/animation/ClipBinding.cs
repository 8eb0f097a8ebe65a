namespace Quorrel.Engine;

/// <summary>
/// A clip matched to the nodes of one player: its channels by the index of the dial they turn, and its drivers' nodes.
/// </summary>
internal sealed record ClipBinding(KeyedTrait?[] Channels, Node?[] Driven)
{
    public KeyedTrait? For(int dial) => dial < Channels.Length ? Channels[dial] : null;
}
