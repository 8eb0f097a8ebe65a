namespace Orvick;

public static class PellinUtilities
{
    /// <summary>Calls the public method <c>methodName_levelName</c>, or failing that <c>methodName</c>, or nothing.</summary>
    public static void CallMethodById(object obj, string methodName, string levelName) =>
        (obj.GetType().GetMethod($"{methodName}_{levelName}", Type.EmptyTypes) ?? obj.GetType().GetMethod(methodName, Type.EmptyTypes))
        ?.Invoke(obj, null);

    public static Vec3 GetMouseWorldPos(float indexZ) => Input.PointerInWorld.WithZ(indexZ);
}
