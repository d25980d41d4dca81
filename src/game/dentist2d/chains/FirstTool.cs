using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The scanner: held to the sore gum, it shows an X-ray and then opens the gum's close-up.</summary>
public sealed class FirstTool() : GumTool(TargetTag)
{
    public const string TargetTag = "FirstToolCollider";

    public required Image firstToolImage;

    GameplayMainManager nextTool = null!;

    protected override void OnFirstFrame()
    {
        nextTool = Scene.Get<GameplayMainManager>();
        if (GameplayMainManager.currentLevelIndex == 0)
        {
            CanIntract();
            return;
        }
        nextTool.DisableGumInjuryPopup();
        Node.Active = false;
    }

    // Once it has been moved, the sore place stays marked.
    protected override void PutBack()
    {
        base.PutBack();
        ShowHint(true);
    }

    protected override void StartWork(Node target)
    {
        LetGo();
        MoveBack();
    }

    protected override IEnumerable<Wait> MoveBackE()
    {
        yield return Seconds(1);
        FlyHome();
        firstToolImage.Node.Active = true;
        _soundController.Scanner(true);
        yield return Seconds(4);
        firstToolImage.CrossFade(0, 1);
        yield return Seconds(1);
        _soundController.Scanner(false);
        firstToolImage.Node.Active = false;
        nextTool.EnableGumInjuryPopup();
    }
}
