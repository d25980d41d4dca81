namespace PocketClinic.Dentist3D;

/// <summary>Shows one of the patients' figures. Its parent carries the tweener that walks them in and out.</summary>
public sealed class CharacterManager : Component
{
    public const float LeftDoor = 0;
    public const float RightDoor = 7;

    /// <summary>Where the patient stands to wait. The room is built around this point.</summary>
    public static readonly Vec3 Mark = new(3.910829f, 2.313681f, -6.436581f);

    /// <summary>By patient number less one.</summary>
    public required Node[] characters { get; init; }

    public void SetMenuChatacter() => Show(GameManager.CurrentSelectedplayer);

    public void DisableAllCharacters() => Show(-1);

    public void Show(int index)
    {
        for (var i = 0; i < characters.Length; i++)
            characters[i].Active = i == index;
    }

    /// <summary>Carries the patients across the room, from one x to another.</summary>
    public void Walk(float from, float to)
    {
        var tweener = Node.Parent!.Get<Tweener>();
        (tweener.From, tweener.To) = (Mark with { X = from }, Mark with { X = to });
        tweener.Restart();
    }

    protected override void OnEnable() => SetMenuChatacter();
}
