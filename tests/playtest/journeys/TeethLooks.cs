using System.Numerics;
using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>What a child sees of the 3D teeth: the rings on those that need work, and what each treatment leaves.</summary>
static class TeethLooks
{
    /// <summary>A ring round one tooth is a band as long as it is high; a longer band runs along a row of them.</summary>
    const string Band = "Effects/band";

    /// <summary>How far from a band's middle line, in shares of its height, the trouble of a tooth it marks may lie.</summary>
    const float OnTheLine = 0.25f;

    /// <summary>A coat of paint this faint has not yet taken.</summary>
    const float Painted = 0.9f;

    /// <summary>How a tooth looks that is to be painted, and one that is to be pulled.</summary>
    const string Stain = "Dentist3D/Treatment/stain";
    const string Rot = "Dentist3D/Treatment/rot";

    /// <summary>The teeth that a ring or band is drawn round now, the nearest to this point first.</summary>
    public static List<TeethRef> RingedTeeth(this Player player, Vec2 from)
    {
        var bands = player.Look().FindAll(thing => thing.Shows(Band));
        return
        [
            .. Scene
                .FindAll<TeethRef>()
                .Where(tooth => bands.Exists(band => Marks(band, Spot(tooth))))
                .OrderBy(tooth => Vec2.Distance(Spot(tooth), from)),
        ];
    }

    /// <summary>
    /// Whether a point lies on the line between the middles of the band's round ends, where the troubles that it
    /// marks are; the next tooth along lies a tooth's width beyond.
    /// </summary>
    static bool Marks(Seen band, Vec2 point)
    {
        if (!Matrix3x2.Invert(band.Pose, out var toBand))
            return false;
        Vec2 local = Vector2.Transform(point, toBand);
        var box = band.Graphic.Bounds;
        var reach = MathF.Max(0, (box.Size.X - box.Size.Y) / 2);
        var along = Math.Clamp(local.X - box.Centre.X, -reach, reach);
        return Vec2.Distance(local, (box.Centre.X + along, box.Centre.Y)) < OnTheLine * box.Size.Y;
    }

    /// <summary>Where the tooth's trouble is drawn: the jagged piece that is left on it, or else the tooth itself.</summary>
    static Vec2 Spot(TeethRef tooth) => Camera3D.Main?.ToCanvas(tooth.TroubleSpot) ?? Vec2.Zero;

    /// <summary>The tooth on which the pliers are drawn.</summary>
    public static TeethRef? HeldByPliers(this Player player) =>
        player.Look3D().Find(model => model.Node.Name == "Arm" && model.Node.FindAbove<TeethRef>() is not null)
            is { Model: { } arm }
            ? arm.Node.FindAbove<TeethRef>()
            : null;

    /// <summary>Where the tooth appears on the canvas.</summary>
    public static Vec2 At(TeethRef tooth) => Camera3D.Main?.ToCanvas(tooth.Node.WorldPosition) ?? Vec2.Zero;

    /// <summary>What this treatment has still to put right on the tooth, as it is drawn; nothing when it looks right.</summary>
    public static string? TroubleOn(this Player player, TeethRef tooth, GPType type) =>
        TroubleOn(player.Look3D(), tooth, type);

    /// <summary>The teeth that a ring or band is drawn round and that show this treatment's trouble, the nearest first.</summary>
    public static List<TeethRef> TeethToTreat(this Player player, GPType type, Vec2 from)
    {
        var drawn = player.Look3D();
        return player.RingedTeeth(from).FindAll(tooth => TroubleOn(drawn, tooth, type) is not null);
    }

    /// <summary>Once the tool has moved on, each tooth that it worked on looks right, and wears a bracket if it was to.</summary>
    public static void ExpectTreated(this Player player, GPType type, IEnumerable<TeethRef> treated)
    {
        var drawn = player.Look3D();
        player.ExpectNone(
            treated
                .Select(tooth =>
                    TroubleOn(drawn, tooth, type)
                    ?? (type == GPType.Braces && !Shows(drawn, tooth, "Bracket") ? $"no bracket {Place(tooth)}" : null)
                )
                .OfType<string>(),
            $"after the {type} treatment, trouble"
        );
    }

    /// <summary>When the level is complete, no tooth shows any trouble.</summary>
    public static void ExpectHealthyTeethAtTheEnd(this Player player) =>
        player.LookWhen(() => player.Sees("LevelCompletePanel"), player.ExpectHealthyTeeth);

    /// <summary>Every tooth is clean, filled, shaped, evenly painted, new where it was rotten, and braced where it was marked.</summary>
    public static void ExpectHealthyTeeth(this Player player)
    {
        var drawn = player.Look3D();
        var left = Scene
            .FindAll<TeethRef>()
            .SelectMany(tooth => Enum.GetValues<GPType>().Select(type => TroubleOn(drawn, tooth, type)))
            .OfType<string>();
        player.ExpectNone(left, "at the end of the level, trouble");
    }

    /// <summary>
    /// What a child would see is wrong with the tooth, of the kind that this treatment puts right: dirt, a cavity, a
    /// jagged edge, a mark for a bracket, stains or dabs where there should be a coat of paint, a rotten tooth or a gap.
    /// </summary>
    static string? TroubleOn(List<SeenModel> all, TeethRef tooth, GPType type)
    {
        var drawn = all.FindAll(model => model.Node.IsUnder(tooth.Node));
        var coated = drawn.Exists(IsCoat);
        var what = type switch
        {
            GPType.Dirt when Shows(drawn, Overlay(GPType.Dirt)) => "dirt",
            GPType.Fill when Shows(drawn, "hole") => "a cavity",
            GPType.Shape when Shows(drawn, "Piece") => "a jagged edge",
            GPType.Braces when Shows(drawn, "bracesIndicate") => "a mark with no bracket",
            GPType.Color when !coated && drawn.Exists(model => model.Node.Name == Overlay(GPType.Color)) =>
                "dabs of paint",
            GPType.Color when !coated && drawn.Exists(model => Wears(model, Stain)) => "a stained tooth",
            GPType.Change when drawn.Exists(model => Wears(model, Rot)) => "the rotten tooth",
            GPType.Change when drawn.TrueForAll(model => model.Node.IsUnder(tooth.plier)) => "a gap",
            _ => null,
        };
        return what is null ? null : $"{what} {Place(tooth)}";
    }

    static bool Shows(List<SeenModel> drawn, TeethRef tooth, string name) =>
        drawn.Exists(model => model.Node.IsUnder(tooth.Node) && model.Node.Name == name);

    static bool Shows(List<SeenModel> drawn, string name) => drawn.Exists(model => model.Node.Name == name);

    static bool Wears(SeenModel model, string picture) => model.Model.Material.Picture?.Path == picture;

    static string Place(TeethRef tooth) => $"on tooth {tooth.teethPos}, at ({At(tooth).X:0}, {At(tooth).Y:0})";

    /// <summary>An even coat of paint, in place of the dabs that the airbrush leaves.</summary>
    static bool IsCoat(SeenModel model) =>
        model.Node.Name == Overlay(GPType.Color) && model.Model is { Alpha: >= Painted, Material.Rendered: null };

    static string Overlay(GPType type) => $"{type}_Tooth";
}
