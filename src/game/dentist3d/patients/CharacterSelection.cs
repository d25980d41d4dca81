using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>A patient's card in the picker.</summary>
public sealed record PickerItem(Node DataTray, Node SelectImg, Label Price);

/// <summary>The patient picker: chooses among the patients that are owned, and sells the others.</summary>
public sealed class CharacterSelection : Component
{
    /// <summary>The number of the patient last tapped, from 1.</summary>
    public int SelectedCharacter { get; private set; }
    public int CurrentCharacterPrice => _lm._EconomyData.CharacterPrice[SelectedCharacter - 1];

    public required LevelManager _lm { get; init; }
    public required PickerItem[] _goPlayers { get; init; }
    public required Popup _goBuyCharacterPopup { get; init; }
    public required Popup _goPopup_NotEnoughCoins { get; init; }
    public required Node _trRect { get; init; }

    /// <summary>The x of the scrolling content when the picker opens.</summary>
    public float ContentOffsetStart { get; init; } = 1500;

    /// <summary>Puts a patient and their price into the buy popup.</summary>
    public required Action<PatientLook, int> ShowOffer { get; init; }

    public void AssignCharacterPrices()
    {
        foreach (var (index, item) in _goPlayers.Index())
            item.Price.Text = $"{_lm._EconomyData.CharacterPrice[index]}";
    }

    public static bool CheckIfUnlockedOrNot(int characterno)
    {
        var isOwned = Saved.OwnsPatient(characterno);
        Log.Info($"characterno : {characterno}{(isOwned ? "is true" : "is false")}");
        return isOwned;
    }

    public void OnCharaterSelect(int number)
    {
        SelectedCharacter = number;
        if (CheckIfUnlockedOrNot(number))
        {
            Log.Info("unlock hai character");
            Select();
            return;
        }
        Log.Info($"unlock nh hai buy kara do, char no : {number}");
        ShowOffer(_lm._CharacterData._characters[number - 1], CurrentCharacterPrice);
        _goBuyCharacterPopup.Open();
    }

    public void YesBuyCharacter()
    {
        // The button can be pressed again while its popup shrinks away.
        if (Saved.OwnsPatient(SelectedCharacter))
            return;
        if (Saved.Coins < CurrentCharacterPrice)
        {
            _goPopup_NotEnoughCoins.Open();
            return;
        }
        Saved.GrantPatient(SelectedCharacter);
        Saved.Coins -= CurrentCharacterPrice;
        _goBuyCharacterPopup.Close();
        UIHandler.instance.UpdateCoins();
        AudioManager.instance?.PlaySFX(Sfx.Prize);
        Select();
    }

    public void NoBuyChar()
    {
        _goPopup_NotEnoughCoins.Close();
        _goBuyCharacterPopup.Close();
    }

    protected override void OnCreate() => AssignCharacterPrices();

    protected override void OnEnable()
    {
        Saved.GrantPatient(1);
        SelectedCharacter = Saved.SelectedPlayer;
        UI_WorkOnSelectPlayer();
        _trRect.Position = _trRect.Position with { X = ContentOffsetStart };
    }

    void Select()
    {
        Saved.SelectedPlayer = SelectedCharacter;
        GameManager.instance.SetCurrentCharacter(GameManager.CurrentSelectedplayer = SelectedCharacter - 1);
        UI_WorkOnSelectPlayer();
    }

    void UI_WorkOnSelectPlayer()
    {
        foreach (var (index, item) in _goPlayers.Index())
            (item.SelectImg.Active, item.DataTray.Active) = (
                index + 1 == SelectedCharacter,
                !CheckIfUnlockedOrNot(index + 1)
            );
        GameManager.instance.characterManager.SetMenuChatacter();
    }
}
