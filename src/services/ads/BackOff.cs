namespace PocketClinic.Services;

/// <summary>Waits 2, 4, 8 ... and at most 64 seconds before each further try. A success does not shorten the waits again.</summary>
sealed class BackOff
{
    const int LongestDoubling = 6;

    int retryAttempt;

    public void Retry(Component owner, Action load)
    {
        retryAttempt = Math.Min(retryAttempt + 1, LongestDoubling);
        owner.After(1 << retryAttempt, load);
    }
}
