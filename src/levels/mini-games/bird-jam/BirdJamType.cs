/*
 * Tells the birds of the jam apart, so that equal ones match.
 */
namespace Alvenor;

public enum BirdJamType
{
    Type1,
    Type2,
    Type3,
    Type4,
}
