namespace Quorrel.Levels.Classic;

/// <inheritdoc/>
public sealed class Level1NN : Level1;
