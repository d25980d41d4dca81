using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The wipe with which a mended tooth appears.</summary>
static class Reveal
{
    const int Steps = 100;

    public static IEnumerable<Wait> Of(Image picture)
    {
        for (var step = 1; step <= Steps; step++)
        {
            picture.Fill = (float)step / Steps;
            yield return Seconds(0.01f);
        }
    }
}
