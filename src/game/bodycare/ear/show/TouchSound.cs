namespace PocketClinic.BodyCare;

/// <summary>Plays a sound whenever its node's probe meets something with this tag.</summary>
public sealed class TouchSound(string tag, SoundSource sound) : Component
{
    protected override void OnCreate() => Node.Add(sound);

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Node.Tag == tag)
            sound.Play();
    }
}
