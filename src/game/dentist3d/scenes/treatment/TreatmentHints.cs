using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>
/// Shows what to do in the mouth: rings on the teeth that are waiting, a hand that takes the tool there and works it,
/// and a raised palm when it is time to let go. Waiting teeth whose rings would overlap share one band, which the
/// tool runs along.
/// </summary>
sealed class TreatmentHints : Component
{
    const float IdleSeconds = 2.5f;
    const float TooPainful = 0.45f;
    const float Recovered = 0.15f;

    /// <summary>A ring gets out of the way of a tool that is this near, in canvas units.</summary>
    const float AtWork = 70;

    readonly TreatmentView view;
    readonly Node[] rings = [.. ToothPlace.All.Select(_ => Hints.Band(active: false).With(new PopIn()))];

    /// <summary>The waiting teeth's rings on the canvas, from the left, the upper row first.</summary>
    readonly (int Position, Vec2 At)[] spots = new (int, Vec2)[ToothPlace.All.Count];
    int spotCount;
    readonly Node swipe;

    /// <summary>The file hurts at once, so its hand rubs only a moment before it lets go.</summary>
    readonly Node fileSwipe;
    readonly Node tug = Hints.Hand("TugHint", default, 0.7f, t => (0, -120 * Ease.easeInOutSine.At(t)), active: false);
    readonly Node rest = new("RestHint", (300, 30), active: false)
    {
        new PopIn(),
        Ui.Picture("Dentist3D/Treatment/rest").With(Tweener.Pulse(seconds: 0.25f)),
    };
    float idle = IdleSeconds;

    TreatmentHints(TreatmentView view)
    {
        this.view = view;
        swipe = Swipe(travelSeconds: 0.96f, rubSeconds: 1.44f, wiggles: 4);
        fileSwipe = Swipe(travelSeconds: 0.6f, rubSeconds: 0.4f, wiggles: 2);
    }

    static GameManager Level => GameManager.instance;

    public static Node Build(TreatmentView view)
    {
        var hints = new TreatmentHints(view);
        return new("Treatment hints") { hints, hints.rings, hints.swipe, hints.fileSwipe, hints.tug, hints.rest };
    }

    protected override void LateUpdate()
    {
        var isPlaying = view.Root.IsLive && !Level.HasResult;
        var isAiming = isPlaying && Level.ToolIsFree && Level.Waiting.Count > 0;
        var pull = isPlaying ? Pull() : null;
        idle = Hand.IsDown ? 0 : idle + GameTime.Delta;

        var wantsSwipe = isAiming && idle >= IdleSeconds;
        fileSwipe.Active = wantsSwipe && Level.Running.type == GPType.Shape;
        swipe.Active = wantsSwipe && !fileSwipe.Active;
        tug.Active = pull is { WantsTug: true } && Pain.Fill < (Hand.IsDown ? TooPainful : Recovered);
        rest.Active = isPlaying && Pain.Fill > (rest.Active ? Recovered : TooPainful);
        if (pull is not null && tug.Active)
            tug.Position = OnCanvas(pull.Node);

        var shown = isAiming ? Band() : 0;
        for (var ring = shown; ring < rings.Length; ring++)
            rings[ring].Active = false;
    }

    /// <summary>Lays a band along each row of waiting teeth, and gives the number of bands.</summary>
    int Band()
    {
        var count = spotCount = Level.Waiting.Count;
        for (var i = 0; i < count; i++)
        {
            var spot = (Level.Waiting[i], Trouble(Level.Waiting[i]));
            var j = i;
            for (; j > 0 && Before(spot, spots[j - 1]); j--)
                spots[j] = spots[j - 1];
            spots[j] = spot;
        }

        var bands = 0;
        for (var first = 0; first < count; bands++)
        {
            var last = first;
            while (last + 1 < count && Joined(spots[last], spots[last + 1]))
                last++;
            Lay(rings[bands], first, last);
            first = last + 1;
        }
        return bands;
    }

    static bool IsUpper(int position) => ToothPlace.All[position].IsUpper;

    static bool Before((int Position, Vec2 At) a, (int Position, Vec2 At) b) =>
        IsUpper(a.Position) != IsUpper(b.Position) ? IsUpper(a.Position) : a.At.X < b.At.X;

    static bool Joined((int Position, Vec2 At) a, (int Position, Vec2 At) b) =>
        IsUpper(a.Position) == IsUpper(b.Position) && Vec2.Distance(a.At, b.At) < 2 * ToolGuide.RingRadius;

    void Lay(Node band, int first, int last)
    {
        var (from, to) = (spots[first].At, spots[last].At);
        var isNear = false;
        for (var i = first; i <= last; i++)
            isNear |= Vec2.Distance(spots[i].At, Tip) < AtWork;
        band.Position = (from + to) / 2;
        band.Angle = from == to ? 0 : (to - from).Angle;
        Hints.Stretch(band, Vec2.Distance(from, to) + Hints.BandHeight);
        band.Active = !(Hand.IsDown && isNear);
    }

    static Vec2 Tip => OnCanvas(ToolRigs.Tip(Level.currentTool));

    static Vec2 OnCanvas(Node node) => Camera3D.Main?.ToCanvas(node.WorldPosition) ?? Vec2.Zero;

    Vec2 Trouble(int position) => Camera3D.Main?.ToCanvas(view.Teeth[position].TroubleSpot) ?? Vec2.Zero;

    PlierAnim? Pull()
    {
        foreach (var tooth in view.Teeth)
            if (tooth.plier.Active)
                return tooth.plier.Get<PlierAnim>();
        return null;
    }

    Node Swipe(float travelSeconds, float rubSeconds, int wiggles)
    {
        var arrival = travelSeconds / (travelSeconds + rubSeconds);
        return Hints.Hand(
            "SwipeHint",
            default,
            travelSeconds + rubSeconds,
            t => Gesture(t, arrival, wiggles),
            active: false
        );
    }

    /// <summary>
    /// From the tool to the next tooth, and on along the rest of its band; there the hand rubs, if that is what the
    /// treatment wants.
    /// </summary>
    Vec2 Gesture(float t, float arrival, int wiggles)
    {
        var (start, end) = Level.Waiting.Count > 0 ? Row(Level.Waiting[0]) : (Tip, Tip);
        var travel = Ease.easeInOutSine.At(Maths.Progress(0, arrival, t));
        var along = Ease.easeInOutSine.At(Maths.Progress(arrival, 1, t));
        var place = Vec2.Lerp(Tip, start, travel) + (end - start) * along;
        var rubbing = Level.Running.type is GPType.Dirt or GPType.Color or GPType.Shape
            ? Maths.Progress(arrival, 1, t)
            : 0;
        return place + (38 * Maths.Sin(rubbing * 360 * wiggles), 36 * Maths.Sin(rubbing * 360));
    }

    /// <summary>The ends of the band that holds the tooth, the end nearer to the tooth first.</summary>
    (Vec2 Start, Vec2 End) Row(int position)
    {
        var tooth = 0;
        while (tooth < spotCount && spots[tooth].Position != position)
            tooth++;
        if (tooth == spotCount)
            return (Trouble(position), Trouble(position));
        var (first, last) = (tooth, tooth);
        while (first > 0 && Joined(spots[first - 1], spots[first]))
            first--;
        while (last + 1 < spotCount && Joined(spots[last], spots[last + 1]))
            last++;
        var (here, left, right) = (spots[tooth].At, spots[first].At, spots[last].At);
        return Vec2.Distance(here, left) <= Vec2.Distance(here, right) ? (left, right) : (right, left);
    }
}
