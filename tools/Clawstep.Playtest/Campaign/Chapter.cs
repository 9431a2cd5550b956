namespace Clawstep.Playtest.Campaign;

/// <summary>What happened in the tutorial, a district or an arena.</summary>
internal sealed class Chapter(string name)
{
    public const string Heading =
        "chapter     min deaths  hurt fights  s each (range) again boss s | scrap cash points tokens gems | hp dmg reg spd bag gun";

    public string Name => name;
    public double Seconds { get; set; }
    public int Deaths { get; set; }

    /// <summary>Damage taken, in full health bars.</summary>
    public float Hurt { get; set; }

    /// <summary>Seconds from the alarm to the last soldier, for each camp that was cleared.</summary>
    public List<float> Fights { get; } = [];

    /// <summary>Clearings of a camp that had been cleared before.</summary>
    public int RepeatedClears { get; set; }

    /// <summary>From the first blow of the attempt that won.</summary>
    public float BossSeconds { get; set; }

    private string holdings = "";

    /// <summary>Notes the balances and levels with which the chapter ends.</summary>
    public void Close()
    {
        static int Of(PlayerResources currency) => SaveData.Balance(currency);
        string levels = string.Join(" ", Spending.Statistics.Select(statistic => $"{Shopping.LevelOf(statistic), 3}"));
        string gun = string.Concat(
            Spending.Guns.Where(Loadout.IsEquipped).Select(gun => $"{gun} {Shopping.LevelOf(gun)}")
        );
        holdings =
            $"{Earning.Scrap, 5} {Of(PlayerResources.PLAYER_CASH), 4} {Of(PlayerResources.PLAYER_UPGRADE_POINT), 6} "
            + $"{Of(PlayerResources.CurrencyGun), 6} {Of(PlayerResources.Player_Gem), 4} |{levels} {gun}";
    }

    public override string ToString()
    {
        string each = Fights.Count > 0 ? $"{Fights.Average():0} ({Fights.Min():0}-{Fights.Max():0})" : "";
        return $"{name, -10} {Seconds / 60, 4:0.0} {Deaths, 6} {Hurt, 5:0.0} {Fights.Count, 6} {each, 15} "
            + $"{RepeatedClears, 5} {BossSeconds, 6:#} | {holdings}";
    }
}
