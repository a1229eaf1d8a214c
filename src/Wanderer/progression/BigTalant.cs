using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>
/// A big talent, bought again and again: money along a banded price curve, and at every tenth
/// level premium coins instead. All price arithmetic is in 32-bit floats.
/// </summary>
public sealed class BigTalant(BigTalantRecord record, TalantManager talantManager)
{
    public const string NoMoneyMessage = "Недостатньо коштів";

    /// <summary>Above level 10, each band of levels: its last level, its factor (the previous band's last multiplier) and its base.</summary>
    private static readonly (int Last, float Factor, float Base)[] Bands =
    [
        (20, 13.785844f, 1.28f), (30, 127.15195f, 1.26f), (40, 807.7693f, 1.22f), (50, 3249.4226f, 1.17f),
        (60, 8335.301f, 1.13f), (70, 15357.251f, 1.09f), (80, 21678.016f, 1.05f), (90, 25095.01f, 1.04f),
        (100, 27142.762f, 1.03f), (110, 27957.043f, 1.02f),
    ];

    public string Name => record.Name;

    public string Description => record.Description;

    public string UpgreidPower => record.UpgreidPower;

    public float startPrice => record.startPrice;

    public string Picture => record.picture;

    public int lvlhaveUpgreid;

    /// <summary>Money price of the next level, as last computed.</summary>
    public float temploraryPrice;

    /// <summary>Premium coins the next level costs, as the panel last showed.</summary>
    public int premiumPrice;

    /// <summary>Shows the level on the big talent's own button; set by the talent screen.</summary>
    public UiLabel? textLvlTalant;

    /// <summary>
    /// The price multiplier of level <paramref name="n"/>. Within a band the exponent is n mod 11,
    /// so the first levels of each band above 20 cost more than the ones after them.
    /// </summary>
    public static float Multyply(int n)
    {
        if (n <= 10)
            return MathF.Pow(1.3f, n);
        foreach (var (last, factor, @base) in Bands)
        {
            if (n <= last)
                return factor * MathF.Pow(@base, n % 11);
        }
        return 27957.043f * MathF.Pow(1.01f, n - 110);
    }

    public float Calc() => startPrice * Multyply(lvlhaveUpgreid);

    /// <summary>The highest level play can reach: past it the next level's price is no longer a finite number.</summary>
    public int TopLevel()
    {
        var level = 110;
        while (level < int.MaxValue && float.IsFinite(startPrice * Multyply(level + 1)))
            level++;
        return level;
    }

    /// <summary>Shows the level and the two prices of the next level and keeps them for buying.</summary>
    public bool Calculated()
    {
        var n = lvlhaveUpgreid;
        var panel = talantManager.BigTalantPanel;
        textLvlTalant?.SetFormatted("{0}", n);
        premiumPrice = 0;
        string cash = "0";
        if (n > 0 && n % 10 == 0)
        {
            premiumPrice = n;
            temploraryPrice = 0f;
        }
        else if (n == 0)
        {
            cash = startPrice.ToString(CultureInfo.InvariantCulture);
            temploraryPrice = startPrice;
        }
        else
        {
            var price = Calc();
            cash = talantManager.inventory.convertstring(price);
            temploraryPrice = ShownNumber.RoundHalfToEven(price);
        }
        if (panel is not null)
        {
            panel.CashPrice.Text = cash;
            panel.PcoinPrice.SetFormatted("{0}", premiumPrice);
        }
        return false;
    }

    /// <summary>Buys one level when both prices can be paid in full; otherwise nothing is spent.</summary>
    public void UpgridTalant()
    {
        var inventory = talantManager.inventory;
        var player = inventory.thisplayer;
        var money = ShownNumber.RoundHalfToEven(temploraryPrice);
        if (money <= player.PlayerMoneyCount && premiumPrice <= inventory.premiumCoin)
        {
            player.PlayerMoneyCount -= money;
            inventory.premiumCoin -= premiumPrice;
            lvlhaveUpgreid++;
            talantManager.SetMainLVlParametrs();
        }
        else
        {
            inventory.ShowMessage(NoMoneyMessage);
        }
        Calculated();
    }

    /// <summary>The big talent's tap: fills the shared panel for it and shows its prices.</summary>
    public void OpenTalantBig()
    {
        if (talantManager.BigTalantPanel is { } panel)
        {
            var localizator = talantManager.inventory.localizator;
            panel.Panel.SetActive(true);
            panel.Picture.Sprite = Picture;
            panel.Name.Text = localizator.LocalizationTextTalant(Name);
            panel.Power.Text = localizator.LocalizationTextTalant(UpgreidPower);
            panel.Description.Text = localizator.LocalizationTextTalant(Description);
        }
        talantManager.OpenThisTalant = this;
        Calculated();
    }
}
