namespace Quorrel.Kit;

// Components with no behaviour, by which a scene may mark an object.

public sealed class AddSpice : Component;

public sealed class VaskSpoon : Component;

public sealed class DelayShowObject : Component;

public sealed class Bug_1 : Component;

public sealed class OpenSceneEditor : Component;

public sealed class TrowelSlicer : Component;
