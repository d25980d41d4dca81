/*
 * Builds the node tree of the clinic scene: flat pictures for wall and floor, merged furniture
 * meshes, prizes, chairs, and the patients' walker. The constructor joins these under Root, while
 * Camera and Light stay outside it as separate properties. The room's tweeners start disabled, and
 * Arrivals, the chairs and the prizes start inactive, so the scene rests until other code switches
 * them on. Fixed meshes go through MeshCache under text keys, and Warm runs the same mesh
 * functions early so that the later build can reuse their results.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The furnished room, with its camera and light. Places are measured from the patient's mark on the floor.</summary>
sealed class ClinicRoom
{
    /// <summary>
    /// Degrees about the upright axis. It is public together with ChairPlace, which is an offset
    /// from the patient's mark and not a world position.
    /// </summary>
    public const float ChairTurn = 46;
    public static readonly Vec3 ChairPlace = (2.1f, 0, 1.6f);

    /// <summary>
    /// Centre line of wall, floor, bunting and the wide camera view. With a wall 9 wide it puts the
    /// room's edges at -3.7 and 5.3.
    /// </summary>
    const float Middle = 0.8f;
    const float WallZ = 4;
    const float WindowSide = 2;
    const float ClockRadius = 0.42f;
    /// <summary>
    /// Places on the wall hold only x and height; OnWall adds the depth. Picture and fitting read
    /// the same constant, so they move together.
    /// </summary>
    static readonly Vec2 WindowPlace = (-1.35f, 3.85f),
        PosterPlace = (1, 3.6f),
        PosterSize = (1, 1.25f),
        ClockPlace = (1, 4.85f);
    /// <summary>
    /// Floor places keep y at 0, because the furniture models stand on their origin.
    /// </summary>
    static readonly Vec3 CounterPlace = (-1.35f, 0, WallZ - 0.6f),
        LampPlace = (3.95f, 0, 2.8f),
        TrolleyPlace = (3.45f, 0, 0.2f),
        ToysPlace = (-1.6f, 0, -1.3f),
        Corner = (-1.75f, 0, 1.1f);

    static readonly Material Scenery = Material.Soft with { Gloss = 0.15f };
    static readonly Material Shiny = Material.Toon with { Gloss = 0.4f };
    static readonly Material Flat = Material.Soft with { Unlit = true };

    /// <summary>
    /// Property initializers run before this body, so Chairs and Decorations already exist here.
    /// Patients must be set before Walker reads it, and Arrivals before Root takes it in.
    /// </summary>
    public ClinicRoom()
    {
        Patients = new() { characters = [.. Dentist3D.Patients.All.Select(Figure.Of)] };
        Arrivals = new("Clinic", active: false)
        {
            new Tweener(TweenProperty.Position, (0, 6, 0), Vec3.Zero, 0.6f)
            {
                Ease = Ease.easeOutBounce,
                Enabled = false,
            },
            new Node("Chair", at: CharacterManager.Mark + ChairPlace, angles: (0, ChairTurn, 0))
            {
                Shadow(2.2f, 3.6f, (0, 0, -0.3f)),
                Chairs,
            },
            Walker(),
        };
        // Room sits on the mark, so its contents use offsets from it. Arrivals comes to rest at
        // zero instead, which is why the chair and the walker inside it add the mark themselves.
        Root = new("ClinicRender")
        {
            new Node("Room", at: CharacterManager.Mark) { Shell(), Furnishing(), Decorations },
            Arrivals,
        };
    }

    public Node Root { get; }

    /// <summary>The chair and the patient, which come in once the room is on show.</summary>
    public Node Arrivals { get; }
    public CharacterManager Patients { get; }

    /// <summary>
    /// Same order as ChairDesign.All, so an index into the designs also finds the chair here.
    /// </summary>
    public Node[] Chairs { get; } =
    [
        .. ChairDesign.All.Select(design => new Node($"{design.Theme}", active: false)
        {
            new LazyModel(() => ChairModels.Of(design), Shiny),
        }),
    ];

    /// <summary>The first, third and fifth take turns in one corner.</summary>
    public Node[] Decorations { get; } =
    [
        Prize("Plant", Corner, DecorationModels.Plant, DecorationModels.PlantFace),
        Prize("Balloons", (-1.85f, 0, 2.2f), DecorationModels.Balloons),
        Prize("Aquarium", Corner, DecorationModels.Aquarium),
        Prize("Teddy", (2.85f, 0, -1.3f), DecorationModels.Teddy),
        Prize("Trophy", Corner, DecorationModels.Trophy, DecorationModels.TrophyFace),
    ];

    /// <summary>Its tweener moves in on the chair.</summary>
    public Node Camera { get; } = MakeCamera(wide: (Middle, 4.9f, -13.4f), close: (1.7f, 4.5f, -7));

    public Node Light { get; } = new("MenuLight", angles: (26, 20, 0)) { new Light3D { Shade = "#DCC4D6" } };

    /// <summary>Makes the meshes on other cores, while the player is still choosing a level.</summary>
    public static void Warm()
    {
        // SelectedPlayer counts from one and the list from zero, hence the subtraction. The chair
        // selection below is used as an index unchanged.
        Figure.Warm(Dentist3D.Patients.All[Saved.SelectedPlayer - 1]);
        var chair = ChairDesign.All[DesignCollection.Chairs.Selected];
        MeshCache.Warm(() => ChairModels.Of(chair), Standing, Equipment, Hanging);
    }

    static Node MakeCamera(Vec3 wide, Vec3 close)
    {
        // Both ends are offsets from the mark. The move goes 6.4 forward, 0.9 right and 0.4 down,
        // and the angle stays the same throughout.
        var (from, to) = (CharacterManager.Mark + wide, CharacterManager.Mark + close);
        return new("ClinicCam", at: from, angles: (11, 0, 0))
        {
            new Camera3D { Far = 30 },
            new Tweener(TweenProperty.Position, from, to, 1.2f) { Ease = Ease.easeInOutSine, Enabled = false },
        };
    }

    Node Walker()
    {
        // Only x differs from the mark, so the patient walks straight along one axis. The tween
        // lasts WalkSeconds, which ties it to the figure's own walking motion.
        var door = CharacterManager.Mark with { X = CharacterManager.LeftDoor };
        return new("Walker", at: door)
        {
            new Tweener(TweenProperty.Position, door, CharacterManager.Mark, FigureMotions.WalkSeconds)
            {
                Enabled = false,
            },
            new Node("Characters") { Patients, Patients.characters },
        };
    }

    /// <summary>
    /// Wall and floor must meet: the floor is 10 deep and centred 5 before the wall, so it runs
    /// from z -6 to 4, and the wall is 8 high and centred at 4, so it starts at 0.
    /// </summary>
    static IEnumerable<Node> Shell() =>
        [
            Picture("wall", (Middle, 4, WallZ), Shapes.Quad((9, 8))),
            Picture("floor", (Middle, 0, WallZ - 5), Shapes.Quad((9, 10)).Turned((90, 0, 0))),
            Picture("view", OnWall(WindowPlace), Shapes.Quad((WindowSide, WindowSide))),
            Picture("poster", OnWall(PosterPlace), Shapes.Quad(PosterSize)),
            Picture("clock", OnWall(ClockPlace), Shapes.Disc(ClockRadius)),
        ];

    static IEnumerable<Node> Furnishing() =>
        [
            new("Furniture") { new Model(Standing(), Scenery) },
            new("Equipment") { new Model(Equipment(), Shiny with { Outline = 2.4f }) },
            new("Fittings") { new Model(Hanging(), Scenery) },
            Shadow(4.4f, 2.2f, CounterPlace),
            Shadow(1.4f, 1.4f, TrolleyPlace),
            Shadow(1.8f, 1.4f, ToysPlace),
        ];

    /// <summary>
    /// The key is fixed text and holds no sizes or places. Each function here therefore needs a key
    /// of its own.
    /// </summary>
    static Mesh Standing() =>
        MeshCache.Get(
            "clinic furniture",
            () => Mesh.Merge(Furniture.Counter().Moved(CounterPlace), Furniture.Toys().Moved(ToysPlace))
        );

    /// <summary>Thin steel would melt into the wall, so this alone of the scenery is outlined.</summary>
    static Mesh Equipment() =>
        MeshCache.Get(
            "clinic equipment",
            () => Furniture.Lamp().Moved(LampPlace) + Furniture.Trolley().Moved(TrolleyPlace)
        );

    /// <summary>
    /// Window, frame and clock case take the same sizes as the pictures in Shell, so changing a
    /// constant keeps picture and rim matched.
    /// </summary>
    static Mesh Hanging() =>
        MeshCache.Get(
            "clinic fittings",
            () =>
                Mesh.Merge(
                    Fittings.Window(WindowSide).Moved(OnWall(WindowPlace)),
                    Fittings.Frame(PosterSize, Paint.Wood).Moved(OnWall(PosterPlace)),
                    Fittings.ClockCase(ClockRadius).Moved(OnWall(ClockPlace)),
                    Fittings.Shelf().Moved(OnWall((3.75f, 3.1f))),
                    Fittings.Bunting(8.6f, 15).Moved(OnWall((Middle, 7.2f)))
                )
        );

    /// <summary>
    /// Lies 0.03 nearer the viewer than the wall, at z 3.97, so that pictures do not share a plane
    /// with the wall and flicker.
    /// </summary>
    static Vec3 OnWall(Vec2 place) => (place.X, place.Y, WallZ - 0.03f);

    /// <summary>
    /// The node's name is also the last part of the picture's path, so renaming one means renaming
    /// the asset.
    /// </summary>
    static Node Picture(string name, Vec3 at, Mesh sheet) =>
        new(name, at) { new Model(sheet, Flat with { Picture = $"Dentist3D/Room/{name}", PictureScale = 1.2f }) };

    /// <summary>
    /// Replaces whatever height it is given with 0.01, just clear of the floor for the same reason
    /// as OnWall.
    /// </summary>
    static Node Shadow(float width, float depth, Vec3 at = default) =>
        new("Shadow", at with { Y = 0.01f }) { Model.Shadow(width, depth) };

    /// <summary>A prize of the reward bar, with a face that is too small to outline.</summary>
    static Node Prize(string name, Vec3 at, Func<Mesh> mesh, Func<Mesh>? face = null) =>
        new(name, at, active: false)
        {
            new LazyModel(() => MeshCache.Get($"prize {name}", mesh), Shiny),
            face is null
                ? []
                :
                [
                    new Node("Face")
                    {
                        // The face has its own key beside the body's. Both are formed from the
                        // prize's name, so two prizes must not share one.
                        new LazyModel(() => MeshCache.Get($"face of prize {name}", face), Shiny with { Outline = 0 }),
                    },
                ],
            Shadow(1.5f, 1.2f),
        };
}
