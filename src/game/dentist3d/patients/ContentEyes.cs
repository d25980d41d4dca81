namespace PocketClinic.Dentist3D;

/// <summary>The eyes of a happy face: they beam for a moment, then open and blink now and again.</summary>
sealed class ContentEyes(Func<Mood, Material> eyes) : Component
{
    const float BeamSeconds = 1.2f;
    const float BlinkSeconds = 0.13f;

    protected override void OnEnable() => Run(Live(Node.Get<Model>()));

    IEnumerable<Wait> Live(Model face)
    {
        face.Material = eyes(Mood.Happy);
        yield return Wait.Seconds(BeamSeconds);
        while (true)
        {
            face.Material = eyes(Mood.Calm);
            yield return Wait.Seconds(Dice.Between(2f, 4.5f));
            face.Material = eyes(Mood.Blink);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
