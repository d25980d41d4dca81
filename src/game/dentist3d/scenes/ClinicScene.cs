/*
 * Build puts a whole clinic visit together in three steps. It makes the room, the treatment view
 * and the screens, hands their parts to a UIHandler and a GameManager, and then hangs everything
 * in one node tree. The two controllers hold references to the same nodes that the tree contains,
 * so they can switch them without searching. Screens decides what covers what on the canvas.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>One visit to the clinic: the room, the treatment view and every screen that is laid over them.</summary>
public static class ClinicScene
{
    public static Node Build()
    {
        // The room and the view each bring their own camera and light. The view's root starts
        // switched off, so the room is what shows first.
        var (room, view) = (new ClinicRoom(), new TreatmentView(ClinicData.Asset._materials));
        var (menu, shop, settings) = (new MenuScreen(), new ShopScreen(), new SettingsScreen());
        var (hud, results, status) = (new TreatmentHud(), new ResultScreens(), new StatusBar());
        // Has to be filled before the tree is built, because Screens takes most of its panels from
        // here. A part that is only set here and not placed in the tree, directly or inside
        // another part, would never be drawn. The view's Hints join the gameplay panel, since they
        // belong on the canvas and not under the view's camera.
        var ui = new UIHandler
        {
            click = new(CommonSounds.ButtonTap),
            splashimg = Interludes.Splash(),
            loading = Interludes.Loading(),
            FadePanel = new(),
            ClinicRender = room.Root,
            clinic = room.Arrivals,
            studioReward = room.Decorations,
            chairopen = room.Chairs,

            MainScreenPanel = new("MainScreenPanel"),
            MenuPanel = menu.Root,
            levelText = menu.Level,
            coinText = status.Coins,
            rewardProgressionBarFill = status.Fill,
            rewardBarPercentageText = status.Percent,
            charSelection = PickerScreen.Build(),
            studioPanel = StudioScreen.Build(),

            ShopPanel = shop.Popup,
            TeethPanel = shop.TeethTab,
            ChairPanel = shop.ChairTab,
            BlingPanel = shop.BlingTab,
            AvatarPanel = shop.AvatarTab,
            teethDesignsShop = shop.Teeth,
            ChairDesignsShop = shop.Chairs,

            SettingsPanel = settings.Popup,
            MusicOffBtn = settings.MusicOff,
            SoundOffBtn = settings.SoundOff,
            VibrationOffBtn = settings.VibrationOff,
            BellOffBtn = settings.BellOff,

            gamePlayPanel = hud.Root.With(view.Hints),
            painBar = hud.Pain,
            TasksImages = hud.Tasks,
            taskLine = hud.TaskLine,
            pausebutton = hud.PauseButton,
            PausePanel = hud.PausePopup,

            LevelCompletePanel = results.Complete,
            LevelFailedPanel = results.Failed,
            levelNumComplete = results.CompleteTitle,
            levelNumFailed = results.FailedTitle,
            levelReward = results.Reward,
            claim = results.Claim,
            coinsReward2x = results.Doubled,
            coinsReward3x = results.Tripled,
            nothanksbtn = results.NoThanks,
            nextbutton = results.Next,
            confettiPart = results.Confetti,
            failedclip = ClinicSounds.FailedVoices,
        };
        // The click sound and the controllers get nodes of their own, apart from the room, the
        // view and the canvas, so switching any of those off leaves them running.
        return new("Clinic3D")
        {
            new Node("Sounds") { new AudioManager(), ui.click },
            new Node("Controllers") { Controller(room, view), ui },
            room.Root,
            room.Camera,
            room.Light,
            view.Root,
            Screens(ui, status),
            BackButton.Build(),
        };
    }

    /// <summary>
    /// GamePlayCam is the view's root and not just its camera. The light hangs under that root as
    /// well, so switching the root covers both.
    /// </summary>
    static GameManager Controller(ClinicRoom room, TreatmentView view) =>
        new()
        {
            levelManager = ClinicData.Asset,
            characterManager = room.Patients,
            ClinicCam = room.Camera,
            menuDirectionalLight = room.Light,
            view = view,
            GamePlayCam = view.Root,
            gamePlayDirectionalLight = view.Light,
        };

    /// <summary>From the back to the front. The coins stay in sight over the shop.</summary>
    static Node Screens(UIHandler ui, StatusBar status) =>
        Canvas.Of([
            ui.gamePlayPanel,
            ui.pausebutton,
            ui.FadePanel.Sheet(),
            ui.MainScreenPanel.With(
                ui.confettiPart,
                status.RewardBar,
                ui.MenuPanel,
                ui.LevelCompletePanel,
                ui.LevelFailedPanel,
                ui.charSelection,
                ui.ShopPanel.Node,
                status.Purse
            ),
            ui.SettingsPanel.Node,
            ui.studioPanel.Node,
            ui.PausePanel.Node,
            ui.loading,
            ui.splashimg,
        ]);
}
