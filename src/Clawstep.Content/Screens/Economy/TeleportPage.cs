/*
 * Builds the page on which the player picks a district to travel to. Build makes the page and its
 * TeleportSystem, then one card for each arrival point, whose place in the array is also the
 * district's number. Card draws a small skyline, subscribes its padlock to the opening of the page
 * and sends a click to TeleportButtons.MoveToTarget. The districts, colours, skylines and arrivals
 * share one order and have to be changed together.
 */
namespace Clawstep.Content.Screens.Economy;

/// <summary>A card for each district; those behind a closed gate are locked.</summary>
internal static class TeleportPage
{
    private const float CardWidth = 230;
    private const float CardHeight = 360;

    // Sky, and the buildings before it.
    private static readonly (string Sky, string Town)[] Colours =
    [
        ("#7CCBEB", "#B5573F"),
        ("#F6E3B4", "#D9774A"),
        ("#CFE8F7", "#5B93C4"),
        ("#E9B95B", "#66707E"),
        ("#A58BDB", "#454A66"),
    ];

    /// <summary>
    /// Heights of the four houses on each card, from left to right. They must stay below the
    /// picture's height of 240.
    /// </summary>
    private static readonly float[][] Skylines =
    [
        [60, 130, 48, 72],
        [70, 56, 120, 66],
        [120, 175, 100, 145],
        [64, 64, 150, 84],
        [135, 90, 160, 135],
    ];

    public static TeleportSystem Build(UiRect pages, Transform[] arrivals)
    {
        // The closing action captures the variable, not its value, so it may name the page before
        // it is assigned. It must not run until AddPage has returned.
        Page page = null!;
        page = pages.AddPage("Teleport", 1340, 560, () => page.Root.SetActive(false), Palette.WaveFlying.Shade(0.85f));
        page.Panel.At(0, -70)
            .AddText(
                "Choose a district. A locked one opens when you buy its gate.",
                UiStyle.Small,
                color: UiStyle.Muted
            )
            .Inside(Anchor.Bottom, 0, 34);
        var system = page.Root.Add(new TeleportSystem());
        // The clip is looked up when a teleport starts, so the AudioManager need not exist while
        // the page is built.
        system.OnStartTeleport += _ => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_TeleportClip());
        // An arrival beyond the fifth would run past the end of the colour and skyline tables and
        // throw.
        system.Teleport_Buttons = [.. arrivals.Select((arrival, area) => Card(page.Panel, system, area, arrival))];
        return system;
    }

    private static TeleportButtons Card(UiImage panel, TeleportSystem system, int area, Transform arrival)
    {
        var name = CityPlan.Districts[area].Name;
        // Cards stand 254 apart with district 2 in the middle, so the five lie between -508 and
        // 508. With their width they take up 1246 of the page's 1340.
        var button = panel
            .AddBlankButton(name, null, CardWidth, CardHeight, UiStyle.Plain)
            .At((area - 2) * (CardWidth + 24), 6);
        var picture = button.AddBox(CardWidth - 24, 240, Color.Hex(Colours[area].Sky), 16).Inside(Anchor.Top, 0, 12);
        // Centres four houses at -67.5, -22.5, 22.5 and 67.5. Each is raised by half its height to
        // stand on the lower edge, and every second one is darker so that neighbours stay
        // distinct.
        foreach (var (i, height) in Skylines[area].Index())
        {
            var house = picture
                .AddBox(44, height, Color.Hex(Colours[area].Town).Shade(i % 2 == 0 ? 1 : 0.85f), 4)
                .At(Anchor.Bottom, (i - 1.5f) * 45, height / 2);
            // Sets windows from the top down and stops before the foot: a house of 60 gets them at
            // 40 and 14, one of 48 only at 28.
            for (var y = height - 20; y > 12; y -= 26)
                house.AddBox(22, 10, Palette.Lamplight, 2).At(Anchor.Bottom, 0, y);
        }
        button.AddOutlinedText(name, UiStyle.Medium, CardWidth - 16).At(Anchor.Bottom, 0, 58);

        var padlock = picture.AddIcon(Icons.Lock, 120);
        // Asks again each time the page opens, because a gate may have been bought since the last
        // visit.
        system.OnOpenTeleportPage += _ => padlock.Owner.SetActive(!ZoneManager.IsOpen(area));
        var card = button.Owner.Add(
            new TeleportButtons
            {
                TeleportSystem = system,
                _stage = area,
                button = button,
                TargetPos = arrival,
                _objToRotate = picture.AddIcon(Icons.Star, 60).At(Anchor.TopLeft, 36, -36).Transform,
                _rotSpeed = new Vector3(0, 0, -90),
            }
        );
        // Set only now because the card needs the button first; the button was made without an
        // action.
        button.Clicked = card.MoveToTarget;
        return card;
    }
}
