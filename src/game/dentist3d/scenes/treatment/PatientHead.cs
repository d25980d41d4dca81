/*
 * Assembles the patient's head from cached meshes and materials tinted to the patient's look.
 * Build first lists the still parts, adds ears and facial extras where the look calls for them,
 * then warms the meshes and wraps each part in a node with a LazyModel. The tongue and uvula get
 * nodes of their own because they move, and BigExpressions receives the look and the point of
 * interest.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The chosen patient, close up and with the mouth wide open.</summary>
static class PatientHead
{
    /// <summary>
    /// The colours are painted into the tongue and uvula meshes, so none is set here.
    /// </summary>
    static readonly Material Flesh = new()
    {
        Gloss = 0.35f,
        Outline = 3,
        OutlineColor = "#B93C60",
    };

    /// <summary>Starts on the meshes at once, and has them by the time that the loading screen lifts.</summary>
    public static Node Build(PatientLook look, Func<Vec2> interest)
    {
        var skin = Material.Toon with { Color = look.Skin, Outline = 5.5f };
        var hair = Material.Toon with { Gloss = 0.12f, Outline = 5.5f };
        var lips = new Material { Color = LipColor(look), Gloss = 0.3f };
        // The FaceModels meshes take no patient, so the skin and lip colours have to come from the
        // materials; the shirt colour is painted into the shoulders.
        List<(string Name, Func<Mesh> Mesh, Material Material)> parts =
        [
            ("face", FaceModels.Skin, skin),
            ("Nose", FaceModels.Nose, skin with { Gloss = 0.45f, Outline = 3, OutlineColor = look.Skin.Deep }),
            ("lips", FaceModels.Lips, lips),
            ("Gums", MouthModels.Gums, Material.Soft),
            ("Throat", MouthModels.Throat, Material.Soft with { Unlit = true }),
            ("Hair", () => Hair(look), hair),
            ("Shoulders", () => Shoulders(look), Material.Toon with { Outline = 5.5f }),
        ];
        if (look.Style is not (HairStyle.Long or HairStyle.Bob))
            parts.Add(("Ears", FaceModels.Ears, skin));
        // Extra returns its first match, so a bearded patient with a moustache gets the beard
        // alone.
        if (Extra(look) is { } extra)
            parts.Add(
                (
                    $"{look.Type}",
                    extra,
                    look.Type == FaceType.ChinSpot
                        ? Material.Soft with
                        {
                            Color = look.Skin.Deep.Deep,
                        }
                        : hair with
                        {
                            Color = look.Hair,
                            Outline = 4,
                        }
                )
            );
        // This waits until the list is complete, so that the optional ears and extra are warmed
        // too.
        MeshCache.Warm([.. parts.Select(part => part.Mesh), FaceModels.Features, FaceModels.Eyes, MouthModels.Tongue]);

        return new("Patient")
        {
            parts.Select(part => new Node(part.Name) { new LazyModel(part.Mesh, part.Material) }),
            new Node("Tongue")
            {
                new LazyModel(MouthModels.Tongue, Flesh),
                Tweener.Swing(TweenProperty.Position, (0, 2.5f, -0.2f), (0, 2.58f, -0.24f), 1.3f),
            },
            new Node("Uvula", (0, 3.9f, 0.45f))
            {
                new LazyModel(MouthModels.Uvula, Flesh with { Outline = 0 }),
                Tweener.Sway(7, 0.9f),
            },
            BigExpressions.Build(look, interest),
        };
    }

    /// <summary>A rosier shade of the patient's own skin.</summary>
    static Rgba LipColor(PatientLook look)
    {
        // A skin red of 1 gives a rosy tone of (0.98, 0.44, 0.53), blended in at 90% with lashes
        // and 70% without.
        var rosy = look.Skin.R * 0.98f;
        return Rgba.Lerp(look.Skin.Dark, new(rosy, rosy * 0.45f, rosy * 0.54f), look.Lashes ? 0.9f : 0.7f);
    }

    static Func<Mesh>? Extra(PatientLook look) =>
        look switch
        {
            { HasBeard: true } => FaceModels.Beard,
            { HasMoustache: true } => FaceModels.Moustache,
            { Type: FaceType.ChinSpot } => FaceModels.Mole,
            _ => null,
        };

    /// <summary>
    /// The name is in the key because the mesh depends on the look; a common key would give one
    /// patient another's hair.
    /// </summary>
    static Mesh Hair(PatientLook look) =>
        MeshCache.Get($"big hair of {look.Name}", () => FaceModels.Fitted(HeadDress.CloseUp(look)));

    static Mesh Shoulders(PatientLook look) =>
        MeshCache.Get(
            $"big shoulders of {look.Name}",
            () =>
                Shapes
                    .Ball((2.75f, 2.8f, 1.3f), sides: 28)
                    .Moved((0, -0.7f, 1))
                    .Trimmed(p => p.Y > -0.7f && p.Z < 1.4f)
                    .Painted(look.Shirt) + Bib()
        );

    /// <summary>A paper bib with a mint hem.</summary>
    static Mesh Bib()
    {
        // The depth offset comes before the tilt, so the two sheets stay parallel and the smaller
        // lies in front, leaving a mint rim 0.2 wide.
        static Mesh Sheet(float radius, float z) =>
            Shapes
                .Ball((radius, radius, 0.16f), sides: 24)
                .Moved((0, 0, z))
                .Turned((22, 0, 0))
                .Moved((0, 1.75f, -0.25f));
        return (Sheet(1.62f, 0.1f).Painted(Paint.Mint) + Sheet(1.42f, -0.04f)).Trimmed(p => p.Y < 2.2f);
    }
}
