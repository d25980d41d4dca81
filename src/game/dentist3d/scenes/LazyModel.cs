namespace PocketClinic.Dentist3D;

/// <summary>A model whose mesh is made when it is first shown: of eighteen patients and nine chairs, one each is seen.</summary>
sealed class LazyModel(Func<Mesh> mesh, Material? material = null) : Component
{
    protected override void OnCreate() => Node.Add(new Model(mesh(), material));
}
