/*
 * Puts the whole ear level together as one node tree. Build first makes the four treatments, the
 * two faces, the camera and the win effects, then hands these same nodes both to the scripts that
 * drive them and to the tree that draws them. GameManager_Zelvo gets the tool table, the camera's
 * tween and the particles; EarVisit gets the glide, its sound, the faces and the shine. A node
 * given to a script but left out of the tree would never be seen.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

/// <summary>The ear levels: the patient in the chair, the camera that glides to the ear, and the table of tools.</summary>
static class EarScene
{
    /// <summary>Starts building the models on other cores, well before they are needed.</summary>
    public static void Warm()
    {
        EarPatient.Warm();
        EarTroubles.Warm();
        MeshCache.Warm(() => EarToolModels.Scoop, () => EarToolModels.Bud);
    }

    public static Node Build(Stage stage)
    {
        var patient = stage.Patient;
        // The order must follow the ToolName values from HeirRemover_Ear upwards without a gap.
        // The manager's table puts one filler before these for each lower value, so if
        // HeirRemover_Ear were 8, the fillers would take rows 0 to 7, the scissors 8 and the
        // sucker 9. Only the four real tools are put in the tree; the fillers' nodes just keep
        // their rows from being null.
        Tool_Zelvo[] tools =
        [
            Snipping.Build().As(ToolName.HeirRemover_Ear, "scissors"),
            Sucking.Build().As(ToolName.Sucker_Ear, "sucker"),
            Scooping.Build().As(ToolName.StoneRemover_Ear, "scoop"),
            Wiping.Build().As(ToolName.EarBud, "bud"),
        ];
        var (worried, laughing) = (
            EarPatient.Feeling(patient, Mood.Worried),
            EarPatient.Feeling(patient, Mood.Laugh, active: false)
        );
        var camera = Camera();
        var shine = Shine();
        // The stars sit in the tree from the start, so they must not play when enabled. The hearts
        // instead start as an inactive node that carries its own cheer.
        var stars = Effects.Stars((-40, -160)).Get<Particles>();
        stars.PlayOnEnable = false;
        var hearts = Effects
            .Hearts((0, 120), (740, 200), active: false)
            .With(CareEffects.Sound(CommonSounds.Yay, playsAtOnce: true));
        var swoosh = CareEffects.Sound(EarSounds.Swoosh, volume: 0.6f);
        // Both pictures are taken at once: before the tool pops up, and before the camera leaves.
        stage.Photographer.tm = 0;
        return new("Ear")
        {
            new GameManager_Zelvo
            {
                Ear = true,
                Vibration = true,
                tools = [.. Enumerable.Range(0, (int)ToolName.HeirRemover_Ear).Select(Unused), .. tools],
                levels = LevelTable.Ear,
                _earlevelStartingNumber = LevelTable.FirstEarLevel,
                PlayITween_Quillmere_Camera = camera.Get<PlayITween_Quillmere>(),
                EarWinParticals = hearts,
                _eartoolCompleteParticals = stars,
            },
            swoosh,
            new EarVisit
            {
                Glide = camera.Get<TweenPlayer>(),
                Swoosh = swoosh,
                Worried = worried,
                Cheering = laughing,
                Shine = shine,
            },
            Canvas.Of([Ui.Picture(Art.Screen("room").With("view", "hearing").With("wall", "#FFD9A8"))], order: -1),
            Canal.Space("View").With(camera, EarPatient.Build(patient, worried, laughing), shine),
            tools.Select(tool => tool.regionObject),
            tools.Select(tool => tool.toolObject),
            Canvas.Of([stars.Node, hearts]),
        };
    }

    /// <summary>The table is indexed by tool, so the foot's and the hand's tools have rows too.</summary>
    static Tool_Zelvo Unused(int index) =>
        new()
        {
            toolName = (ToolName)index,
            toolObject = new("Unused"),
            regionObject = new("Unused"),
        };

    static Node Camera()
    {
        // Each view is a pair of points, and the camera stands at the first. The wide view is
        // converted from the head's coordinates, while the close one is given directly. Both close
        // points share x 0.25 and y 0.75, so the line between them runs straight along z.
        var aim = new EarCamera
        {
            WideView = (EarPatient.FromHead((4.1f, 0.1f, -12.3f)), EarPatient.FromHead((0.08f, -1, 0))),
            CloseView = ((0.25f, 0.75f, -15.5f), (0.25f, 0.75f, 0)),
        };
        return new("Camera", aim.WideView.From)
        {
            new Camera3D
            {
                // Both clipping distances are multiples of the canal's radius, so they keep pace
                // if the ear is resized. Whatever comes nearer to the camera than 3 radii is cut
                // away.
                FieldOfView = 29,
                Near = 3 * Canal.Radius,
                Far = 130 * Canal.Radius,
            },
            aim,
            new Node("Lamp", angles: (24, 26, 0)) { new Light3D { Shade = "#DDBDD0" } },
            new PlayITween_Quillmere
            {
                callType = CallType.Manual,
                tweenType = TweenPlayer.TweenType.MoveTo,
                tweenValue = aim.CloseView.From,
                duration = 1.4f,
                easeType = Ease.easeInOutCubic,
            },
        };
    }

    /// <summary>Glints all over the clean ear.</summary>
    static Node Shine() =>
        new("Shine", (0.3f, 0.3f, -0.8f), active: false)
        {
            new InFront(),
            new Particles("Effects/sparkle", Palette.Tinted("Effects/sparkle", Rgba.White))
            {
                Is3D = true,
                Burst = 10,
                Rate = 14,
                Lifetime = (0.9f, 1.6f),
                Speed = 0,
                StartSize = (0.3f, 0.7f),
                EndSize = 0.5f,
                Spin = (-60, 60),
                Area = (3.2f, 4.4f, 0),
            },
        };
}
