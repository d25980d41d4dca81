namespace PocketClinic.Dentist2D;

/// <summary>Fades the arrow that has no page to turn to.</summary>
public sealed class PageArrows(NewSelectionManager pages, Button backward, Button forward) : Component
{
    protected override void LateUpdate() =>
        (backward.Interactable, forward.Interactable) = (pages.HasPageBehind, pages.HasPageAhead);
}
