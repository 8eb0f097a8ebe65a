namespace Brantle;

/// <summary>Destroys whatever hits it in 3D.</summary>
public sealed class DestroyOnCollision : Component
{
    protected override void OnContactBegan(Contact3D contact) => contact.Other.Node.Destroy();
}
