using System.Numerics;

namespace PocketClinic.Tests;

public class ModellingTests
{
    static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Solids = new()
    {
        ["ball"] = (() => Shapes.Ball(1, sides: 32), 4.19f),
        ["mirrored ball"] = (() => Shapes.Ball(1, sides: 32).Moved((3, 0, 0)).Mirrored(), 4.19f),
        ["refined ball"] = (() => Shapes.Ball(1, sides: 10).Refined(), 4.19f),
        ["box"] = (() => Shapes.Box((1, 2, 3), 0.1f), 5.95f),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, 0.05f), 6.25f),
        ["ring"] = (() => Shapes.Ring(2, 0.5f), 8.9f),
        ["cone drawn downwards"] = (() => Shapes.Lathe((0, 3), (1, 0), (1, 0), (0, 0)), 3.1f),
        ["tube"] = (() => Shapes.Tube(_ => 0.5f, 24, (0, 0, 0), (0, 0, 4)), 3.6f),
        ["slab"] = (() => Shapes.Slab(0.2f, (0, 0), (0, 0), (0, 2), (0, 2), (2, 2), (2, 2), (2, 0), (2, 0)), 0.7f),
        ["egg"] = (() => Form.Egg((5, 0, 0), (1, 2, 0.5f)).ToMesh(), 4.19f),
        ["thinned box"] = (() => Form.Box(default, (1, 2, 3), 0.2f).ToMesh(40, triangles: 500), 5.8f),
        ["carved ball"] = (() => Form.Ball(default, 1).Carved(Form.Box((0, 1, 0), (4, 2, 4), 0)).ToMesh(), 2.09f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or an inside-out face changes the volume that the triangles enclose.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Build();
        var volume = 0f;
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = (mesh.Corner(i, 0), mesh.Corner(i, 1), mesh.Corner(i, 2));
            volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0);
        }
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.05f);
    }

    [Fact]
    public void APatchHasACrispEdgeEvenOnAThinnedMesh()
    {
        var mesh = Form.Ball(default, 1)
            .Patched(Form.Box((0, 1.3f, 0), (4, 2, 4), 0), Rgba.Black)
            .ToMesh(16, triangles: 600);

        Assert.InRange(mesh.TriangleCount, 600, 900);
        Assert.All(
            mesh.Vertices.ToArray(),
            v => Assert.True(v.Color.X == 0 ? v.Position.Y > 0.29f : v.Position.Y < 0.31f)
        );
        for (var i = 0; i < mesh.TriangleCount; i++)
            Assert.Equal(mesh.Corner(i, 0).Color, mesh.Corner(i, 2).Color);
    }
}
