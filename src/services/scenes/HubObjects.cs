/*
 * Assembles the tree of service objects: the hub with its ad and review managers, attribution and
 * two kinds of reminder. The settings are read once and handed on, so all parts work from the same
 * values. The hub component is made before its node, because some of the nodes it refers to must
 * also be placed in the tree.
 */
namespace PocketClinic.Services;

/// <summary>The services' objects in the splash scene. Most of them outlive it.</summary>
public static class HubObjects
{
    public static Node Build()
    {
        var settings = HubSettings.Read();
        return new("Services")
        {
            Hub(settings),
            new Node("Attribution")
            {
                new Pravolta_AppsFlyer { AppsFlyerDevKey = settings.AppsFlyerDevKey, ItunesID = settings.ItunesID },
            },
            new Node("Reminders") { new LOcalNotification() },
            new Node("DailyReminder")
            {
                new DailyNotification { Hours = 24, MessageText = "Your patients have missed you, Doctor!" },
            },
        };
    }

    static Node Hub(HubSettings settings)
    {
        var hub = new Pravolta(settings)
        {
            SplashSceneName = SceneNames.Splash,
            MainMenuSceneName = SceneNames.MainMenu,
            OpenAdBG = new("OpenAdBG", active: false) { new Image("Shell/foam-sky") },
            RateUsDialog = Dialogs.Rating(),
            NoInternetDialog = Dialogs.Offline(),
            RVInterObj = new("RVInterObj", active: false),
        };
        // The managers of both networks are placed here, whichever is in use.
        return new("Hub")
        {
            hub,
            new AdmobOpenAds(),
            new MaxOpenAds(),
            new AdmobBanners(),
            new MaxBanners(),
            new InterestitialsManager(),
            new RVManager(),
            new AdmobRVInter(),
            new GooglePlayReviewManager { EnableInAppReview = settings.EnableInAppReview },
            hub.RVInterObj,
            Canvas.Of(
                [
                    hub.NoInternetDialog,
                    hub.RateUsDialog,
                    settings.ShowExplainer ? Dialogs.Explainer() : null,
                    hub.OpenAdBG,
                ],
                OverlayOrder.Dialogs,
                "Dialogs"
            ),
        };
    }
}
