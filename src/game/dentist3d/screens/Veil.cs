using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The sheet that hides the clinic's changes of view. It thickens late, so that a finished smile is seen first.</summary>
public sealed class Veil : Component
{
    const float LiftSeconds = 0.5f;

    readonly Box sheet = new(Canvas.Size, Palette.Cream);
    readonly PointerTarget shield = new() { Enabled = false };

    public Node Sheet() => new("FadePanel") { sheet, shield, this };

    public Tween Cover(float seconds)
    {
        sheet.Enabled = shield.Enabled = true;
        return sheet.FadeTo(1, seconds, Ease.easeInQuint);
    }

    public void Lift()
    {
        shield.Enabled = false;
        sheet.FadeTo(0, LiftSeconds).OnComplete(Clear);
    }

    public void Clear() => (sheet.Enabled, sheet.Alpha) = (false, 0);
}
