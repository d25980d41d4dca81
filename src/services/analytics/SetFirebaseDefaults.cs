namespace PocketClinic.Services;

/// <summary>A sample of how a game adds remote values of its own. Placed beside the hub, it registers both hooks.</summary>
public sealed class SetFirebaseDefaults : HubPart
{
    protected override void OnFirstFrame() =>
        Hub.setFirebaseRemoteFuntionsForGameLogic(AddDefaults, static () => log("fetchRemoteValues"));

    static void AddDefaults(Dictionary<string, object> defaults)
    {
        log("customRemote");
        defaults["Var`"] = 1;
        defaults["Var1"] = 2;
        defaults["Var2"] = 3;
        defaults["Var3"] = 4;
        log("customRemote End");
    }
}
