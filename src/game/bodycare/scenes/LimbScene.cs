/*
 * Assembles the play scene of a foot or hand level. Foot and Hand pick the limb, the level table
 * and the two treatments that differ, and Build makes the rest alike for both. Build makes the
 * tools, fills the stage's waiting node with a germ-covered picture, and returns the tree in which
 * GameManager_Zelvo holds tools, levels and pictures. The patient comes from the stage, so limb
 * and card show the same person.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

/// <summary>The foot and the hand on their cushions, each with its own table of tools.</summary>
static class LimbScene
{
    /// <summary>Long enough for a towel to open and the tool to pop up.</summary>
    const float ToolDelay = 0.8f;

    /// <summary>
    /// On the foot, ToolName.Glass stands for the splinter picker and ToolName.Pin for the clipper.
    /// </summary>
    public static Node Foot(Stage stage)
    {
        // The camera is made once and kept, because the tools must get the very node that Build
        // puts into the tree.
        var (limb, camera) = (Limb.Foot, Camera());
        return Build(
            "Foot",
            stage,
            limb,
            camera,
            LevelTable.Foot,
            Splinters.Picker(limb, camera),
            Pimples.Clipper(limb)
        );
    }

    /// <summary>
    /// Here Glass is the cream and Pin the splinter picker, so the same name in a level's list
    /// means another treatment than on the foot.
    /// </summary>
    public static Node Hand(Stage stage)
    {
        var (limb, camera) = (Limb.Hand, Camera());
        return Build("Hand", stage, limb, camera, LevelTable.Hand, Rubbing.Cream(), Splinters.Picker(limb, camera));
    }

    static Node Build(
        string name,
        Stage stage,
        Limb limb,
        Node camera,
        List<Level_Zelvo> levels,
        Treatment glass,
        Treatment pin
    )
    {
        var (soap, water) = Washing.Build(limb);
        // Each treatment gets the name by which the level lists ask for it, and the side it works
        // on. The side has to agree with where Limb keeps the places for that trouble: nails and
        // hairs on the front, mud and wounds on the back.
        Tool_Zelvo[] tools =
        [
            Grooming.Trimmer(limb).As(ToolName.Trimmer, FootSide.Front),
            Pimples.Tweezers(limb, camera).As(ToolName.Tweezer, FootSide.Front),
            Grooming.NailCutter(limb).As(ToolName.NailCutter, FootSide.Front),
            Rubbing.Scrubber(limb).As(ToolName.Scrubber, FootSide.Front, before: ToolName.NailCutter),
            soap.As(ToolName.Soap, FootSide.Back, after: ToolName.Water),
            water.As(ToolName.Water, FootSide.Back, before: ToolName.Soap),
            glass.As(ToolName.Glass, FootSide.Back),
            pin.As(ToolName.Pin, FootSide.Back),
        ];
        var patient = stage.Patient;
        // Starts disabled, as the copy on the waiting node is what shows behind the patient card.
        var picture = new Image(patient.Dress(limb.Front)) { Enabled = false };
        var inUse = new Node("ToolInUse", active: false);
        var gleam = new Node("Gleam", Limb.Middle, active: false, layer: SortingLayers.Targets)
        {
            Effects.Twinkle((0, 1), (360, 640), rate: 16),
        };
        // PlayScene owns the waiting node and places it in its own tree, so the picture is added
        // there and is not part of the returned node.
        stage.Waiting.Add(WithGerms(patient.Dress(limb.Front)));
        return new(name)
        {
            new GameManager_Zelvo
            {
                // The region and tool objects at the end of the tree come from this same array, so
                // a treatment added to it joins the scene too.
                tools = tools,
                levels = levels,
                footRenderer = picture,
                footFront = patient.Dress(limb.Front),
                footBack = patient.Dress(limb.Back),
                toolDelayTime = ToolDelay,
                Vibration = true,
            },
            // Only its gate is wanted, for the clipper and the cream: the level controller switches the tools.
            new ToolsManager
            {
                Tools = [inUse],
                toolCanWork = true,
                toolDelayTime = GameManager_Zelvo.HandOverPause + ToolDelay,
            },
            inUse,
            camera,
            Canvas.Of([Ui.Picture(limb.Room)], order: -1),
            new Node("Limb", Limb.Middle, layer: SortingLayers.Background) { picture },
            // Never shown: it has the other side drawn ahead of the moment when the limb is turned over.
            new Node("OtherSide", active: false) { new Image(patient.Dress(limb.Back)) },
            new Gleam(gleam),
            gleam,
            tools.Select(tool => tool.regionObject),
            tools.Select(tool => tool.toolObject),
        };
    }

    /// <summary>The limb as it waits behind the patient card, with germs dancing on it.</summary>
    static Node WithGerms(Sprite limb) =>
        Ui.Picture(limb, Limb.Middle)
            .With(Germ((-1.05f, 1.95f), 0.5f), Germ((0.25f, 2.3f), 0.62f), Germ((1.4f, 1.85f), 0.44f));

    /// <summary>
    /// The pulse gets half the sway's beat, 0.25 for a beat of 0.5. The three germs have different
    /// beats, so that they do not move in step.
    /// </summary>
    static Node Germ(Vec2 at, float beat) =>
        Ui.Picture(Art.Trouble("mud").With("shape", "germ"), at)
            .With(Tweener.Sway(12, beat))
            .With(Tweener.Pulse(0.95f, 1.1f, beat / 2));

    static Node Camera() =>
        new("Camera")
        {
            new Camera2D(),
            new CameraShaker
            {
                bigRadius = 0.04f,
                bigSpeed = 6,
                smallRadius = 0.06f,
                smallSpeed = 25,
                ShakeTime = 0.25f,
            },
            new PlayITween_Quillmere
            {
                callType = CallType.Manual,
                tweenType = TweenPlayer.TweenType.PunchPosition,
                tweenValue = (0, 0.07f),
                duration = 0.4f,
            },
        };
}
