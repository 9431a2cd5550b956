/*
 * Builds the upgrades page and connects it to one ImprovementsManager, which handles opening,
 * closing and switching tabs. The constructor first lays out the statistics on the left and the
 * weapon and skin cards on the right. It then creates three notifiers from the buttons of those
 * parts, gives them to the manager, and last connects the page's buttons to it. That order
 * matters, because the notifiers copy their button lists when they are created. AddTab and
 * AddTabBody make the two tabs, and AddLoadoutIcons the HUD's picture of the equipped gun and
 * shield.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>The upgrades page of "Gameplay", with its HUD button, its badges and the HUD's picture of what is equipped.</summary>
public sealed class UpgradesPage
{
    private const float Width = 1640;
    private const float Height = 900;
    private const float Rim = 24;
    /// <summary>
    /// 1640 - 620 - 3 * 24 = 948: one rim at the left edge, one between the two halves and one at
    /// the right edge.
    /// </summary>
    private const float TabsWidth = Width - StatisticsList.Width - 3 * Rim;
    private const float TabWidth = 270;

    /// <summary>The page is wider than most, so it stands to the left of the counters.</summary>
    private const float Shift = -112;

    public UpgradesPage(Stage stage)
    {
        OpenButton = stage.Ui.Slots.Upgrades.AddIconButton("Upgrades", Icons.Upgrades, null, captioned: true);
        // Manager is still null here. The lambda reads the property when the page is closed, by
        // which time the constructor has set it.
        var page = stage.Ui.Pages.AddPage("Upgrades", Width, Height, () => Manager!.OnCloseBtnClicked());
        var panel = page.Panel.At(Shift, -24);
        CloseButton = page.Close!.At(Anchor.TopRight, -66, -14);

        Statistics = new StatisticsList(panel, stage);
        Statistics.Root.Inside(Anchor.BottomLeft, Rim, Rim);
        var heading = panel
            .AddHeading("Character", 200, TextAlign.Left, UiStyle.Medium)
            .Inside(Anchor.TopLeft, Rim + 12, 72);

        // Both bodies take the same place, so one starts hidden. The weapons tab starts open, and
        // the chosen face of the skins tab is switched off below to agree with that.
        var (weaponsTab, skinsTab) = (AddTabBody(panel, "Weapon cards"), AddTabBody(panel, "Skin cards").Hidden());
        var weaponsButton = AddTab(panel, "Weapons", Icons.Gun, 0, out var weaponsChosen);
        var skinsButton = AddTab(panel, "Skins", Icons.HardHat, 1, out var skinsChosen);
        skinsChosen.SetActive(false);
        Weapons = new WeaponCards(weaponsTab, stage);
        var skins = PlayerSkins.AddManager(stage);
        skins.skinItems = SkinCards.Build(skinsTab, skins);

        var owner = stage.Services.Child("Upgrades page");
        // One badge on the HUD button is shared by the three notifiers, while each also has a
        // badge of its own inside the page.
        var hudBadge = OpenButton.AddBadge(38).Hidden().Owner;
        // The game flow and this page hold the same manager. The notifiers inside the initializer
        // are added to the owner before the manager itself is.
        Manager = stage.Flow.ImprovementsManager = owner.Add(
            new ImprovementsManager
            {
                OnOpenUpgradePage = ShopWidgets.PlayOpening,
                upgradesCanvas = panel.Owner,
                upgradesCameraCanvas = page.Root,
                weaponsUI = weaponsTab.Owner,
                skinsUI = skinsTab.Owner,
                weaponsSectionBG = weaponsChosen,
                skinsSectionBG = skinsChosen,
                skinManager = skins,
                iconManager = AddLoadoutIcons(stage.Ui.Hud),
                upgradesBtn = OpenButton.Owner,
                ObjectsToDisableInShop = [stage.Ui.Hud.Owner],
                playerUpgradeNotifier = owner.Add(
                    new PlayerUpgradeNotifier
                    {
                        improvementsNotifier = hudBadge,
                        notifier = heading.AddBadge(32).At(Anchor.Right, 28, 0).Hidden().Owner,
                        upgradeButtons = [.. Statistics.ForPoints],
                    }
                ),

                // Only the guns: a shield's first level is always affordable.
                craftableNotifier = owner.Add(
                    new CraftableItemsNotifier
                    {
                        improvementsNotifier = hudBadge,
                        notifier = weaponsButton.AddBadge(32).Hidden().Owner,
                        upgradeButtons = [.. Weapons.Guns.Datas.Select(row => row.UpgradeBtn)],
                    }
                ),
                skinsNotifier = owner.Add(
                    new SkinsNotifier
                    {
                        improvementsNotifier = hudBadge,
                        notifier = skinsButton.AddBadge(32).Hidden().Owner,
                        upgradeButtons = [.. skins.skinItems.SelectMany(card => card.buyButtons)],
                    }
                ),
            }
        );
        // A change of balance can make something affordable or put it out of reach, so the badges
        // are checked again each time.
        owner.Add(new BalanceWatcher { Changed = Manager.CheckBadges });
        OpenButton.Clicked = Manager.OnImprovementsBtnClicked;
        weaponsButton.Clicked = Manager.OnWeaponsBtnClicked;
        skinsButton.Clicked = Manager.OnSkinsBtnClicked;
    }

    public ImprovementsManager Manager { get; }
    public Button OpenButton { get; }
    public Button CloseButton { get; }
    public StatisticsList Statistics { get; }
    public WeaponCards Weapons { get; }

    private static UiRect AddTabBody(UiImage panel, string name) =>
        panel.AddGroup(name, TabsWidth, StatisticsList.Height).Inside(Anchor.BottomRight, Rim, Rim);

    private static Button AddTab(UiImage panel, string name, Sprite icon, int place, out SceneObject chosen)
    {
        // The first tab starts at 620 + 48 = 668, in line with the left edge of the tab body (1640
        // - 24 - 948), and the second 290 further on, at 958.
        var tab = panel
            .AddBlankButton(name, null, TabWidth, 62, UiStyle.Card)
            .Inside(Anchor.TopLeft, StatisticsList.Width + 2 * Rim + place * (TabWidth + 20), 68);
        // A coloured face over the whole tab, with the same lip, marks it as chosen. Its scene
        // object is handed out so that the manager can switch the mark without touching the tab.
        var face = tab.AddBox(0, 0, UiStyle.Main).Stretched();
        face.Lip = tab.Face.Lip;
        chosen = face.Owner;
        tab.AddOutlinedText(name, 32).At(0, 3).Icon = icon;
        return tab;
    }

    private static UICraftIconManager AddLoadoutIcons(UiRect hud)
    {
        const float Size = 96;
        // Two slots of 96 and a gap of 12 make 204; the slots sit at the two ends, which leaves
        // the gap between them.
        var row = hud.AddGroup("Loadout", 2 * Size + 12, Size).Inside(Anchor.BottomLeft, UiStyle.Margin, 108);
        UiImage AddSlot(Vector2 side)
        {
            var plate = row.AddPanel(Size, Size).Inside(side);
            plate.CornerRadius = UiStyle.ButtonCorner;
            // The icon starts without a sprite, and Backing draws the plate only while the icon is
            // live.
            var icon = plate.AddIcon(null, Size - 10);
            Backing.Add(plate, icon);
            return icon;
        }
        return row.Owner.Add(
            new UICraftIconManager
            {
                icnGun = AddSlot(Anchor.Left),
                icnShield = AddSlot(Anchor.Right),
                shutgun = WeaponIcons.Shotgun,
                smg = WeaponIcons.SubmachineGun,
                acid = WeaponIcons.Acid,
                electric = WeaponIcons.Electric,
                shieldSmall = WeaponIcons.SmallShield,
                ShieldMedium = WeaponIcons.MediumShield,
                shieldBig = WeaponIcons.BigShield,
            }
        );
    }
}
