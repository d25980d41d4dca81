namespace PocketClinic.BodyCare;

/// <summary>A list of the kinds of ear treatment.</summary>
public sealed class GameData
{
    public List<GamePlays> _gamePlays { get; } = [];
    public GameData? _GameData { get; set; }

    public sealed record GamePlays(GamePlays.GPType type)
    {
        public enum GPType
        {
            HairCut,
            EarWax,
            DirtRemoval,
            DirtSucker,
        }
    }
}
