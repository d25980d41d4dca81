using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

/// <summary>An ear tool with its hints, the trouble that it treats, and whatever else is there during its turn.</summary>
/// <param name="Trouble">Nodes in ear space, under a <see cref="Canal.Space"/>.</param>
sealed record EarTreatment(EarGuide Guide, Node Trouble, params Node[] Props)
{
    static readonly Material Polished = Material.Toon with { Gloss = 0.6f };

    /// <summary>The look of a tool in the canal. Its handle leans out of the ear, towards the player.</summary>
    public static Node Look(Mesh model, Signal done) =>
        new("Look", angles: (62, 0, 0)) { new Model(model, Polished), new PopIn(delay: 0.25f), new GoesWith(done) };

    public static Model Part(Mesh model) => new(model, Polished);

    /// <summary>Bits of a picture that fly in the 3D world when they are played; sizes and speeds are in canal radii.</summary>
    public static Particles Bits(Sprite picture, int burst, Spread size, float rate = 0) =>
        new(picture)
        {
            Is3D = true,
            PlayOnEnable = false,
            Burst = burst,
            Rate = rate,
            Lifetime = (0.35f, 0.65f),
            Direction = (20, 160),
            Speed = (0.8f, 1.8f),
            Gravity = (0, -6),
            StartSize = size,
            StartAngle = (0, 360),
            Spin = (-300, 300),
        };

    /// <summary>The treatment as a row of the tool table.</summary>
    public Tool_Zelvo As(ToolName name, string icon)
    {
        var tool = Guide.Tool.Node;
        Trouble.Active = false;
        return new()
        {
            toolName = name,
            toolObject = new($"{name}Turn", active: false)
            {
                tool.Parent ?? tool,
                Canvas.Of([new Node("Hints") { Guide }]),
                Props,
            },
            regionObject = Trouble,
            progressBarImage = Art.Ear("tool").With("tool", icon),
        };
    }

    /// <summary>A chime and sparkles where something was.</summary>
    public static void ShineAt(Node place, SoundClip sound) =>
        Scene.Add(
            Canvas
                .Of([
                    CareEffects.Burst(
                        sound,
                        Effects.Sparkles(Camera3D.Main!.ToCanvas(place.WorldPosition)).Once(0.15f)
                    ),
                ])
                .With(new DestoryMe())
        );
}
