namespace PocketClinic.Shell;

/// <summary>Keeps <see cref="result"/> at the whole number nearest to <see cref="value"/>; halves go to the even one.</summary>
public sealed class roundInt : Component
{
    public float value { get; set; }
    public int result { get; private set; }

    protected override void Update() => result = (int)MathF.Round(value, MidpointRounding.ToEven);
}
