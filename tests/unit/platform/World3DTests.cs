/*
 * Checks ray casts, probe contacts and camera rays against a running TestGame. xUnit makes a new
 * instance of the class for each test, so each gets its own game, and Dispose ends it. The contact
 * tests let time pass before and after a change, because contacts are found in the steps between,
 * and read the outcome from a Listener.
 */
namespace PocketClinic.Tests;

public sealed class World3DTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RaysMeetTheOverlayFirstAndPassThroughItsCuts()
    {
        var sheet = Shapes.Quad((2, 2));
        var overlay = new Node("Overlay")
        {
            new Model(sheet),
            new MeshCollider(sheet) { Layer = 12 },
        };
        // The overlay lies in the same plane as the tooth, so both are 5 away and distance alone
        // can't decide between them. At scale 2 the ray's (1, -1) is (0.5, -0.5) on the sheet,
        // which is 0.75 across and 0.25 up.
        var tooth = Scene.Add(new Node("Tooth", at: (0, 0, 5), scale: 2) { new MeshCollider(sheet), overlay });
        var ray = new Ray((1, -1, 0), Vec3.Forward);

        var hit = ray.Cast()!.Value;
        Assert.Equal((overlay, 5, new Vec2(0.75f, 0.25f)), (hit.Node, hit.Distance, hit.Uv));
        // Mask 1 leaves out the overlay's layer 12, so the ray goes on to the tooth.
        Assert.Equal(tooth, ray.Cast(layerMask: 1)?.Node);
        // A reach of 4.9 ends just short of the sheet at 5, and a ray from behind meets nothing
        // because the sheet has one side only.
        Assert.Null(ray.Cast(4.9f));
        Assert.Null(new Ray((1, -1, 10), -Vec3.Forward).Cast());

        // The cut shows in the overlay's Model as well as its collider, but must not reach the
        // shared sheet, which keeps both triangles.
        overlay.Get<MeshCollider>().RemoveTriangle(hit.Triangle);
        Assert.Equal(tooth, ray.Cast()?.Node);
        Assert.Equal((2, 1), (sheet.TriangleCount, overlay.Get<Model>().Mesh.TriangleCount));
    }

    [Fact]
    public void AFastProbeMeetsEverythingOnItsWayInOrder()
    {
        var tip = game.Add(new Listener());
        tip.Node.Add(new Probe(0.1f));
        Scene.Add(new Node("far", at: (4, 0, 0)) { new MeshCollider(Shapes.Ball(0.3f)) });
        Scene.Add(new Node("aside", at: (3, 0.5f, 0)) { new SphereCollider(0.3f) });
        var near = Scene.Add(new Node("near", at: (2, 0, 0)) { new BoxCollider(Vec3.All(0.2f)), new Listener() });
        // The probe needs a step at the origin first, so that the move below is a sweep from a
        // known place.
        game.Seconds(0.1f);

        // One jump carries the probe past everything. It misses "aside", as 0.3 and 0.1 add up to
        // less than the 0.5 between them. "far" was added before "near", so the expected order can
        // only come from the distance.
        tip.Node.Position = (6, 0, 0);
        game.Seconds(0.1f);

        Assert.Equal(["+near", "+far", "-far", "-near"], tip.Heard);
        Assert.Equal(["+Listener", "-Listener"], near.Get<Listener>().Heard);
    }

    [Fact]
    public void AColliderSwitchedOffAndOnBetweenTwoStepsEndsAndRenewsItsContact()
    {
        var tip = game.Add(new Listener());
        tip.Node.Add(new Probe(0.1f));
        var ball = Scene.Add(new Node("ball") { new SphereCollider(1) });
        game.Seconds(0.1f);

        // No step runs between the two switches, so the collider looks unchanged to the next step,
        // yet the old contact must still end before a new one begins.
        ball.Active = false;
        ball.Active = true;
        game.Seconds(0.1f);

        Assert.Equal(["+ball", "-ball", "+ball"], tip.Heard);
    }

    [Theory, InlineData(null), InlineData(3f)]
    public void ACamerasRayRunsThroughWhatItShowsThere(float? orthographicSize)
    {
        var camera = game.Add(new Camera3D { OrthographicSize = orthographicSize });
        (camera.Node.Position, camera.Node.Angles) = ((1, 2, -8), (20, -30, 0));

        // A point 7 along the ray is projected back and must land where the ray started on the
        // canvas. Null tests the perspective view and 3 the orthographic one.
        var shown = camera.ToCanvas(camera.RayThrough((250, -400)).At(7));

        Assert.InRange(Vec2.Distance(shown, (250, -400)), 0, 0.1f);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnContactBegin(Collider3D other) => Heard.Add("+" + other.Node.Name);

        protected override void OnContactEnd(Collider3D other) => Heard.Add("-" + other.Node.Name);
    }
}
