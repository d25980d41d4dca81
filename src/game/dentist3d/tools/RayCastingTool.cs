/*
 * Strips a tooth's dirt overlay while the tool is held on it. AimedTool's Update calls Work, which
 * finds dirt, raises the pain and lets the cadence decide whether deleteTri takes a triangle in
 * this frame. The result drives particles and crumbs on a change, and the motor and water sounds
 * in LateUpdate.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The scraper: it takes the dirt off a tooth triangle by triangle.</summary>
public sealed class RayCastingTool() : AimedTool(GPType.Dirt, markOffset: 0.35f)
{
    const float Reach = 1000;
    const float CleanBelow = 0.9f;
    /// <summary>
    /// Multiplied by Pain.LevelStep, a whole number: scraping is painless below level 100 and adds
    /// 6 a second at level 250.
    /// </summary>
    const float PainPerLevelStep = 3;

    public static readonly Signal onHappy = new();

    readonly Cadence cuts = new(perSecond: 22);
    bool mainSoundPlayedOnce;

    public required Particles dirtparticle { get; init; }

    /// <summary>False when the tooth has come clean instead.</summary>
    public static bool deleteTri(int index, Node go)
    {
        var (dirt, tooth) = (go.Get<MeshCollider>(), TeethRef.Under(go));
        // With a tooth of 1000 triangles, dirt is cut down to 899; the next beat finds 0.899 and
        // hides the rest at once.
        var remaining = (float)dirt.Mesh.TriangleCount / tooth.Model.Mesh.TriangleCount;
        Log.Trace("(remainingMesh / totalMesh) = ", remaining);
        if (remaining >= CleanBelow)
        {
            dirt.RemoveTriangle(index);
            return true;
        }
        go.Active = false;
        Log.Info("Ye tou saaf hogaya");
        onHappy.Raise();
        tooth.Complete();
        return false;
    }

    protected override void OnFirstFrame() => Pain.ShowBar();

    protected override void OnDisable() => StopSounds(Sfx.ScraperMotor, Sfx.ScraperWater, Sfx.Crumbs);

    protected override bool Work(bool isHeld)
    {
        if (!isHeld)
        {
            // Only letting go fades these; a tool held off the dirt leaves them as they are.
            Audio?.SoundLerpOff(Sfx.ScraperMotor);
            Audio?.SoundLerpOff(Sfx.ScraperWater);
        }
        else if (FindDirt() is { } dirt)
        {
            Pain.Rise(Pain.LevelStep * PainPerLevelStep);
            // Frames between beats count as work too, or the effects would stop and restart with
            // each cut.
            return !cuts.TryBeat() || deleteTri(dirt.Triangle, dirt.Node);
        }
        Pain.Fall();
        return false;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!playParticle)
            return;
        Audio?.SoundLerpOn(Sfx.ScraperMotor);
        Audio?.SoundLerpOn(Sfx.ScraperWater);
    }

    protected override void StartEffects()
    {
        base.StartEffects();
        dirtparticle.Play();
        Audio?.PlaySFXOneShot(Sfx.Crumbs);
    }

    protected override void StopEffects()
    {
        base.StopEffects();
        dirtparticle.Stop();
    }

    RayHit? FindDirt()
    {
        if (!mainSoundPlayedOnce)
        {
            mainSoundPlayedOnce = true;
            Audio?.PlaySFX(Sfx.ScraperMotor);
            Audio?.PlaySFX(Sfx.ScraperWater);
        }
        var hit = Feel(Reach);
        var isDirt = hit is not null && IsTrouble(hit.Value);
        Log.Trace(
            isDirt ? "in the dirtt"
            : hit is null ? "particle setactive"
            : "part off"
        );
        return isDirt ? hit : null;
    }
}
