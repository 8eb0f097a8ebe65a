namespace Alvenor;

/// <summary>What both egg levels do alike.</summary>
internal static class FireEggRules
{
    public static void Block(IEnumerable<EggPartController> controllers)
    {
        foreach (var controller in controllers)
            controller.IsBlocked = true;
    }
}
