namespace Clawstep.Playtest.Monkeying;

/// <summary>A player with no plan and too many fingers, watched by the <see cref="Invariants"/> in every frame.</summary>
internal sealed class Monkey
{
    private const int FirstSpareFinger = 2;
    private const int SpareFingers = 3;
    private const int OffersToASkip = 20;
    private const float SecondsBetweenRecoveries = 40;

    private readonly Playthrough play;
    private readonly Roaming roaming;
    private readonly (int Weight, Action Do)[] atPlay;
    private readonly (int Weight, Action Do)[] onPage;

    public Monkey(Playthrough play)
    {
        this.play = play;
        roaming = new Roaming(play, Tally);
        play.FramePlayed += new Invariants(play).Check;
        play.FramePlayed += Tally.Watch;
        (int, Action)[] anywhere =
        [
            (2, () => play.Tap(AnyPoint())),
            (2, () => play.Drag(AnyPoint(), AnyPoint(), Dice.NextSingle())),
            (1, () => play.Pinch(Dice.Next(900), Dice.Next(900))),
            (2, () => play.Wait(3 * Dice.NextSingle())),
            (1, UpsetAdverts),
            (1, StepAway),
        ];
        atPlay =
        [
            .. anywhere,
            (12, roaming.Visit),
            (6, roaming.Fight),
            (4, roaming.FollowQuest),
            (3, roaming.Wander),
            (6, () => TapButtons(1)),
            (3, () => TapButtons(SpareFingers)),
            (4, () => HoldButtonDuring(Dice.Next(2) == 0 ? roaming.Fight : roaming.Visit)),
        ];
        onPage = [.. anywhere, (24, () => TapButtons(1)), (6, () => TapButtons(SpareFingers)), (4, Hammer)];
    }

    public Tally Tally { get; } = new();

    private Random Dice => play.Random;

    /// <summary>Plays for about that long. Now and then, and at the end, it makes sure that the game can still be played.</summary>
    public void Play(float seconds)
    {
        double end = play.Seconds + seconds;
        play.WaitUntil("a scene with a player", () => Player.instance.IsAlive());
        do
        {
            double recovery = Math.Min(end, play.Seconds + SecondsBetweenRecoveries);
            while (play.Seconds < recovery)
            {
                Pick(Recovery.CanSteer ? atPlay : onPage)();
                play.Step();
            }
            play.Picture($"{play.Seconds:0000}");
            Recovery.ExpectPlayable(play);
        } while (play.Seconds < end);
    }

    private Action Pick((int Weight, Action Do)[] antics)
    {
        int roll = Dice.Next(antics.Sum(antic => antic.Weight));
        return antics.First(antic => (roll -= antic.Weight) < 0).Do;
    }

    private Vector2 AnyPoint() => 2 * Display.Center * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    /// <summary>Seldom pressed buttons first, or a page's few ways out would keep it from ever being explored.</summary>
    private Vector2[] PickButtons(int most)
    {
        var buttons = UiProbe
            .PressableButtons()
            .Where(found => found.Button.Owner.Name != "Skip" || Dice.Next(OffersToASkip) == 0)
            .OrderBy(found => Dice.NextDouble() * Math.Sqrt(1 + Tally.Of("Pressed", found.Button.Owner.Name)))
            .Take(most)
            .ToList();
        buttons.ForEach(found => Tally.Add("Pressed", found.Button.Owner.Name));
        return [.. buttons.Select(found => found.Point)];
    }

    /// <summary>All in the same frame, and with the thumb still on the stick.</summary>
    private void TapButtons(int most)
    {
        Press(PickButtons(most), () => play.Step(Dice.Next(1, 4)));
        play.Step(Dice.Next(2, 30));
    }

    private void Hammer()
    {
        Vector2[] button = PickButtons(1);
        for (int taps = Dice.Next(2, 8); taps > 0; taps--)
        {
            Press(button, () => play.Step());
            play.Step();
        }
    }

    /// <summary>The finger lifts in the very frame in which the player is hurt or the game takes over, if either happens.</summary>
    private void HoldButtonDuring(Action outing)
    {
        roaming.StopsWhenHurt = true;
        Press(PickButtons(1), outing);
        roaming.StopsWhenHurt = false;
    }

    private static void Press(Vector2[] points, Action meanwhile)
    {
        foreach (var (i, point) in points.Index())
            Touches.Press(FirstSpareFinger + i, point);
        meanwhile();
        foreach (var (i, point) in points.Index())
            Touches.Release(FirstSpareFinger + i, point);
    }

    private void UpsetAdverts()
    {
        DeviceServices.Adverts.FailLoads = Dice.Next(2) == 0;
        DeviceServices.Adverts.LoadSeconds = Dice.Next(2) == 0 ? Dice.NextSingle() : 8 * Dice.NextSingle();
    }

    /// <summary>Comes back hours later, or with the clock set back.</summary>
    private void StepAway()
    {
        play.SetFocus(false);
        play.ShiftClock(TimeSpan.FromHours(Dice.Next(-10, 40)));
        play.Step();
        play.SetFocus(true);
    }
}
