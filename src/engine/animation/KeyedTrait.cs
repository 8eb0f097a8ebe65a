namespace Quorrel.Engine;

/// <summary>
/// All that one clip says about one trait of one target. Offsets add up, factors multiply, and of switches the last wins.
/// </summary>
internal sealed class KeyedTrait(string target, Trait trait)
{
    public string Target => target;

    public Trait Trait => trait;

    public List<Keys> Layers { get; } = [];

    public float Sample(float time, bool looping, float rest)
    {
        if (trait >= Trait.Active)
            return Layers[^1].Values[Layers[^1].IndexAt(time)];

        var value = trait < Trait.Red ? rest : 1;
        foreach (var keys in Layers)
            value = trait < Trait.ScaleX ? value + keys.Sample(time, looping) : value * keys.Sample(time, looping);
        return value;
    }

    public string? PictureAt(float time) => Layers[^1].Names![Layers[^1].IndexAt(time)];
}
