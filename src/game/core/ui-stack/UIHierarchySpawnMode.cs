namespace HierarchyUISystem;

public enum UIHierarchySpawnMode
{
    /// <summary>On top of what the layer holds.</summary>
    Additive,

    /// <summary>After the layer's elements have been told to hide, one a frame.</summary>
    Replace,

    /// <summary>While the layer's elements hide.</summary>
    ReplaceOverlap,
}
