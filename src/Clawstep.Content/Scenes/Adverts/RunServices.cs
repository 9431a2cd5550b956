/*
 * Builds the scene objects that carry analytics and adverts, and connects their components by
 * setting fields. Analytics returns its manager to the caller, while Adverts returns nothing.
 * Every call makes new objects, so a second call would leave a second set.
 */
namespace Clawstep.Content.Scenes.Adverts;

/// <summary>The analytics and advert objects, which are built in the loader and outlive it.</summary>
internal static class RunServices
{
    public static DataTrackerManager Analytics()
    {
        var analytics = new SceneObject("Analytics");
        // The tracker in the initializer is added before the manager itself, so the manager
        // already holds it when it joins the object.
        return analytics.Add(
            new DataTrackerManager
            {
                _statlog = true,
                _statlogInitializerPf = new Template<SLInitializer>(() =>
                    new SceneObject("Analytics start-up").Add(new SLInitializer())
                ),
                _statlogTracker = analytics.Add(new StatlogTracker()),
            }
        );
    }

    public static void Adverts()
    {
        new SceneObject("Advert service").Add(new MediSdkManager());

        var rewarded = new SceneObject("Rewarded adverts");
        rewarded.Add(
            new AdControllerRewarded
            {
                _ad = rewarded.Add(
                    new RewardedAdMedi
                    {
                        _key = ServiceSettings.AdvertSdkKey,
                        adUnitId = ServiceSettings.RewardedUnitId,
                    }
                ),
                _delayGetter = rewarded.Add(new DelayGetter()),
                _loadingPF = new Template<LoadingPanel>(() =>
                    AdvertScreens.BuildLoadingPanel().Add(new LoadingPanel())
                ),
            }
        );

        // Has its own object and delay getter, so the two kinds of advert share no component.
        var paced = new SceneObject("Interstitial adverts");
        var controller = paced.Add(
            new IntrestialAdController
            {
                _ad = paced.Add(
                    new InterstitialAdMedi
                    {
                        _key = ServiceSettings.AdvertSdkKey,
                        adUnitId = ServiceSettings.InterstitialUnitId,
                    }
                ),
                _delayGetter = paced.Add(new DelayGetter()),
            }
        );
        // The condition and the controller refer to each other, so this link can only be set once
        // the controller exists.
        controller.dowonloadCondition = paced.Add(new DowonloadCondition { intrestialAdController = controller });
    }
}
