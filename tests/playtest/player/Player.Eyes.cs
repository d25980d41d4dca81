namespace PocketClinic.Playtest;

/// <summary>A flat thing that is drawn now: which picture or text, and where on the canvas.</summary>
readonly record struct Seen(Graphic Graphic, Rect Area, System.Numerics.Matrix3x2 Pose, float Alpha)
{
    /// <summary>The picture's resource path, the text of a label, or the kind of thing drawn.</summary>
    public string What =>
        Graphic switch
        {
            Image { Sprite: { } sprite } => sprite.Path,
            Label label => $"\"{label.Text}\"",
            null => "nothing",
            _ => Graphic.GetType().Name,
        };

    public Vec2 Centre => Area.Centre;

    /// <summary>Which way the top of the picture points on the canvas.</summary>
    public Vec2 Up => new Vec2(Pose.M21, Pose.M22).Normalized;

    /// <summary>How much of a picture that grows from one side is shown.</summary>
    public float Fill => Graphic is Image image ? image.Fill : 1;
    public Node Node => Graphic.Node;

    public bool Shows(string picture) => Graphic is Image { Sprite: { } sprite } && sprite.Path == picture;

    public bool IsUnder(Node node) => Node.IsUnder(node);

    public override string ToString() => $"{What} at ({Centre.X:0}, {Centre.Y:0})";
}

/// <summary>A model that the camera draws, and where its middle appears on the canvas.</summary>
readonly record struct SeenModel(Model Model, Vec2 At)
{
    public Node Node => Model.Node;

    public override string ToString() => $"{Node.Name} at ({At.X:0}, {At.Y:0})";
}

sealed partial class Player
{
    readonly List<LaterLook> looks = [];

    /// <summary>Fainter than this, nobody notices a picture.</summary>
    const float Faint = 0.05f;

    /// <summary>What the screen shows now, back to front: every picture and text that is drawn, hidden or not.</summary>
    public List<Seen> Look()
    {
        var list = Engine.DrawList;
        list.Build();
        List<Seen> seen = [];
        foreach (var item in list.Items)
            if (item.Component is Graphic graphic and not Particles && Drawn(item, graphic) is { } area)
                seen.Add(new(graphic, area, item.ToCanvas, item.Alpha * graphic.Alpha * graphic.DrawnAlpha));
        return seen;

        Rect? Drawn(in DrawItem item, Graphic graphic)
        {
            if (item.Alpha * graphic.Alpha * graphic.DrawnAlpha < Faint || item.ToCanvas.GetDeterminant() == 0)
                return null;
            if (graphic is Image { Fill: <= 0 } or Image { Sprite: null, Texture: null } or Label { Text: "" })
                return null;
            var area = graphic.Bounds.Transformed(item.ToCanvas);
            for (var clip = item.Clip; clip >= 0; clip = list.Clips[clip].Outer)
            {
                var (shape, toCanvas, _) = list.Clips[clip];
                area = Within(area, Rect.Around(Vec2.Zero, shape.Size).Transformed(toCanvas));
            }
            area = Within(area, Canvas.Bounds);
            return area.Size.X > 1 && area.Size.Y > 1 ? area : null;
        }

        static Rect Within(Rect a, Rect b) =>
            new(
                (MathF.Max(a.Min.X, b.Min.X), MathF.Max(a.Min.Y, b.Min.Y)),
                (MathF.Min(a.Max.X, b.Max.X), MathF.Min(a.Max.Y, b.Max.Y))
            );
    }

    /// <summary>The models that the main camera draws, with some of their mesh left.</summary>
    public List<SeenModel> Look3D()
    {
        if (Camera3D.Main is not { } camera)
            return [];
        var list = new ModelList();
        list.Build(camera);
        return
        [
            .. list
                .Items.Select(item => item.Component)
                .OfType<Model>()
                .Where(model => model.Mesh.TriangleCount > 0 && model.Alpha >= Faint)
                .Select(model => new SeenModel(
                    model,
                    camera.ToCanvas(model.Mesh.Bounds.Transformed(model.Node.WorldMatrix).Centre)
                )),
        ];
    }

    /// <summary>Looks again when the work that was started should be over, whatever the journey is doing by then.</summary>
    public void LookSoon(float seconds, Action check)
    {
        var due = GameTime.Now + seconds;
        looks.Add(new(() => GameTime.Now >= due, check, AtTheEnd: true));
    }

    /// <summary>Looks when something comes into sight, if it does before the journey ends.</summary>
    public void LookWhen(Func<bool> moment, Action check) => looks.Add(new(moment, check, AtTheEnd: false));

    /// <summary>Takes the looks that are due; at the end, also the timed ones that are not.</summary>
    public void LookAgain(bool atTheEnd = false)
    {
        for (var i = 0; i < looks.Count; i++)
            if ((atTheEnd && looks[i].AtTheEnd) || looks[i].IsDue())
            {
                var check = looks[i].Check;
                looks.RemoveAt(i--);
                check();
            }
    }

    /// <summary>Fails, naming each thing that is still to be seen, and where.</summary>
    public void ExpectNone<T>(IEnumerable<T> left, string what)
    {
        var still = left.Take(4).ToList();
        Expect(still.Count == 0, $"{what} is still there: {string.Join(", ", still)}");
    }

    /// <summary>Fails unless this text is drawn, plainly, with nothing but a glow in front of its middle.</summary>
    public void ExpectToRead(string text, Node panel)
    {
        var seen = Look();
        var at = seen.FindIndex(thing => thing.Graphic is Label label && label.Text == text && thing.IsUnder(panel));
        Expect(at >= 0, $"\"{text}\" is not to be seen");
        var words = seen[at];
        Expect(words.Alpha >= 0.9f, $"\"{text}\" is faint, at {words.Centre}");
        var cover = seen.Skip(at + 1)
            .FirstOrDefault(thing => thing.Alpha >= 0.5f && !IsGlow(thing) && thing.Area.Contains(words.Centre));
        Expect(cover.Graphic is null, $"\"{text}\" at {words.Centre} is hidden behind {cover}");
    }

    /// <summary>Rays, sparkles and the like, which light up what is behind them but hide nothing.</summary>
    static bool IsGlow(Seen thing) => thing.What.StartsWith("Effects/", StringComparison.Ordinal);

    /// <summary>Fails unless some picture on the screen is this one.</summary>
    public Seen ExpectSeen(string picture, string what, Func<Seen, bool>? where = null)
    {
        var seen = Look().Find(thing => thing.Shows(picture) && (where?.Invoke(thing) ?? true));
        Expect(seen.Graphic is not null, $"{what} is not to be seen");
        return seen;
    }
}

/// <summary>A look that the player means to take later.</summary>
readonly record struct LaterLook(Func<bool> IsDue, Action Check, bool AtTheEnd);
