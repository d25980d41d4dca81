using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The treatment levels as a clumsy child plays them: none of this may leave one unfinishable.</summary>
sealed class TreatmentMistakes : IJourneys
{
    const float AbovePuzzle = 340;
    const float BesidePuzzle = 286;
    static readonly Vec2 HalfWay = (0, 50);

    public IEnumerable<Journey> Journeys =>
        [
            .. TreatmentJourneys.Levels.Select(level =>
                TreatmentJourneys.Of($"dentist2d-mistakes-{level}", level, player => Fumble(player, level))
            ),
            TreatmentJourneys.Of("dentist2d-mistakes-puzzle", 5, TryWrongOutlines),
            TreatmentJourneys.Of("dentist2d-splash", 4, LetItSplash),
        ];

    static void Fumble(Player player, int level)
    {
        player.Open2DLevel(level);
        TryEveryTool(player);
        foreach (var step in TreatmentJourneys.Steps[level - GameplayMainManager.FirstLevelNumber])
        {
            step(player);
            Interrupt(player);
        }
        player.FinishTreatment(level);
    }

    /// <summary>The right tool is let go half-way, and each wrong one is dragged all over the mouth.</summary>
    static void TryEveryTool(Player player)
    {
        player.Wait(1);
        var level = player.See<GameplayMainManager>();
        foreach (var tool in Scene.FindAll<HandTool>())
        {
            var mayBeUsed = tool.IsWaiting;
            player.Grab(tool.Node);
            player.MoveTo(player.At + HalfWay, 0.1f);
            if (!mayBeUsed)
                foreach (var target in Scene.FindAll<Collider2D>())
                    player.MoveTo(target.Node.CanvasPosition, 0.1f);
            player.Release();
            player.Wait(0.3f);
            player.Expect(tool.Node.Position == tool.stationartyPos, $"{tool} is not back in its slot");
            player.Expect(!level.toolSelected, $"{tool} started work");
        }
    }

    /// <summary>A step ends while its tool is still at work: the pause button and the back key come in between.</summary>
    static void Interrupt(Player player)
    {
        if (player.CanPress(player.See("Pause")))
        {
            player.Click("Pause");
            player.Wait(3);
            player.Click("Resume");
        }
        player.AskToExit();
        player.Wait(3);
        player.Click("No");
        player.WaitUntil(() => !player.Sees("ExitPopup") && !GameTime.IsFrozen, "the game to go on");
    }

    /// <summary>Each piece is first dropped on the outline opposite its own.</summary>
    static void TryWrongOutlines(Player player)
    {
        player.Open2DLevel(5);
        TrayToolSteps.DrainSwellings(player);
        var pieces = player.OpenPuzzle();
        foreach (var (piece, opposite) in pieces.Zip(Enumerable.Reverse(pieces)))
        {
            var wrong = CloseUpSteps.OutlineOf(opposite).CanvasPosition;
            player.Grab(piece.Node);
            // Round the outside of the tooth, so as not to pass over the right outline.
            player.MoveTo((player.At.X, AbovePuzzle), 0.1f);
            player.MoveTo((MathF.Sign(wrong.X) * BesidePuzzle, AbovePuzzle), 0.1f);
            player.MoveTo((player.At.X, wrong.Y), 0.1f);
            player.MoveTo(wrong, 0.1f);
            player.Wait(0.2f);
            player.Expect(piece.canMove, $"{piece.Node.Name} snapped into the outline of {opposite.Node.Name}");
            player.Release();
            player.WaitUntil(() => piece.IsWaiting, $"{piece.Node.Name} to go back", patience: 1);
        }
        player.Place(pieces);
        player.FinishTreatment(5);
    }

    static void LetItSplash(Player player)
    {
        player.Open2DLevel(4);
        var level = player.See<GameplayMainManager>();
        player.WaitUntil(() => level.mouthWaterGO.Scale.X > 0.98f, "the mouth to fill", patience: 40);
        player.Shot("full");
        player.WaitUntil(() => level.WaterSplash.Enabled, "the splash");
        player.Wait(0.25f);
        player.Shot("splash");
        player.Click("Pause");
        player.Click("Home");
        player.ToMainMenu();
        player.Expect(player.Lines.Exists(line => line.Contains("BackToMenu")), "leaving was not reported");
    }
}
