namespace PocketClinic.Dentist3D;

/// <summary>Cuts the triangle that is clicked out of its node's mesh.</summary>
public sealed class CutMesh : Component
{
    const float Reach = 1000;

    public void deleteTri(int index) => Node.Get<MeshCollider>().RemoveTriangle(index);

    protected override void Update()
    {
        // A triangle's number means nothing on another mesh.
        if (Pointer.Pressed && Camera3D.Main?.PointerRay.Cast(Reach) is { Triangle: >= 0 } hit && hit.Node == Node)
            deleteTri(hit.Triangle);
    }
}
