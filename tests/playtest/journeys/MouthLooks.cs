namespace PocketClinic.Playtest;

/// <summary>What a child looks for in the 2D mouth: each trouble by its picture, and teeth that stand in line.</summary>
static class MouthLooks
{
    /// <summary>A spot that is fainter than this is only the trace of one that has been cleaned.</summary>
    const float Trace = 0.25f;

    /// <summary>How far, in canvas units and in the sine of an angle, a tooth may be from its mirror image.</summary>
    const float Askew = 1;
    const float Lean = 0.01f;

    /// <summary>Seconds for a tool's work to end after the step that started it.</summary>
    const float WorkSeconds = 4;

    const string Dish = "Gameplay/Surgery/dish";
    const string Tooth = "Gameplay/Mouth/tooth";

    /// <summary>
    /// Every trouble that the mouth can show, by its picture or the folder of its pictures, the first that fits. A new
    /// picture among the troubles counts as one without being named here.
    /// </summary>
    static readonly (string Kind, string Name)[] troubles =
    [
        ("Gameplay/Trouble/stinker", "the bad breath"),
        ("Gameplay/Trouble/stain", "a brown stain"),
        ("Gameplay/Trouble/leaf", "a leaf"),
        ("Gameplay/Trouble/splinter", "a splinter"),
        ("Gameplay/Trouble/sore", "a splinter's sore"),
        ("Gameplay/Trouble/rottenTooth", "the rotten tooth"),
        ("Gameplay/Trouble/swelling", "a swelling"),
        ("Gameplay/Trouble/cream", "braces cream"),
        ("Gameplay/Gum/sore", "the sore gum"),
        ("Gameplay/Gum/wound", "the open gum"),
        ("Gameplay/Brush/stain", "a yellow stain"),
        ("Gameplay/Cavity/hole", "a cavity"),
        ("Gameplay/Dirt/spot", "a dirt spot"),
        ("Gameplay/Germs/", "a germ"),
        ("Gameplay/ToungZoom/coating", "the coated tongue"),
        ("Gameplay/ToungZoom/Bactaria4/", "a germ"),
        ("Gameplay/TeethPuzzle/cracks", "the cracked tooth"),
        ("Gameplay/Trouble/", "trouble"),
    ];

    /// <summary>What the troubles' folder also holds: the mouth put right.</summary>
    static readonly string[] remedies =
    [
        "Gameplay/Trouble/braces",
        "Gameplay/Trouble/newTooth",
        "Gameplay/Trouble/socket",
    ];

    /// <summary>The troubles that are drawn now, wherever they are but in the dish.</summary>
    public static List<Seen> TroublesLeft(this Player player, params string[] kinds)
    {
        var seen = player.Look();
        var dishes = seen.FindAll(thing => thing.Shows(Dish)).ConvertAll(dish => dish.Area);
        return seen.FindAll(thing =>
            thing.Alpha >= Trace
            && Kind(thing) is { } kind
            && (kinds.Length == 0 || kinds.Contains(kind))
            && !dishes.Exists(dish => dish.Contains(thing.Centre))
        );
    }

    /// <summary>Where the dish is drawn, and how many of these pictures lie on it.</summary>
    public static (Vec2 Place, int Pieces) OnDish(this Player player, string picture)
    {
        var seen = player.Look();
        var dish = seen.FindLast(thing => thing.Shows(Dish));
        player.Expect(dish.Graphic is not null, "no dish is to be seen");
        return (dish.Centre, seen.Count(thing => thing.Shows(picture) && dish.Area.Contains(thing.Centre)));
    }

    /// <summary>When the tool has had time to finish, none of these troubles may be drawn any more.</summary>
    public static void ExpectCured(this Player player, params string[] kinds) =>
        player.LookSoon(WorkSeconds, () => player.ExpectNoTrouble(kinds));

    /// <summary>When the mouth sparkles at the end, no trouble is left in it and the teeth stand straight.</summary>
    public static void ExpectCleanMouthAtTheEnd(this Player player) =>
        player.LookWhen(
            () => player.Sees("FinalDonePopUp"),
            () =>
                player.LookSoon(
                    1.2f,
                    () =>
                    {
                        player.ExpectNoTrouble();
                        player.ExpectStraightTeeth();
                    }
                )
        );

    /// <summary>No trouble at all, or none of these kinds, is drawn.</summary>
    public static void ExpectNoTrouble(this Player player, params string[] kinds)
    {
        var left = player.TroublesLeft(kinds);
        player.ExpectNone(left.Select(thing => $"{NameOf(Kind(thing)!)} ({thing})"), "trouble");
    }

    /// <summary>Each tooth is drawn as the mirror image of the one opposite: the teeth stand straight.</summary>
    public static void ExpectStraightTeeth(this Player player)
    {
        var teeth = player.Look().FindAll(thing => thing.Shows(Tooth));
        var crooked = teeth.Where(tooth =>
            !teeth.Exists(other =>
                Vec2.Distance(other.Centre, (-tooth.Centre.X, tooth.Centre.Y)) < Askew
                && Vec2.Distance(other.Up, (-tooth.Up.X, tooth.Up.Y)) < Lean
            )
        );
        player.ExpectNone(crooked.Select(tooth => $"{tooth} leaning {Leaning(tooth):0}°"), "a crooked tooth");
    }

    /// <summary>A tooth stands near where the trouble was.</summary>
    public static void ExpectToothAt(this Player player, Vec2 place, string what) =>
        player.Expect(
            player.Look().Exists(thing => thing.Shows(Tooth) && Vec2.Distance(thing.Centre, place) < 20),
            $"no tooth is to be seen at ({place.X:0}, {place.Y:0}), where {what} was"
        );

    public static Vec2 PlaceOf(this Player player, string picture) =>
        player.ExpectSeen(picture, NameOf(picture)).Centre;

    static float Leaning(Seen tooth) => float.RadiansToDegrees(MathF.Atan2(-tooth.Up.X, tooth.Up.Y));

    static string NameOf(string kind) => Array.Find(troubles, trouble => trouble.Kind == kind).Name ?? kind;

    /// <summary>The first kind of trouble that the picture fits, if any.</summary>
    static string? Kind(Seen thing) =>
        thing.Graphic is Image { Sprite.Path: var path } && !remedies.Contains(path)
            ? Array
                .Find(
                    troubles,
                    trouble =>
                        trouble.Kind.EndsWith('/')
                            ? path.StartsWith(trouble.Kind, StringComparison.Ordinal)
                            : path == trouble.Kind
                )
                .Kind
            : null;
}
