/*
 * Names the emoji as constants, which LOcalNotification imports statically and builds into its
 * reminder texts.
 */
namespace PocketClinic.Services;

/// <summary>The emoji for reminders.</summary>
public static class EmojiList
{
    public const string GrinningFace = "😀";
    /// <summary>
    /// A single UTF-16 char, while the others here are surrogate pairs. CardMaker's toast filter
    /// drops only surrogates, so this one would stay in the text.
    /// </summary>
    public const string SmilingFace = "☺";
    public const string _maskFace = "😷";
    public const string _tempFace = "🤕";
    /// <summary>
    /// The same character as Man; a change to one does not reach the other.
    /// </summary>
    public const string _manDoc = "👨";
    public const string _womenDoc = "👩";
    public const string _pill = "💊";
    public const string _amblunce = "🚑";
    public const string _injection = "💉";
    public const string _blood = "🩸";
    public const string _hospital = "🏥";
    public const string boy = "👦";
    public const string girl = "👧";
    public const string sunglasses = "😎";
    public const string dissappointed = "😞";
    public const string foot = "🦶";
    public const string painTeethShown = "😬";
    public const string painEyeClosed = "😣";
    public const string Man = "👨";
    public const string Woman = "👩";
}
