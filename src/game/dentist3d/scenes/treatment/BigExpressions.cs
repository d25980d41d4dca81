namespace PocketClinic.Dentist3D;

/// <summary>The eyes, brows and cheeks of the face under treatment: pictures laid on it, one set for each mood.</summary>
static class BigExpressions
{
    /// <summary>The pictures are shown over three times their own size.</summary>
    const float PictureScale = 3.6f;

    /// <param name="interest">Where the patient looks, from -1 to 1 each way.</param>
    public static Node Build(PatientLook look, Func<Vec2> interest)
    {
        Sprite Face(string show) => look.CloseUpEyes.With("show", show);
        var irises = Layer("Irises", FaceModels.Eyes, Face("irises"));
        var eyes = new ContentEyes
        {
            Beaming = Layer("Beaming", FaceModels.Features, Face("happy")),
            Blinking = Layer("Blinking", FaceModels.Features, Face("blink")),
            Watching = new("Watching")
            {
                Layer("Whites", FaceModels.Eyes, Face("whites")),
                irises,
                Layer("Lids", FaceModels.Features, Face("calm")),
            },
            Irises = irises,
            Interest = interest,
        };
        var faces = new ExpressionsScript
        {
            Happy = new("Happy") { eyes, eyes.Beaming, eyes.Watching, eyes.Blinking },
            Sad = new("Sad", active: false) { Layer("Teary", FaceModels.Features, Face("sad")), Tears(-1), Tears(1) },
        };
        return new("Expressions") { faces, faces.Happy, faces.Sad };
    }

    static Node Layer(string name, Func<Mesh> sheet, Sprite picture) =>
        new(name) { new LazyModel(sheet, Material.Sticker with { Picture = picture, PictureScale = PictureScale }) };

    static Node Tears(float side) =>
        new("Tears", FaceModels.Skull + (side * 1.4f, -0.2f, -2.4f)) { Sprays.Tears(side) };
}
