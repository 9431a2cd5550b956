namespace Clawstep.Game.Laboratory.Skins;

/// <summary>Dresses the player and the preview model in the selected skin.</summary>
public sealed partial class Lab_SkingManager : Component
{
    /// <summary>A skin's id is its place in this list.</summary>
    public required List<Skin> skins;

    /// <summary>The cards by id, where the scene has the upgrades page.</summary>
    public SkinItemUI[] skinItems = [];

    /// <summary>Raised with the id of the skin that the preview now shows.</summary>
    public Action<int>? OnSkinShown;

    public int selectedSkin { get; private set; }

    /// <summary>The first skin stands in for one that a damaged save names.</summary>
    public int StoredSkin => Prefs.GetInt(PrefKeys.LAB_SELECTED_SKIN) is >= 0 and var id && id < skins.Count ? id : 0;

    public void LoadSkin()
    {
        foreach (var (id, skin) in skins.Index())
            skin.unlocked = IsOwned(id);
        EquipSkin(StoredSkin);
    }

    public void UpdateSkin(int id)
    {
        selectedSkin = id;
        for (int other = 0; other < skins.Count; other++)
            skins[other].skin?.SetActive(other == id);
        OnSkinShown?.Invoke(id);
    }

    public void EquipSkin(int id)
    {
        for (int other = 0; other < skins.Count; other++)
            skins[other].inGameSkin.SetActive(other == id);
        skins[id].inGameSkin.Require<BipedIk>().Enabled = true;
        foreach (var card in skinItems.Where((_, place) => place != id))
        {
            card.Unequip();
            card.RefreshSkinBuyButtons();
        }
        Player.instance.stepManager.ForceStepOnce();
        selectedSkin = id;
        SaveSkin();
        UpdateSkin(id);
    }

    public void SaveSkin() => Prefs.SetInt(PrefKeys.LAB_SELECTED_SKIN, selectedSkin);

    /// <summary>
    /// The wardrobe and the cards each keep their own record, and a skin bought at either is the player's at both:
    /// neither may sell it again.
    /// </summary>
    public static bool IsOwned(int id) => id == 0 || Prefs.Has(UnlockKey(id)) || Prefs.GetInt(CardKey(id)) == 1;

    /// <summary>The cards' record: a card's place among them is its skin's id.</summary>
    public static string CardKey(int id) => $"{PrefKeys.LAB_SKIN_UNLOCKED_}{id}";

    protected override void OnStart() => LoadSkin();

    private static string UnlockKey(int id) => $"{PrefKeys.LAB_SKIN_}{id}";

    public sealed class Skin
    {
        /// <summary>In cash, at the wardrobe.</summary>
        public required int price;

        /// <summary>The preview model, where the scene has a wardrobe.</summary>
        public SceneObject? skin;
        public required SceneObject inGameSkin;

        /// <summary>At the wardrobe or on its card.</summary>
        public bool unlocked;
    }
}
