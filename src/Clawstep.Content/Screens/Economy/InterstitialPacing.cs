/*
 * Wires the timing of interstitial adverts to a small warning panel with a filling bar. The view
 * holds the panel and the bar, the repository holds the limits for play time, waiting time and
 * chests, and the controller ties them together. All three refer to one another, so Build creates
 * the view and the repository first and closes the circle at the end.
 */
namespace Clawstep.Content.Screens.Economy;

/// <summary>The pacing of interstitial adverts, and the bar that warns of one.</summary>
internal static class InterstitialPacing
{
    public static IntrestialAdTimerController Build(SceneObject services, UiRect slot)
    {
        // Fills the whole slot and starts hidden; the view gets its object to show it with.
        var panel = slot.AddPanel(slot.Size.X, slot.Size.Y).Named("Advert break").Hidden();
        panel.AddIcon(Icons.Advert, 72).At(Anchor.Left, 56, 0);
        panel.AddText("Advert break", UiStyle.Small, 380).At(44, 20);
        panel.AddBar(380, 24, UiStyle.Main, out var fill).At(44, -18);

        var pacing = services.Child("Interstitial pacing");
        var view = pacing.Add(
            new IntrestialView
            {
                Duration = EconomyTuning.InterstitialBarSeconds,
                LoadingPanel = panel.Owner,
                Loading_fill = fill,
            }
        );
        var counters = pacing
            .Child("Counters")
            .Add(
                new AdIntrestialRepository
                {
                    NeededPlayTime = EconomyTuning.SecondsBeforeFirstInterstitial,
                    targetTimeForStartingIntrestial = EconomyTuning.SecondsBetweenInterstitials,
                    targetCollectedCount = EconomyTuning.ChestsPerInterstitial,
                }
            );
        var timer = pacing.Add(
            new IntrestialAdTimerController { adIntrstialView = view, adIntrestialRepository = counters }
        );
        // The controller does not exist when the other two are added, so their links back to it
        // are set here. Until then both are unset, and nothing that runs while they are being
        // added may rely on them.
        return view.intrestialAdTimerController = counters.adTimerController = timer;
    }
}
