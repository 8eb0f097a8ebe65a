namespace Utilities;

public static class Guarded
{
    /// <summary>Runs code whose failure must not stop the caller, such as listeners. The failure is logged.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public static bool Run(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
