using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace PocketClinic.Desktop;

/// <summary>The computer, as the operating system tells of it.</summary>
sealed class DesktopDevice : IDevice
{
    /// <summary>Asking the system goes through all its network adapters, so an answer is kept for a while.</summary>
    const long AnswerKeptMs = 2000;

    long askAgainAt;

    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= askAgainAt)
                (field, askAgainAt) = (
                    NetworkInterface.GetIsNetworkAvailable(),
                    Environment.TickCount64 + AnswerKeptMs
                );
            return field;
        }
    }

    public DateTime Now => DateTime.Now;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public void KeepAwake() => SDL_DisableScreenSaver();
}
