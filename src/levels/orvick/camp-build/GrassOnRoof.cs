namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The turf on the roof, which grows thicker with each of the first three clods.</summary>
public sealed class GrassOnRoof : PellinUnit
{
    public SpriteRenderer? spr;

    public void OnShow(int index)
    {
        switch (index)
        {
            case 0:
                Node.Active = true;
                break;
            case 1:
                Node.LocalPosition = new Vec3(0, 0.5f, 0);
                break;
            case 2:
                Node.LocalPosition = new Vec3(0, 0.7f, 0);
                break;
        }
    }
}
