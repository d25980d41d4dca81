/*
 * Update runs the machine's sound and its two-picture flicker, while each hair met starts its own
 * Shave routine. Several routines can be waiting at once, and they share TotalObjectCount. The one
 * that finds no hairs left closes the level's gate and ends the tool.
 */
namespace PocketClinic.BodyCare;

/// <summary>Buzzes while it is held, and shaves off each hair that it touches.</summary>
public sealed class Trimmer : CareTool
{
    bool buzzing;
    float sinceFlip;

    /// <summary>The hairs that are left.</summary>
    public required int TotalObjectCount { get; set; }
    public Func<Node>? Particals { get; init; }
    public float DeclayInParticals { get; init; }

    public bool Animation_Work { get; init; }
    public required Image objectRender { get; init; }
    public Sprite? sprite1 { get; init; }
    public Sprite? sprite2 { get; init; }
    public float AnimationTime { get; init; } = 0.5f;

    public SoundSource? MachineSound { get; init; }
    public SoundSource? HairCut { get; init; }
    public SoundSource? Machine_On_OFF { get; init; }

    public void SoundControl(SoundSource? Sound, bool playBool) => Sound?.Enabled = playBool;

    protected override void Enter(Node target)
    {
        Particals.SpawnAt(target);
        Run(Shave(target));
        Vibrate();
    }

    protected override void Update()
    {
        // Acts only on a change, so the switch sound plays once per start or stop. A closed gate
        // silences the machine even under a held finger.
        if (buzzing != (MoveMe.FingerDown && Animation_Work && CanWork))
        {
            buzzing = !buzzing;
            Machine_On_OFF?.Play();
            SoundControl(MachineSound, buzzing);
        }
        // Time is added only while buzzing, because the first test skips the rest.
        if (!buzzing || (sinceFlip += GameTime.Delta) < AnimationTime)
            return;
        sinceFlip = 0;
        objectRender.Sprite = objectRender.Sprite == sprite1 ? sprite2 : sprite1;
    }

    IEnumerable<Wait> Shave(Node hair)
    {
        yield return Wait.Seconds(DeclayInParticals);
        // A hair that is already hidden is not counted twice.
        if (hair.Active)
        {
            HairCut?.Play();
            hair.Active = false;
            TotalObjectCount--;
        }
        // Without the HasEnded test, a shave that wakes late could shut the shared gate again
        // after it had opened for the next tool.
        if (TotalObjectCount > 0 || HasEnded)
            yield break;
        GameManager_Zelvo.instance.toolCanWork = false;
        Log.Info("TOTALLLLL OBJECT COUNT TRIMMERRRR: " + TotalObjectCount);
        ToolWorkCompleted();
    }
}
