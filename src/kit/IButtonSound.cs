namespace PocketClinic.Kit;

/// <summary>Whatever plays the tap of the kit's buttons: the shell's sound boards, of which one at most is on.</summary>
public interface IButtonSound
{
    void PlayButtonTapSound();
}
