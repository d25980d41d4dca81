namespace PocketClinic.BodyCare;

/// <summary>Fades its node's picture in when it is switched on.</summary>
public sealed class FadeUp : Component
{
    const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        var picture = Node.Get<Graphic>();
        picture.CrossFade(0, 0);
        picture.CrossFade(1, Seconds);
    }
}
