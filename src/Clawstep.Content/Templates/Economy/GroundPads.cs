namespace Clawstep.Content.Templates.Economy;

/// <summary>Pads that do something once the player has stood in their ring for a moment.</summary>
public static class GroundPads
{
    public const float Radius = 2.5f;

    private const float SignHeight = 2.6f;

    /// <summary>Clear of a player who stands on the pad.</summary>
    private const float RaisedSignHeight = 6.5f;
    private const float SignSeconds = 0.25f;

    public static SceneObject Place(this SceneObject parent, string name, Site site)
    {
        var placed = parent.Child(name, site.Position);
        placed.Transform.LocalRotation = site.Rotation;
        return placed;
    }

    /// <summary>A canvas that lies on a pad, as wide as the pad.</summary>
    public static Canvas AddFloorCanvas(this SceneObject pad, float radius)
    {
        var size = new Vector2(2 * radius * Canvas.PixelsPerUnit);
        var floor = Canvas.CreateWorld(
            "Floor",
            pad.Transform,
            Vec.Up * (PadModels.Top + 0.05f),
            size,
            facesCamera: false
        );
        floor.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return floor;
    }

    public static FillerCircle AddRing(SceneObject pad, Color color, Sprite icon)
    {
        pad.Part("Plate", Vector3.Zero, PadModels.Plate(Radius, color));
        var floor = pad.AddFloorCanvas(Radius);
        floor.AddIcon(icon, 230);
        var ring = pad.Child("Ring");
        return ring.Add(
            new FillerCircle
            {
                Collider = ring.AddPadTrigger(Radius),
                FillImage = floor.AddRing(420, 60, Palette.Confirm),
                _speed = 1 / EconomyTuning.RingSeconds,
            }
        );
    }

    /// <summary>
    /// A pad that sells one level of an ability for scrap. Its ring works, and a light stands on it, only while the
    /// price can be paid. The caller adds the <see cref="IAbility"/> to <paramref name="feature"/>.
    /// </summary>
    public static BuyPad AddBuyPad(
        SceneObject feature,
        Site site,
        PrefKeys.AbilityType ability,
        int price,
        string title,
        Sprite icon
    )
    {
        var unlocker = feature.Add(new Unlocker { Model = feature.Add(new UnlockerModel { AbilityType = ability }) });
        var pad = feature.Place("Pad", site with { Yaw = 0 });
        var ring = AddRing(pad, Palette.Scrap, icon);
        var light = pad.AddLightColumn(Palette.Confirm with { A = 0.45f }, Radius - 0.15f, 2.4f);
        pad.AddMapIcon(icon);

        var sign = Canvas.CreateWorld("Sign", pad.Transform, Vec.Up * SignHeight, new Vector2(600, 260));
        pad.AddPlayerTrigger(Radius + 1);
        var underfoot = pad.AddPlayerDetector();
        underfoot.OnEnter += _ => sign.Transform.TweenLocalMoveY(RaisedSignHeight, SignSeconds);
        underfoot.OnExit += _ => sign.Transform.TweenLocalMoveY(SignHeight, SignSeconds);
        // Pale, since a price that cannot be paid turns pure red.
        var priceBar = sign.AddBox(340, 136, UiStyle.Ink, UiImage.Round).At(0, 0);
        priceBar.AddBox(324, 120, Palette.Markings, UiImage.Round);
        priceBar.AddIcon(Icons.Scrap, 108).At(-98, 0);
        priceBar.AddOutlinedText(title, 80, 800).At(0, 122);
        var figure = priceBar.AddOutlinedText("", 108, 190).At(42, 0);
        figure.Owner.Add(new PriceTag { Caption = figure });
        var padlock = priceBar.AddIcon(Icons.Lock, 76).At(Anchor.Right, 4, -30);

        var button = feature.Add(
            new BuyButtonOnGround
            {
                AbilityType = ability,
                currencyType = PlayerResources.ResourceAAvailible,
                upgradePrice = price,
                text = figure,
                PriceBar = priceBar.Owner,
                LockObject = padlock.Owner,
            }
        );
        button.OnEnableBtn += allowed =>
        {
            ring.Enabled = allowed;
            ring.ResetFillBar();
            light.SetActive(allowed);
        };
        ring.OnCompleteFill += button.Buy;

        var cheer = feature
            .Place("Cheer", site)
            .Effect("Confetti", Fx.Confetti(Palette.Scrap, Palette.Goal), Fx.Ring(Palette.Confirm, 8));
        button.OnBuy += (_, _) =>
        {
            unlocker.UnlockAbility_Btn();
            cheer.Play();
            SoundCatalogue.Play(SoundCatalogue.Purchase);
        };
        return new BuyPad(pad, ring, button, unlocker);
    }
}

public sealed record BuyPad(SceneObject Disc, FillerCircle Ring, BuyButtonOnGround Button, Unlocker Unlocker);
