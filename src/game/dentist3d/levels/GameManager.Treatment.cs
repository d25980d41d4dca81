namespace PocketClinic.Dentist3D;

// The level's treatments, one after another.
public sealed partial class GameManager
{
    public void LevelInit()
    {
        foreach (var play in GamePlays)
            ui.TasksImages[(int)play.type].Node.Active = true;
    }
}
