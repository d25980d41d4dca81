using PocketClinic.BodyCare;

namespace PocketClinic.Playtest;

/// <summary>How the scripted player uses the ear tools: it sees the tip and the ring, and drags the one towards the other.</summary>
static class EarSteps
{
    /// <summary>The most seconds that one tool may take.</summary>
    const float Stamina = 40;

    /// <summary>In canvas units a second.</summary>
    const float HandSpeed = 320;

    static readonly Rect desk = new((-340, -600), (340, 340));

    /// <summary>Uses the ear tool whose turn it is, until it is done.</summary>
    public static void UseEarTool(this Player player)
    {
        var guide = player.See<EarGuide>();
        var (name, began, shots) = (GameManager_Zelvo.instance.CurrentTool.toolName, GameTime.Now, 0);
        player.Expect(player.Sees("Ring") && player.Sees("DragHint"), $"nothing shows what to do with the {name}");
        player.Press(guide.TipPlace);
        while (!guide.Tool.LevelIsCompleted)
        {
            var seconds = GameTime.Now - began;
            player.Expect(seconds < Stamina, $"the {name} never finished");
            if (Scene.Find<SpeedMeter>() is { speedMeterPanel.Active: true } gauge)
                player.Pump(gauge);
            else if (guide.Rub > 0 && Vec2.Distance(guide.TipPlace, guide.RingPlace) < 20)
                player.Scrub(guide.Rub);
            else
                player.Steer(guide);
            if (shots < 2 && seconds > 1.5f * (shots + 1))
                player.Shot($"{name}-at-work-{++shots}");
        }
        player.Release();
        if (name == GameManager_Zelvo.instance.currentLevel.gameplays[^1])
        {
            player.See("Hearts");
            player.Wait(1.1f);
            player.Shot("cured");
        }
    }

    /// <summary>No hair, lump, blob, wax or crumb is drawn in the ear any more, and the ear shines.</summary>
    public static void ExpectCleanEar(this Player player)
    {
        player.ExpectNone(player.TroublesInEar(), "in the ear, trouble");
        player.Expect(player.Sees("Shine"), "the ear does not shine");
    }

    /// <summary>The troubles that are drawn in the ear, or in this part of it, and where.</summary>
    public static IEnumerable<string> TroublesInEar(this Player player, Node? within = null) =>
        player
            .Look3D()
            .Where(model => within is null || model.Node.IsUnder(within))
            .Select(model => (Trouble: TroubleOf(model.Node), model.At))
            .Where(seen => seen.Trouble is not null)
            .Select(seen => $"{seen.Trouble} at ({seen.At.X:0}, {seen.At.Y:0})")
            .Distinct();

    /// <summary>The trouble that a drawn model is part of, if any: the ear's hairs grow in a tuft of their own.</summary>
    static string? TroubleOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is { Name: "Hair", Parent.Name: "Hairs" })
                return "a hair";
            if (Array.FindIndex(troubles, trouble => trouble.Part == node.Name) is var kind and >= 0)
                return troubles[kind].Name;
        }
        return null;
    }

    static readonly (string Part, string Name)[] troubles =
    [
        ("Dirt", "a lump"),
        ("BlobBody", "a blob"),
        ("Splat", "wax"),
        ("Speck", "a crumb"),
    ];

    static void Steer(this Player player, EarGuide guide)
    {
        if (guide.Tool is HairRemovalTool)
        {
            player.MoveTo(guide.RingPlace, 0.4f);
            return;
        }
        if (!desk.Contains(player.At))
        {
            player.Release();
            player.Press(desk.Centre);
        }
        var gap = player.Sees("Ring") ? guide.RingPlace - guide.TipPlace : Vec2.Zero;
        player.MoveTo(player.At + (gap * 8).Limited(HandSpeed) * player.FrameTime, 0);
    }

    static void Scrub(this Player player, float reach)
    {
        var middle = player.At;
        player.MoveTo(middle + (reach, 0), 0.25f);
        player.MoveTo(middle - (reach, 0), 0.4f);
        player.MoveTo(middle, 0.25f);
    }

    /// <summary>Lets go when the needle is in the red, and presses again when it is back in the yellow.</summary>
    static void Pump(this Player player, SpeedMeter gauge)
    {
        player.Expect(player.Sees("PumpHint"), "nothing shows how to work the gauge");
        player.WaitUntil(() => gauge.InRedArea || !gauge.speedMeterPanel.Active, "the needle to rise");
        player.Release();
        player.WaitUntil(() => gauge.InYellowArea || !gauge.speedMeterPanel.Active, "the needle to fall");
        player.Press(player.At);
    }
}
