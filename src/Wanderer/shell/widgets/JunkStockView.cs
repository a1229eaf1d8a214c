using Wanderer.Character;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>Shows the character's seven junk stocks on a row of labels; a label's text changes only with its figure.</summary>
public sealed class JunkStockView(UiLabel[] labels, PlayerMainScr player)
{
    public void Update()
    {
        var stocks = player.JunkRarityPlayerCount;
        for (var i = 0; i < labels.Length && i < stocks.Length; i++)
            labels[i].SetNumber(stocks[i]);
    }
}
