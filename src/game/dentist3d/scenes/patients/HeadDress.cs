using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>
/// Hair and hat for a skull of radius 1 at the origin. The figure in the clinic and the big face
/// of the treatment view wear the same model.
/// </summary>
public static class HeadDress
{
    const int TrianglesPerDetail = 45;

    public static Mesh Mesh(PatientLook look, int detail = 40) =>
        MeshCache.Get(
            $"head dress of {look.Name} at {detail}",
            () =>
            {
                var hair = Hair(look.Style).Painted(look.Hair).ToMesh(detail, detail * TrianglesPerDetail);
                var skull = Form.Ball((0, 0, 0), 1);
                return Platform.Mesh.Merge([hair.Shaded(skull, 0.2f, 0.6f), .. Hats.For(look)]);
            }
        );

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
