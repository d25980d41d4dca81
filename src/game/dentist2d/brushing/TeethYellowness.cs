/*
 * Counts the strokes on one stain: a stroke is a contact begun by the brush's collider, and it
 * fades the picture slightly and starts the foam. The last stroke hides the stain and starts a
 * routine that reports to the brush, shows the finish effect and destroys the node.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A yellow stain on a tooth. It foams under the brush, and is gone after enough strokes.</summary>
public sealed class TeethYellowness : Component
{
    public const string Tag = "TeethYellownessCollider";
    public const int Strokes = 21;
    const float FadePerStroke = 0.007f;

    public required TeethBrushTool _teethBrushTool;
    public required Particles bubbleParticle;
    public required Node finishParticle;

    /// <summary>Tells the scene of each stroke that counts.</summary>
    public Action? Rubbed { get; set; }

    public int collisionCount { get; private set; }
    public bool isFinished => collisionCount >= Strokes;

    protected override void OnContactBegin(Collider2D other)
    {
        // Contacts after the last stroke are ignored, so the cleanup starts once and the brush
        // counts this stain once.
        if (other.Node.Tag != TeethBrushTool.Tag || isFinished)
            return;
        collisionCount++;
        // After 20 strokes alpha is still 1 - 20 * 0.007 = 0.86; the 21st drops it straight to 0.
        Node.Get<Image>().Alpha = isFinished ? 0 : 1 - collisionCount * FadePerStroke;
        bubbleParticle.Play();
        Rubbed?.Invoke();
        if (isFinished)
            Run(TeethCleanE());
    }

    protected override void OnContactEnd(Collider2D other)
    {
        if (other.Node.Tag == TeethBrushTool.Tag)
            After(2, bubbleParticle.Stop);
    }

    IEnumerable<Wait> TeethCleanE()
    {
        yield return Seconds(0.5f);
        // Started on the brush without waiting for it, so the brush's rest runs alongside the
        // finish effect.
        _teethBrushTool.Run(_teethBrushTool.OneTeethProcessE());
        finishParticle.Active = true;
        yield return Seconds(2);
        finishParticle.Active = false;
        bubbleParticle.Stop();
        Node.Destroy();
    }
}
