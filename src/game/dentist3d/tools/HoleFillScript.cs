/*
 * Closes a cavity by fading in the filling overlay that the tool's rays find. AimedTool's Update
 * calls Work each frame, which hands a found overlay to Fill or lets the pain ebb, then reads the
 * bar. LateUpdate fades the sound by what Work returned.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The filler: pointing it at a cavity closes that in two seconds. It hurts more with every level.</summary>
public sealed class HoleFillScript() : AimedTool(GPType.Fill, markOffset: 0.33f)
{
    const float FillPerSecond = 0.5f;
    /// <summary>
    /// Multiplied by the level: at level 10 the bar gains 0.2 a second, so a full filling adds 0.4.
    /// </summary>
    const float PainPerSecondAndLevel = 0.02f;
    const float SadAbove = 0.8f;

    protected override void OnFirstFrame() => Pain.ShowBar();

    protected override void OnDisable()
    {
        StopEffects();
        StopSounds(Sfx.Filler);
    }

    protected override bool Work(bool isHeld)
    {
        var cavity = isHeld ? FindCavity() : null;
        if (cavity is null)
            Pain.Fall();
        else
            Fill(cavity);

        if (Pain.Fill > SadAbove)
            ExpressionsScript.instance?.SadFace();
        if (Pain.Fill == 1)
            Pain.GiveUp(this);
        return cavity is not null;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (playParticle)
            Audio?.SoundLerpOn(Sfx.Filler);
        else
            Audio?.SoundLerpOff(Sfx.Filler);
    }

    protected override void StartEffects()
    {
        base.StartEffects();
        Audio?.PlaySFX(Sfx.Filler);
    }

    static void Fill(Node overlay)
    {
        var (tooth, filling) = (TeethRef.Under(overlay), overlay.Get<Model>());
        tooth.hole.Get<TeethIndicator>().enable = false;
        filling.Alpha = Maths.MoveTowards(filling.Alpha, 1, FillPerSecond * GameTime.Delta);
        Pain.Rise(PainPerSecondAndLevel * GameManager.instance.currentLevel);
        if (filling.Alpha < 1)
            return;
        tooth.hole.Active = false;
        // The overlay stays active under the ray, so without a new tag IsTrouble would accept it
        // again and the tooth would complete every frame.
        overlay.Tag = "Untagged";
        tooth.Complete();
        ExpressionsScript.instance?.HappyFace();
    }

    Node? FindCavity()
    {
        var hit = Feel(AimReach);
        Log.Trace(hit is null ? "Did Not Hit" : "Did Hit");
        // Feel also returns a harmless thing straight ahead, hence the second check.
        return hit is { } met && IsTrouble(met) ? met.Node : null;
    }
}
