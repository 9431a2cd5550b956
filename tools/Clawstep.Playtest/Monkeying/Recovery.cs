namespace Clawstep.Playtest.Monkeying;

/// <summary>Whatever state the game is in, a calm player can get back to walking about by what the screen offers.</summary>
internal static class Recovery
{
    private const float Patience = 90;
    private const float ProofDistance = 3;

    private static readonly string[] WaysOut = ["Close", "Back", "No thanks", "Try again", "Next level", "Throw"];

    public static bool CanSteer =>
        GameTime.Scale > 0
        && Joystick.Showing is not null
        && GameFlowService.Instance.gameEvents.RoundIsRunning
        && PlayerMove.instance.allowMove;

    private static bool SeesPlayer =>
        Player.instance.Transform.LocalScale == Vector3.One
        && Camera.Main is { Orthographic: false } camera
        && Vector3.Distance(camera.Transform.Position, Walking.Here) < 60
        && Vec.Angle(camera.Transform.Forward, Walking.Here - camera.Transform.Position) < camera.FieldOfView;

    public static void ExpectPlayable(Playthrough play)
    {
        double limit = play.Seconds + Patience;
        string missing;
        while ((missing = Missing(play)) != "")
        {
            play.Expect(play.Seconds < limit, $"a way back to the game, but {missing}");
            var buttons = UiProbe.PressableButtons();
            var waysOut = buttons.FindAll(found => WaysOut.Any(found.Button.Owner.Name.StartsWith));
            if (waysOut.Count > 0 && play.Random.Next(4) > 0)
                buttons = waysOut;
            else if (CanSteer && play.CanTap("Settings"))
                buttons.Clear();
            play.Tap(buttons.Count > 0 ? buttons[play.Random.Next(buttons.Count)].Point : Display.Center);
            play.Wait(0.4f);
        }
    }

    /// <summary>The tutorial, or else the open quest, can still be finished by doing as the screen says.</summary>
    public static void ExpectProgress(Playthrough play)
    {
        DeviceServices.Adverts.FailLoads = false;
        DeviceServices.Adverts.LoadSeconds = 0;
        if (TutorialManager.HasRowsLeft)
        {
            play.Note("The tutorial, in earnest");
            // Its arrows lead only through the Harbour; a save that brings a row back elsewhere still has the Skip button.
            if (Earning.DistrictHere != CityPlan.Harbour)
                play.TapButton("Skip");
            play.FinishTutorial();
            return;
        }
        if (!Invariants.IsInCity || Questing.Active is not { } quest)
            return;
        play.Note($"Quest {quest.QuestNum}, in earnest");

        // A portal that the monkey called may still stand open in the way.
        void NoticeLaboratory()
        {
            if (SceneDirector.ActiveName == SceneNames.Laboratory)
                throw new Distraction();
        }
        play.FramePlayed += NoticeLaboratory;
        Distraction.Allow(() => play.DoActiveQuest());
        play.FramePlayed -= NoticeLaboratory;
        if (SceneDirector.ActiveName != SceneNames.Laboratory)
            return;
        play.StartRound();
        play.LeaveLaboratory();
        play.DoActiveQuest();
    }

    private static string Missing(Playthrough play) =>
        !CanSteer ? "the stick is not to be had"
        : GameTime.Scale != 1 ? "time does not run at its own speed"
        : !Walks(play) ? "the player does not move"
        : !SeesPlayer ? "the player is not in the picture"
        : !play.CanTap("Settings") ? "the HUD is away"
        : "";

    private static bool Walks(Playthrough play)
    {
        var (from, scene) = (Walking.Here, SceneDirector.LoadCount);
        Vector3 way = Rot.Euler(0, play.Random.Next(360), 0).Rotate(Vec.Forward);
        return play.TryWaitUntil(() => Vector3.Distance(from, Walking.Here) > ProofDistance, 2, () => play.Steer(way))
            && scene == SceneDirector.LoadCount;
    }
}
