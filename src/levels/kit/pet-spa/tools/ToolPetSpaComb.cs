/*
 * Collects the tangles that the comb frees from the pet. OnTriggerEntered frees one and Attach
 * hangs it on the node and in _hairs, until OnStopUse drops them and empties the list.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The comb: a tangle it frees hangs in its teeth while it is held, and drops when it is let go.</summary>
public sealed class ToolPetSpaComb : ToolPetSpaAbstract
{
    public float _maxRadiusAttachHair = 0.7f;

    private List<PetHairTangled> _hairs = [];

    public IReadOnlyList<PetHairTangled> Hairs => _hairs;

    protected override void OnSetup() => _hairs = [];

    protected override void OnStopUse()
    {
        base.OnStopUse();
        foreach (var hair in _hairs)
            hair.Drop();
        _hairs.Clear();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (other.Node.Find<PetHairTangled>() is { IsOnPet: true } hair && hair.TryComb())
            Attach(hair);
    }

    private void Attach(PetHairTangled hair)
    {
        // With nobody holding the comb, no release would follow to drop the tangle, so it drops
        // now.
        if (!IsUsing)
        {
            hair.Drop();
            return;
        }

        _hairs.Add(hair);
        hair.Node.SetParent(Node);
        var local = hair.Node.LocalPosition.XY;
        // At a radius of 0.7, a tangle at (1.2, 0.9) is pulled in to (0.56, 0.42).
        if (local.Length > _maxRadiusAttachHair)
            local = local.Normalized * _maxRadiusAttachHair;
        hair.Node.LocalPosition = local.WithZ(0);
    }
}
