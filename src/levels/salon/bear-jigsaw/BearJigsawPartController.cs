using AlvenorLvExtra;

namespace Alvenor;

/// <summary>A part of the bear: picked up it straightens, and let go on its outline it snaps in and stays.</summary>
public sealed class BearJigsawPartController : TiltedAssemblyPart
{
    protected override int Tilt => 15;

    protected override bool LocksWhenPlaced => true;
}
