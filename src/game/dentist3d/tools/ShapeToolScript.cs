namespace PocketClinic.Dentist3D;

/// <summary>The file: it wears the jagged pieces off a tooth triangle by triangle, and each one stings.</summary>
public sealed class ShapeToolScript() : AimedTool(GPType.Shape, markOffset: 0.3f)
{
    const float Reach = 1000;

    /// <summary>Filing always hurts: the bar is full in a third of a second, sooner every hundred levels.</summary>
    const float PainPerSecond = 3;

    /// <summary>
    /// Since the bar fills at once, only a child who files on against a full bar, past the raised palm, costs the
    /// patient half the reward.
    /// </summary>
    const float FullPainGrace = 1;

    readonly Cadence cuts = new(perSecond: 7.5f);
    bool mainSoundPlayedOnce;
    float fullPainSeconds;

    public static void deleteTri(int index, Node go, float threshold)
    {
        var (piece, whole) = (go.Get<MeshCollider>(), go.Parent!.Get<Model>().Mesh);
        var remaining = (float)piece.Mesh.TriangleCount / whole.TriangleCount;
        Log.Trace("Total Mesh: ", whole.Indices.Length);
        Log.Trace("Remaining Mesh: ", piece.Mesh.Indices.Length);
        Log.Trace("(remainingMesh / totalMesh) = ", remaining);
        if (remaining >= threshold)
        {
            piece.RemoveTriangle(index);
            return;
        }
        go.Active = false;
        Log.Info("Ye tou saaf hogaya");
    }

    protected override void OnFirstFrame() => Pain.ShowBar();

    protected override void OnDisable() => StopSounds(Sfx.Crumbs, Sfx.File);

    protected override bool Work(bool isHeld)
    {
        if (isHeld && !mainSoundPlayedOnce)
            Audio?.PlaySFX(Sfx.File);
        mainSoundPlayedOnce = isHeld;

        if (!isHeld)
        {
            fullPainSeconds = 0;
            Log.Trace("dont unkoenow about ");
            StopSounds(Sfx.Crumbs, Sfx.File);
        }
        else if (FindPiece() is { } piece)
        {
            // It hurts for as long as the file rubs, however few triangles a frame has time to take.
            Pain.Rise(Pain.LevelStep + PainPerSecond);
            if (cuts.TryBeat())
                Cut(piece);
            fullPainSeconds = Pain.Fill < 1 ? 0 : fullPainSeconds + GameTime.Delta;
            if (fullPainSeconds > FullPainGrace)
                UIHandler.instance.CutRewardIfInPain();
            return true;
        }
        Pain.Fall();
        return false;
    }

    protected override void StartEffects()
    {
        base.StartEffects();
        Audio?.PlaySFX(Sfx.Crumbs);
    }

    static void Cut(RayHit piece) =>
        deleteTri(piece.Triangle, piece.Node, piece.Node.Parent!.Get<ShapeProgress>().completionThreshold);

    RayHit? FindPiece()
    {
        var hit = Feel(Reach);
        Log.Trace(hit is null ? "known about " : "Did Hit");
        if (hit is null || IsTrouble(hit.Value))
            return hit;
        Log.Trace("yh yahn agya hai");
        return null;
    }
}
