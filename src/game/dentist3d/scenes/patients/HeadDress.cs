using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>
/// Hair and hat for a skull of radius 1 at the origin. The figure in the clinic and the big face
/// of the treatment view wear the same model.
/// </summary>
public static class HeadDress
{
    const int TrianglesPerDetail = 45;
    const int CloseUpDetail = 64;
    const int CloseUpTriangles = 4200;

    public static Mesh Mesh(PatientLook look, int detail = 40) =>
        MeshCache.Get(
            $"head dress of {look.Name} at {detail}",
            () => Platform.Mesh.Merge([HairMesh(look, detail, detail * TrianglesPerDetail), .. Hats.For(look)])
        );

    /// <summary>Fine enough to fill the screen.</summary>
    public static Mesh CloseUp(PatientLook look)
    {
        var hats = Platform.Mesh.Merge(Hats.For(look));
        // A hat that makes the head's outline needs the triangles more than the hair under it does.
        return look.Hat is HatStyle.Cap or HatStyle.Beanie
            ? HairMesh(look, CloseUpDetail, CloseUpTriangles / 3) + hats.Refined()
            : HairMesh(look, CloseUpDetail, CloseUpTriangles) + hats;
    }

    static Mesh HairMesh(PatientLook look, int detail, int triangles) =>
        Hair(look.Style).Painted(look.Hair).ToMesh(detail, triangles).Shaded(Form.Ball((0, 0, 0), 1), 0.2f, 0.6f);

    static Form Hair(HairStyle style) =>
        style switch
        {
            HairStyle.Buns => Hairdos.Buns,
            HairStyle.Puffs => Hairdos.Puffs,
            HairStyle.Pigtails => Hairdos.Pigtails,
            HairStyle.Ponytail => Hairdos.Ponytail,
            HairStyle.Topknot => Hairdos.Topknot,
            HairStyle.Long => Hairdos.Long,
            HairStyle.Bob => Hairdos.Bob,
            HairStyle.Curly => Hairdos.Curly,
            HairStyle.Spiky => Hairdos.Spiky,
            HairStyle.Short => Hairdos.Short,
            _ => Hairdos.Bald,
        };
}
