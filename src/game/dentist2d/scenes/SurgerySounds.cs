namespace PocketClinic.Dentist2D;

/// <summary>The sounds of the surgery that aren't on the sound board.</summary>
public static class SurgerySounds
{
}
