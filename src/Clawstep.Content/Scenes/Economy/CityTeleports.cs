namespace Clawstep.Content.Scenes.Economy;

/// <summary>The stage in each district that opens the teleport page, and the pads that lead straight to a roof.</summary>
internal static class CityTeleports
{
    private static readonly Color Violet = Palette.WaveFlying;

    /// <returns>Where the player arrives in each district.</returns>
    public static Transform[] Build(SceneObject root)
    {
        foreach (var district in CityPlan.Districts)
            AddStage(root.Place($"{district.Name} teleport stage", district.TeleportStage));
        foreach (var (pad, destination) in CityPlan.TeleportPads)
            AddPad(root.Place("Teleport pad", pad), pad.Radius, root.Place("Teleport exit", destination));
        return
        [
            .. CityPlan.Districts.Select(district => root.Place($"{district.Name} arrival", district.Start).Transform),
        ];
    }

    private static void AddStage(SceneObject stage)
    {
        var ring = GroundPads.AddRing(stage, Violet, Icons.Teleport);
        stage.AddLightColumn(Violet with { A = 0.35f }, GroundPads.Radius - 0.15f, 2);
        stage.AddSign("Teleport", Vec.Up * 2.6f);
        stage.AddMapIcon(Icons.Teleport);

        // The ring rests from the page's opening until the player has stepped off, or the page would keep coming back.
        var detector = stage.Add(new TeleportAreaDetector());
        stage.AddPadTrigger(GroundPads.Radius + 0.3f);
        stage.AddPlayerDetector().OnExit += _ => ring.Enabled = true;
        ring.OnCompleteFill += () =>
        {
            ring.Enabled = false;
            detector.Show();
        };
    }

    private static void AddPad(SceneObject pad, float radius, SceneObject exit)
    {
        pad.Show(PadModels.Plate(radius, Violet));
        pad.Part("Dashes", Vector3.Zero, PadModels.Dashes(radius / 2, Violet.Tint(0.5f)))
            .Add(new Rotator { Speed = new Vector3(0, 120, 0) });
        pad.AddLightColumn(Violet with { A = 0.55f }, radius - 0.15f, 6);
        pad.AutoEffect("Twinkle", Fx.Twinkle(Violet, radius * 1.5f));
        pad.AddMapIcon(Icons.Teleport);
        pad.AddPadTrigger(radius);
        pad.Add(new TeleportSystem { TargetTransform = exit.Transform });

        var arrival = exit.Effect("Arrival", Fx.Pop(Violet, 6));
        pad.AddPlayerDetector().OnEnter += _ =>
        {
            arrival.Play();
            AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_TeleportClip());
        };
    }
}
