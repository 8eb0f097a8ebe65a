namespace Alvenor;

/// <summary>One button of the recording home, and the scene number of the level it opens.</summary>
public sealed record Config(Button button, int level);
