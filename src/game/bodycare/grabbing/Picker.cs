using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Forceps for shards and splinters: they close on one, and draw it out with one full pull or two half pulls.</summary>
public sealed class Picker : GrabbingTool
{
    const float EndDelay = 1.3f;
    const float ReturnDelay = 0.2f;

    static readonly Vec3 strain = (0, 3, 3);

    bool halfpick;

    /// <summary>The pieces that are left.</summary>
    public required int TotalObjectCount { get; set; }

    /// <summary>The tool's root.</summary>
    public required Node _pickerParent { get; init; }

    /// <summary>The jaws' root. Its two tween players play the half and the full pull when they are enabled.</summary>
    public required Node _picker_Object { get; init; }

    public required Node Frount { get; init; }
    public required Node Back { get; init; }
    public Vec3 Frount_object_Close { get; init; }
    public Vec3 Back_object_Close { get; init; }
    public float time_Picker_Animation { get; init; }
    public string _moving_SortingOrderName { get; init; } = SortingLayers.Default;
    public string _Default_SortingOrderName { get; init; } = SortingLayers.Tools;

    public Vec3 _litePull { get; init; }
    public Vec3 _completePull { get; init; }
    public PlayITween_Quillmere? MainCameraItween { get; init; }
    public SoundSource? TugSound { get; init; }

    /// <summary>Called when the jaws are back in place; the scene opens them again.</summary>
    public Action? Returned { get; init; }

    public Node? _pickable { get; private set; }
    public Node? _pickableParent { get; private set; }
    public Vec3 TwizzerIntialPostion { get; private set; }

    /// <summary>Whether a pull is being measured.</summary>
    public bool tapedOnPoint { get; private set; }

    /// <summary>From the moment of a grab until the jaws are back, ready for the next.</summary>
    protected override bool IsFree => _pickable is null;

    /// <summary>Whether the piece is still in the skin. Once the full pull is on its way, no tug may pull the jaws back.</summary>
    bool CanPull => Collition_Stayed && _picker_Object.Find<PlayITween_Quillmere>() is not { Enabled: true };

    public void pointer_down(bool value)
    {
        if (Collition_Stayed)
            tapedOnPoint = value;
    }

    public void ClosePicker()
    {
        var seconds = time_Picker_Animation + 0.5f;
        _picker_Object.Punch(TweenProperty.Rotation, (0, 0, 1.5f), 1.5f);
        Frount.RotateTo(Frount_object_Close, seconds);
        Back.RotateTo(Back_object_Close, seconds);
    }

    public void Pick_Half(Vec3 vector)
    {
        Log.Info("1A");
        if (!CanPull)
            return;
        Log.Info("1B");
        halfpick = !halfpick;
        if (!halfpick)
        {
            Pick_Completely(_completePull);
            return;
        }
        Log.Info("1C");
        if (_picker_Object.Find<PlayITween>() is not { } player)
            return;
        Log.Info("1D");
        Pull(player, vector);
        TugSound?.Play();
    }

    public void Pick_Completely(Vec3 vector)
    {
        if (CanPull && _picker_Object.Find<PlayITween_Quillmere>() is { } player)
            Pull(player, vector);
        Vibrate();
    }

    public void OncollisionExitWork()
    {
        Collition_Stayed = false;
        OpenPicker();
    }

    public void OpenPicker()
    {
        _pickable?.SetParent(null);
        _pickable?.Drop(gravityScale: 3);
        ToolCanMove = true;
        if (--TotalObjectCount <= 0)
            After(EndDelay, ToolWorkCompleted);
        After(ReturnDelay, SetIntialPostion);
    }

    public void SetIntialPostion()
    {
        Log.Info("Cliper Open");
        // Switched off, the tween players can be enabled again for the next piece.
        _picker_Object.Find<PlayITween>()?.Enabled = false;
        _picker_Object.Find<PlayITween_Quillmere>()?.Enabled = false;
        _picker_Object.StopTweens(TweenProperty.Position);
        _picker_Object.StopTweens(TweenProperty.Position, TweenSet.Separate);
        _picker_Object.Position = TwizzerIntialPostion;
        Log.Info($"{_picker_Object.Name} {_picker_Object.Position}");
        _pickable = null;
        Returned?.Invoke();
    }

    protected override void OnFirstFrame() => TwizzerIntialPostion = _picker_Object.Position;

    protected override void Grab(Node target)
    {
        Back.Layer = _moving_SortingOrderName;
        (_pickable, _pickableParent) = (target, target.Parent!);
        _pickerParent.WorldPosition = _pickableParent.WorldPosition;
        target.SetParent(_picker_Object);
        ClosePicker();
        tapedOnPoint = false;
    }

    // The tool's tip stays on the skin while the jaws carry the piece away, so the end of their contact means "out".
    protected override void Exit(Node target)
    {
        if (!Collition_Stayed)
            return;
        Particals.SpawnAt(_pickableParent!);
        _pickableParent!.ScaleTo(0, 6);
        MainCameraItween?.PlayTween();
        Log.Info(target.Name);
        OncollisionExitWork();
        target.Get<Collider2D>().Enabled = false;
        target.Find<DestoryMe>()?.Enabled = true;
    }

    protected override void OnEnded() => Back.Layer = _Default_SortingOrderName;

    void Pull(TweenPlayer player, Vec3 vector)
    {
        player.tweenValue = vector;
        player.Enabled = true;
        _picker_Object.Punch(TweenProperty.Rotation, strain, player.duration);
    }
}
