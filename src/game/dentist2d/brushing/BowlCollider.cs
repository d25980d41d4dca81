using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The mixing bowl: it takes the ingredients one at a time, and frees the stick after the third.</summary>
public sealed class BowlCollider : Component
{
    const int Ingredients = 3;
    const float PouringSeconds = 2;
    static readonly Vec3 AboveBowl = (5, 120);

    /// <summary>A place behind the stick. Until the bowl goes there, it keeps the pointer from the stick.</summary>
    public required Node newParent;

    public required BowlStick _bowlStick;

    int vegetable;

    /// <summary>Whether an ingredient is going in; meanwhile no other can be taken from the shelf.</summary>
    public bool animation_on { get; private set; }

    public int in_bowl { get; private set; }

    public void CanMoveStick()
    {
        Node.SetParent(newParent);
        _bowlStick.EnableStick();
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.FindAbove<MoveObjects_Script>() is not { IsUsed: false } item)
            return;
        (animation_on, other.Enabled, item.Node.Tag) = (true, false, "Untagged");
        if (item.honey_stick is null)
        {
            SoundBoards.UseDentist().PlayVegetableCutting(++vegetable);
            Place(item.bowlPicture, (vegetable == 1 ? -40 : 40, -50));
        }
        else
        {
            SoundBoards.UseDentist().PlayHoneyDrop();
            Place(item.bowlPicture, (1, -3));
        }
        item.icon.FadeTo(0.5f, 0.2f);
        Run(Pour(item));
        if (++in_bowl == Ingredients)
            After(PouringSeconds, CanMoveStick);
    }

    void Place(Image picture, Vec3 place)
    {
        Node.Add(picture.Node);
        (picture.Node.SiblingIndex, picture.Node.Position, picture.Enabled) = (0, place, true);
        picture.FadeTo(1, PouringSeconds);
    }

    /// <summary>The ingredient wobbles over the bowl, and then goes back to where it came from.</summary>
    IEnumerable<Wait> Pour(MoveObjects_Script item)
    {
        var (carried, shelf) = (item.Carried, item.Carried.Parent);
        carried.SetParent(Node);
        carried.MoveTo(AboveBowl, 0.1f);
        item.ObjectParticles.Play();
        var wobble = carried.Add(Tweener.Sway(-10, 0.3f));
        yield return Seconds(PouringSeconds);
        item.ObjectParticles.Stop();
        wobble.Remove();
        carried.RotateTo(0, 0.5f);
        yield return Seconds(0.5f);
        carried.SetParent(shelf);
        carried.MoveTo(item.returnPosition, 0.25f);
        if (item.honey_stick is { } dipper)
        {
            yield return Seconds(0.3f);
            dipper.Enabled = false;
        }
        animation_on = false;
    }
}
