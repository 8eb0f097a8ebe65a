namespace Quorrel.Levels.Classic;

/// <summary>Marks a sausage that sits in a tube.</summary>
public sealed class SausageInTube : Component;
