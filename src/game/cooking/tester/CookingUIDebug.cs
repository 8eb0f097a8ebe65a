/*
 * Forwards messages to the engine log only while IsShowDebug holds, checked at each call, so
 * errors and exceptions are dropped too in the other modes.
 */
namespace Quorrel.Cooking;

/// <summary>A log that speaks only in the tester modes that show debugging.</summary>
public static class CookingUIDebug
{
    public static void Log(string message)
    {
        // Engine must be spelled out: inside this class, Log means this method.
        if (CheatManagersCooking.IsShowDebug)
            Engine.Log.Info(message);
    }

    public static void LogWarning(string message)
    {
        if (CheatManagersCooking.IsShowDebug)
            Engine.Log.Warning(message);
    }

    public static void LogError(string message)
    {
        if (CheatManagersCooking.IsShowDebug)
            Engine.Log.Error(message);
    }

    public static void LogException(Exception exception)
    {
        if (CheatManagersCooking.IsShowDebug)
            Engine.Log.Exception(exception);
    }
}
