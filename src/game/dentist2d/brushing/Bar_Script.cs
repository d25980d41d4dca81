using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The recipe card: it asks for the honey and two vegetables, drawn anew each time.</summary>
public sealed class Bar_Script : Component
{
    const float IconSpacing = 150;

    /// <summary>The honey, then the two vegetables. Empty until the kitchen opens.</summary>
    public List<MoveObjects_Script> Recipe { get; } = [];

    protected override void OnFirstFrame()
    {
        // The honey jar comes first on the shelf.
        var Shelf_Objects = Scene.FindTagged(MoveObjects_Script.Tag);
        Run(BarSlider());
        AskFor(0, x: 0);
        AskFor(Dice.Between(0, Shelf_Objects.Count), x: -IconSpacing);
        AskFor(Dice.Between(0, Shelf_Objects.Count), x: IconSpacing);

        void AskFor(int index, float x)
        {
            var item = Shelf_Objects[index].Get<MoveObjects_Script>();
            Shelf_Objects.RemoveAt(index);
            Recipe.Add(item);
            Node.Add(item.icon.Node);
            (item.icon.Node.Position, item.icon.Enabled) = ((x, 0), true);
            item.Carried.Get<Collider2D>().Enabled = true;
            item.bowlPicture.Alpha = 0;
        }
    }

    IEnumerable<Wait> BarSlider()
    {
        yield return Seconds(0.5f);
        Node.MoveTo((0, 425), 1);
    }
}
