using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Makes a germ wave its arms by flipping between two pictures, until it is tapped.</summary>
public sealed class BacteriaAnimation : Component
{
    public const string sprite1 = "Gameplay/ToungZoom/Bactaria4/4_1";
    public const string sprite2 = "Gameplay/ToungZoom/Bactaria4/4_2";

    bool canAnim = true;

    public void ObjectPointerDown() => canAnim = false;

    protected override void OnFirstFrame() => Run(BacteriaAnimE());

    IEnumerable<Wait> BacteriaAnimE()
    {
        var imgOfObject = Node.Get<Image>();
        while (canAnim)
        {
            imgOfObject.Sprite = sprite1;
            yield return Seconds(0.2f);
            imgOfObject.Sprite = sprite2;
            yield return Seconds(0.2f);
        }
    }
}
