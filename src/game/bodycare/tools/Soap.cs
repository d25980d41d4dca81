namespace PocketClinic.BodyCare;

/// <summary>Each rub across a patch of dirt thins it and raises more foam, until there is no more to raise.</summary>
public sealed class Soap : CareTool
{
    /// <summary>The foam that is still switched off.</summary>
    public required List<Node> AvaliableObjets { get; init; }
    public required int NumberOfobjectsOpenPerHit { get; init; }
    public float FadeIntensity { get; init; } = 0.01f;
    public float fadeLimitForSoap { get; init; } = 0.4f;
    public Particles? particle { get; init; }
    public SoundSource? SoapSound { get; init; }
    public SoundSource? BubbleSound { get; init; }

    public void OpenRandomObject(List<Node> Gb)
    {
        if (Gb.Count < Math.Max(2, NumberOfobjectsOpenPerHit))
        {
            ToolWorkCompleted();
            return;
        }
        for (var i = 0; i < NumberOfobjectsOpenPerHit; i++)
        {
            var foam = Dice.Pick(Gb);
            foam.Active = true;
            Gb.Remove(foam);
        }
    }

    public void FadeMe(Image? Sprite) => Sprite?.Thin(FadeIntensity, fadeLimitForSoap);

    public void CloseMe(Image Sprite) => Sprite.Enabled = false;

    protected override void Exit(Node target)
    {
        OpenRandomObject(AvaliableObjets);
        SoapSound?.Play();
        if (particle is not null)
        {
            BubbleSound?.Play();
            particle.Play();
        }
        FadeMe(target.Find<Image>());
    }
}
