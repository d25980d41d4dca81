namespace PocketClinic.BodyCare;

/// <summary>The small things that most tools do to the scene.</summary>
static class ToolEffects
{
    /// <summary>Makes an effect, if one is set, where a node stands.</summary>
    public static void SpawnAt(this Func<Node>? template, Node place)
    {
        if (template?.Invoke() is not { } effect)
            return;
        effect.Position = place.WorldPosition;
        Scene.Add(effect);
    }

    /// <summary>Takes one step off a picture's alpha, as long as that is above the limit.</summary>
    public static void Thin(this Image picture, float step, float limit)
    {
        if (picture.Alpha > limit)
            picture.Color = Rgba.White with { A = MathF.Max(0, picture.Alpha - step) };
    }

    /// <summary>Lets a loose piece fall.</summary>
    public static Body2D Drop(this Node piece, float? gravityScale = null)
    {
        var body = piece.Get<Body2D>();
        (body.Kinematic, body.GravityScale) = (false, gravityScale ?? body.GravityScale);
        return body;
    }
}
