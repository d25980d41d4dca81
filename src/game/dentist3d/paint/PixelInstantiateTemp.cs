namespace PocketClinic.Dentist3D;

/// <summary>Gives every cell of its grid a copy of one look.</summary>
public sealed class PixelInstantiateTemp(Func<Node> template) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var cell in Node.Children.Where(child => child.Find<MaskEnableOnTrigger>() is not null))
            cell.Add(template());
    }
}
