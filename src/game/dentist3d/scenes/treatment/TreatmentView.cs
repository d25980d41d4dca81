using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The close-up in which a level is played: the patient's open mouth, the tool holder, a camera and a light.</summary>
public sealed class TreatmentView
{
    /// <summary>Far behind the clinic, so that neither camera sees the other's world.</summary>
    static readonly Vec3 Place = (0, 0, 100);

    /// <summary>The holder turns this far for each canvas unit of a swipe, which keeps the tool about under the pointer.</summary>
    const float DegreesPerUnit = 0.3f;

    /// <summary>The holder comes to rest within about a tenth of a second.</summary>
    const float SpinDrag = 28;

    public TreatmentView(MaterialsData materials)
    {
        var studio = new PaintStudio(materials);
        PaintSetups = studio.Setups;
        Teeth = Dentition.Build();
        Tools = [.. Enum.GetValues<GPType>().Select(type => ToolRigs.For(type, studio))];
        Holder = BuildHolder();
        var mouse = new TouchManager();
        Light = new("Treatment light", angles: (28, 26, 0), active: false) { new Light3D { Shade = "#D2BCD0" } };
        Root = new("Treatment", Place, active: false)
        {
            Canvas.Of([Ui.Picture("Dentist3D/Treatment/chair")], order: -1, name: "Treatment backdrop"),
            new Node("Orbit")
            {
                new HolderFollower(Holder),
                new Node("Camera", (0, 4.62f, -15)) { new Camera3D { FieldOfView = 34.4f } },
                Light,
            },
            new Node("Teeth") { Teeth.Zip(ToothPlace.All, Dentition.Socket) },
            Holder.Node,
            mouse,
            new ToolGuide(Holder, mouse),
            studio.Root,
        };
        Hints = TreatmentHints.Build(this);
    }

    /// <summary>Everything in 3D. It stays off until the level begins, so no tool works behind the loading screen.</summary>
    public Node Root { get; }

    /// <summary>To be put on the canvas.</summary>
    public Node Hints { get; }
    public Node Light { get; }
    public ToolRotate Holder { get; }

    /// <summary>By <see cref="GPType"/>.</summary>
    public Node[] Tools { get; }

    /// <summary>By position.</summary>
    public TeethRef[] Teeth { get; }
    public RenderTeethRef PaintSetups { get; }

    /// <summary>Puts the patient in the chair, and has the tools modelled while the loading screen is up.</summary>
    public void Seat(PatientLook patient)
    {
        Root.Add(PatientHead.Build(patient, ToolSeenFromTheEyes));
        MeshCache.Warm(ToolModels.All);
    }

    /// <summary>Always a little downwards, and more so for the lower teeth.</summary>
    Vec2 ToolSeenFromTheEyes() => (-Holder.Yaw / 50, GameManager.instance.currentTool.Position.Y * 0.35f - 0.55f);

    ToolRotate BuildHolder()
    {
        var mount = new Node("Mount") { Tools };
        var dip = new Motion("dip", 0.45f).Move(mount, (0, Vec3.Zero), (0.2f, (0, 0, -0.7f)), (0.45f, Vec3.Zero));
        var torquePerUnit = ToolRotate.rotationSpeed * GameTime.Step;
        var holder = new Node("Holder", (0, ToothPlace.MouthMiddle, 0))
        {
            new Body3D
            {
                Kinematic = false,
                Gravity = Vec3.Zero,
                SpinDrag = SpinDrag,
                Inertia = torquePerUnit * GameTime.Step / (SpinDrag * DegreesPerUnit),
            },
            new MotionPlayer(dip, new("rest", 0))
            {
                Choose = animator =>
                    animator.Triggered("OnChange") ? "dip"
                    : animator.IsPlaying ? null
                    : "rest",
            },
            mount,
        };
        return holder.Add(new ToolRotate());
    }
}
