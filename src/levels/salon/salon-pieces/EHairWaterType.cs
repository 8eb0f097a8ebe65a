namespace Alvenor;

/// <summary>Which tool lays or takes a water mark.</summary>
public enum EHairWaterType
{
    Shower = 0,
    Washer = 1,
    Cream = 2,
    Towel = 3,
}
