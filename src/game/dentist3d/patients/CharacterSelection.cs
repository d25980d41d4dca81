/*
 * Each card in the picker stands for one patient, numbered from 1, while prices, looks and figures
 * are indexed from 0. OnCreate collects the cards' parts and writes the prices, and OnEnable
 * starts from the saved choice. A tap goes to OnCharaterSelect, which either selects an owned
 * patient or opens the buy popup, whose answers arrive in YesBuyCharacter and NoBuyChar. Every
 * successful choice ends in Select, which saves it and redraws the cards.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The patient picker: chooses among the patients that are owned, and sells the others.</summary>
public sealed class CharacterSelection : Component
{
    Node[] _goDataTray = [];
    Node[] _goSelectImg = [];
    Label[] _txtPrice = [];

    /// <summary>The number of the patient last tapped, from 1.</summary>
    public int SelectedCharacter { get; private set; }
    /// <summary>
    /// Patient 2 reads entry 1, a price of 40. While SelectedCharacter is still 0 the index would
    /// be -1, so this needs a patient to be set first.
    /// </summary>
    public int CurrentCharacterPrice => _lm._EconomyData.CharacterPrice[SelectedCharacter - 1];

    public required LevelManager _lm { get; init; }

    /// <summary>The cards, in the patients' order. The first child of each is its price tray, the second its mark.</summary>
    public required Node[] _goPlayers { get; init; }
    public required Popup _goBuyCharacterPopup { get; init; }
    public required Popup _goPopup_NotEnoughCoins { get; init; }
    public required Node _trRect { get; init; }

    /// <summary>The x of the scrolling content when the picker opens.</summary>
    public float ContentOffsetStart { get; init; } = 1500;

    /// <summary>Puts a patient and their price into the buy popup.</summary>
    public required Action<PatientLook, int> ShowOffer { get; init; }

    public void AssignSelectImgAndTray()
    {
        _goDataTray = [.. _goPlayers.Select(item => item.Children[0])];
        _goSelectImg = [.. _goPlayers.Select(item => item.Children[1])];
        _txtPrice = [.. _goDataTray.Select(tray => tray.FindBelow<Label>()!)];
        foreach (var _ in _goPlayers)
            Log.Info("q nh chala bhai:");
    }

    /// <summary>
    /// Needs the labels gathered by AssignSelectImgAndTray, and a price for every card.
    /// </summary>
    public void AssignCharacterPrices()
    {
        foreach (var (index, price) in _txtPrice.Index())
            price.Text = $"{_lm._EconomyData.CharacterPrice[index]}";
    }

    public static bool CheckIfUnlockedOrNot(int characterno)
    {
        var isOwned = Saved.OwnsPatient(characterno);
        Log.Info($"characterno : {characterno}{(isOwned ? "is true" : "is false")}");
        return isOwned;
    }

    /// <summary>
    /// A locked patient becomes SelectedCharacter too, because the popup's answer has to know who
    /// is meant. Nothing is saved and no mark moves until Select runs.
    /// </summary>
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
        // Coins equal to the price are enough: 40 coins buy patient 2 and leave 0. When they fall
        // short, the buy popup stays open and NoBuyChar closes both.
        if (Saved.Coins < CurrentCharacterPrice)
        {
            _goPopup_NotEnoughCoins.Open();
            return;
        }
        // Ownership has to be stored before Select redraws the cards, or the price tray would stay
        // on the new patient.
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

    protected override void OnCreate()
    {
        AssignSelectImgAndTray();
        AssignCharacterPrices();
    }

    protected override void OnEnable()
    {
        // The first patient is granted on every opening, so there is always one to choose.
        Saved.GrantPatient(1);
        SelectedCharacter = Saved.SelectedPlayer;
        UI_WorkOnSelectPlayer();
        _trRect.Position = _trRect.Position with { X = ContentOffsetStart };
    }

    void Select()
    {
        Saved.SelectedPlayer = SelectedCharacter;
        // CurrentSelectedplayer counts from 0 and must be set before the redraw, as
        // SetMenuChatacter reads it to pick the figure.
        GameManager.instance.SetCurrentCharacter(GameManager.CurrentSelectedplayer = SelectedCharacter - 1);
        UI_WorkOnSelectPlayer();
    }

    void UI_WorkOnSelectPlayer()
    {
        for (var index = 0; index < _goPlayers.Length; index++)
        {
            _goSelectImg[index].Active = index + 1 == SelectedCharacter;
            _goDataTray[index].Active = !CheckIfUnlockedOrNot(index + 1);
        }
        GameManager.instance.characterManager.SetMenuChatacter();
    }
}
