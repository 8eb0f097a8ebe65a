namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's clips, and the voices that customers talk in.</summary>
public sealed class DataSoundEffect
{
    public Dictionary<ESoundEffect, Sound> dicSfx = [];
    public List<Sound> lstRandomTalking = [];
}
