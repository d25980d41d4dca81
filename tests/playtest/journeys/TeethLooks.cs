using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>What a child sees of the 3D teeth: the rings on those that need work, and what each treatment leaves.</summary>
static class TeethLooks
{
    const string Ring = "Effects/ring";

    /// <summary>A coat of paint this faint has not yet taken.</summary>
    const float Painted = 0.9f;

    /// <summary>The teeth that wear a ring now, the nearest to this point first.</summary>
    public static List<TeethRef> RingedTeeth(this Player player, Vec2 from)
    {
        var rings = player.Look().FindAll(thing => thing.Shows(Ring));
        return
        [
            .. rings.Select(ring => ToothNear(ring.Centre)).Distinct().OrderBy(tooth => Vec2.Distance(At(tooth), from)),
        ];
    }

    /// <summary>The tooth on which the pliers are drawn.</summary>
    public static TeethRef? HeldByPliers(this Player player) =>
        player.Look3D().Find(model => model.Node.Name == "Arm" && model.Node.FindAbove<TeethRef>() is not null)
            is { Model: { } arm }
            ? arm.Node.FindAbove<TeethRef>()
            : null;

    /// <summary>Where the tooth appears on the canvas.</summary>
    public static Vec2 At(TeethRef tooth) => Camera3D.Main?.ToCanvas(tooth.Node.WorldPosition) ?? Vec2.Zero;

    /// <summary>What this treatment has still to put right on the tooth, as it is drawn; nothing when it looks right.</summary>
    public static string? TroubleOn(this Player player, TeethRef tooth, GPType type, Material? before = null)
    {
        var drawn = player.Look3D().FindAll(model => model.Node.IsUnder(tooth.Node));
        var place = $"on tooth {tooth.teethPos}, at ({At(tooth).X:0}, {At(tooth).Y:0})";
        bool Shows(string name) => drawn.Exists(model => model.Node.Name == name);
        return type switch
        {
            GPType.Dirt when Shows(Overlay(GPType.Dirt)) => $"dirt {place}",
            GPType.Fill when Shows("hole") => $"a cavity {place}",
            GPType.Shape when Shows("Piece") => $"a jagged edge {place}",
            GPType.Braces when Shows("bracesIndicate") || !Shows("Bracket") => $"a mark with no bracket {place}",
            GPType.Color when !drawn.Exists(IsCoat) => $"a tooth that is not evenly painted {place}",
            GPType.Change when Decayed(drawn, before) => $"the rotten tooth {place}",
            _ => null,
        };
    }

    /// <summary>How the tooth to be pulled looks before the pliers get to it.</summary>
    public static Material? LookOf(this Player player, TeethRef tooth, GPType type) =>
        type == GPType.Change
            ? player
                .Look3D()
                .Find(model => model.Node.IsUnder(tooth.Node) && model.Node.Name == Overlay(GPType.Change))
                .Model?.Material
            : null;

    /// <summary>Once the tool has moved on, each tooth that wore its ring looks right.</summary>
    public static void ExpectTreated(this Player player, GPType type, Dictionary<TeethRef, Material?> treated) =>
        player.ExpectNone(
            treated.Select(pair => player.TroubleOn(pair.Key, type, pair.Value)).OfType<string>(),
            $"after the {type} treatment, trouble"
        );

    /// <summary>An even coat of paint, in place of the dabs that the airbrush leaves.</summary>
    static bool IsCoat(SeenModel model) =>
        model.Node.Name == Overlay(GPType.Color) && model.Model is { Alpha: >= Painted, Material.Rendered: null };

    /// <summary>From the start of the level, the player keeps in mind how the bad teeth look, and checks them all when the level is complete.</summary>
    public static void ExpectHealthyTeethAtTheEnd(this Player player)
    {
        var rotten = player
            .Look3D()
            .Where(model => model.Node.Name == Overlay(GPType.Change))
            .Select(model => model.Model.Material)
            .ToHashSet();
        player.LookWhen(() => player.Sees("LevelCompletePanel"), () => player.ExpectHealthyTeeth(rotten));
    }

    /// <summary>No tooth shows any trouble: every tooth is clean, filled, shaped, braced, evenly painted and new where it was rotten.</summary>
    public static void ExpectHealthyTeeth(this Player player, IReadOnlySet<Material> rotten)
    {
        var left = player
            .Look3D()
            .Where(model => model.Node.FindAbove<TeethRef>() is not null)
            .Select(model =>
                model.Node.Name switch
                {
                    "Dirt_Tooth" => "dirt",
                    "hole" => "a cavity",
                    "Piece" => "a jagged edge",
                    "bracesIndicate" => "a mark with no bracket",
                    "Color_Tooth" when !IsCoat(model) => "dabs of paint",
                    "Change_Tooth" when rotten.Contains(model.Model.Material) => "the rotten tooth",
                    _ => null,
                }
                    is { } what
                    ? $"{what} on tooth {model.Node.FindAbove<TeethRef>()!.teethPos}, at ({model.At.X:0}, {model.At.Y:0})"
                    : null
            )
            .OfType<string>()
            .Distinct();
        player.ExpectNone(left, "at the end of the level, trouble");
    }

    /// <summary>The pulled tooth has not been swapped for one like the others: it still wears the look it had.</summary>
    static bool Decayed(List<SeenModel> drawn, Material? before) =>
        drawn.Find(model => model.Node.Name == Overlay(GPType.Change)) is not { Model: { } overlay }
        || overlay.Material == before;

    static string Overlay(GPType type) => $"{type}_Tooth";

    static TeethRef ToothNear(Vec2 point) =>
        Scene.FindAll<TeethRef>().MinBy(tooth => Vec2.Distance(At(tooth), point))
        ?? throw new StuckException("a ring is drawn, but there are no teeth");
}
